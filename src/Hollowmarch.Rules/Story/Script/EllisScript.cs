/*
 * Supplies the lines that TalkScript.Scene returns for hero index 2, as one flat list covering
 * every scene of this hero. Scene filters the list by the number that opens each row and keeps
 * list order, so the list itself is the running order of each conversation. Rows take two forms:
 * spoken ones with a Japanese and an English string, and textless ones whose action
 * TalkInfo.BlinkPos turns into a quest position. The static usings let rows write speakers and
 * actions as bare names. The list holds data alone; choosing a scene and resolving its blink
 * happen in TalkScript and TalkInfo.
 */
using Hollowmarch.Rules.Core;
using static Hollowmarch.Rules.Story.Speaker;
using static Hollowmarch.Rules.Story.TalkAction;

namespace Hollowmarch.Rules.Story;

/// <summary>Ellis's dialogue scenes.</summary>
internal static class EllisScript
{
    /// <summary>
    /// A blink row follows the line that names the place, and the next spoken row carries
    /// resetBlink, so moving either one points the map at the wrong moment. Scene 5 repeats the
    /// pattern three times: blinkStory5_1, 5_2 and 5_3 give positions 6, 7 and 8, each ended before
    /// the next begins. Scenes 7, 8 and 11 finish on their blink row, so no row in them resets it;
    /// a line appended there would play with the blink still set unless it carries resetBlink.
    /// Scene 2, for instance, yields five rows, and the second has BlinkPos 3.
    /// </summary>
    public static IReadOnlyList<TalkInfo> Rows { get; } =
    [
        new(1, Adviser, new("エリス様、お祈りの途中に失礼を。王都と戦っている間に、繁殖の魔王の軍が砦を奪いました。", "Forgive me for disturbing your prayers, Lady Ellis. While we fought King's town, the army of the Demon Lord of Breeding took our forts.")),
        new(1, Adviser, Text.Empty, blinkStory1),
        new(1, Adviser, new("西、東、南。ひと晩でつたに覆われ、朝には魔物の数が倍になっていたそうです。", "West, east and south. The vines covered them in a night, and by morning the monsters had doubled."), resetBlink),
        new(1, Adviser, new("騎士団は国境におります。巫女様はどうか神殿の奥で、皆のためにお祈りを。", "Our knights are at the border. You must stay deep in the temple, Priestess, and pray for us all.")),
        new(1, Hero, new("はい、コンテ司教。お祈りでしたら、いま済ませました。", "Yes, Bishop Comte. As it happens, I have just finished.")),
        new(1, Hero, new("「どうか誰かをお遣わしください」と。それで目を開けたら、わたししかいなかったんです。", "I prayed, \"Please send someone.\" Then I opened my eyes, and I was the only one in the room.")),
        new(1, Hero, new("ですから、わたしが砦へまいります。続きは歩きながら祈りますね。", "So I shall go to the forts. I can do the rest of my praying on the way.")),

        new(2, Hero, new("三つの砦のつたをたどってみました。根はすべて、同じ砦から伸びています。きっと敵の本陣です。", "I traced the vines from all three forts. Every root runs back to one place. That must be their headquarters.")),
        new(2, Hero, Text.Empty, blinkStory2),
        new(2, Hero, new("奥には、人をひと呑みにする大きな花がいるそうです。これまでの魔物とは違うのでしょうね。", "They say the boss there is a flower that can swallow a man whole. Far stronger than anything I have met."), resetBlink),
        new(2, Hero, new("こわくないと言えば嘘になります。でも草むしりは、根から抜かないと終わりませんから。", "It would be a lie to say I am not afraid. But weeding is never finished until you get the root.")),
        new(2, Adviser, new("お止めしても、また窓から出てゆかれるのでしょう。ならば正門から。神のご加護があらんことを。", "If I forbid it, you will only use the window again. Go by the front gate, then, my lady, and may the deity keep you.")),

        new(3, Adviser, new("エリス様。錬金術師の村からの便りが、ふっつりと途絶えました。", "Lady Ellis, we have had no word from the alchemists' village. It has gone quite silent.")),
        new(3, Adviser, new("あの村からは毎日、何かしら爆発する音が聞こえていたのですが、それさえも。", "We used to hear something explode over there every day. Now, not even that.")),
        new(3, Adviser, new("教団は彼らを異端としてまいりました。されど施療院の薬は、すべてあの村のもの。村は魔虫の森の先です。", "The cult calls them heretics. Yet every medicine in our infirmary is theirs. They live beyond the Insect forest.")),
        new(3, Adviser, Text.Empty, blinkStory3),
        new(3, Hero, new("お薬はいただくのに、お礼は言わないのですか？　どうして？　……では、わたしが言ってきます。", "We take their medicine, and have never thanked them? Why not? ...Then I shall go and do it."), resetBlink),
        new(3, Hero, new("虫は平気です。脚が六本までなら。……八本までなら、がんばります。", "I do not mind insects. Up to six legs. ...I shall do my best with eight.")),

        new(4, Villager, new("巫女様、あれっス！　村の東のでっかい巣！　クィーンビーが1日に兵隊を412匹も産むんスよ！　数えたっス！", "Priestess, over there! The huge nest east of the village! The Queen Bee hatches 412 soldiers a day! I counted!")),
        new(4, Villager, Text.Empty, blinkStory4),
        new(4, Hero, new("では、明日になるとまた増えてしまいますね。今日のうちに女王さまとお話をつけてきます。", "Then there will be 412 more tomorrow. I had better have a word with their queen today."), resetBlink),

        new(5, Adviser, new("聖都は見違えるほど立ち直りました。鐘の音より子どもの声が大きいのは、何年ぶりでしょう。", "Holy town is rebuilt. I cannot think when I last heard the children over the bells.")),
        new(5, Adviser, new("されど、敵はなお三つの森を押さえております。いずれも、人の心を惑わす森です。", "Yet the enemy still holds three forests, and each of them preys upon the heart.")),
        new(5, Adviser, new("ひとつは幻惑の森。大きな蛾が、会いたい人の幻を見せるといいます。", "One is the Illusion forest. A great moth there shows you whomever you most long to see.")),
        new(5, Adviser, Text.Empty, blinkStory5_1),
        new(5, Adviser, new("ひとつは毒の森。甘く香る花が、欲しいものを何でも与えるとささやきます。", "One is the Poison forest, where a sweet flower promises all that you desire."), resetBlink),
        new(5, Adviser, Text.Empty, blinkStory5_2),
        new(5, Adviser, new("そしてクモの森。糸に触れた者は、考えることをやめ、ただ従うようになるとか。", "And the last is the Spider forest. Those who touch its threads cease to think, and simply obey."), resetBlink),
        new(5, Adviser, Text.Empty, blinkStory5_3),
        new(5, Adviser, new("……わたくしには、最後の森を責める資格がないのかもしれません。いえ、年寄りの独り言です。", "...I may have no right to condemn that last one. No, pay no heed. An old man talking to himself."), resetBlink),
        new(5, Hero, new("司教。そのお話は、帰ってからゆっくり聞かせてください。お茶をいれますから。", "Bishop, I should like to hear the rest of that when I come home. I shall make tea.")),
        new(5, Hero, new("会いたい人も、欲しいものも、わたしにはあります。だからきっと、迷うと思います。", "There are people I miss, and things I want. So I expect I shall be tempted.")),
        new(5, Hero, new("迷っても、帰り道は忘れません。三つの森へ、行ってまいります。", "But I shall not forget the way home. I am off to the three forests.")),

        new(6, Adviser, new("三つの森は鎮まりました。なれど種は、なおも風に乗って飛んでまいります。もっと奥から。", "The three forests are at peace. And still the seeds come drifting in, from somewhere deeper.")),
        new(6, Hero, new("繁殖の魔王、キメラクィーン。あの方を倒さないかぎり、終わらないのですね。", "Chimera Queen, the Demon Lord of Breeding. It will never end until she falls.")),
        new(6, Hero, new("夢で声を聞きました。「みんな同じになれば、もう誰も争わないのよ」と。やさしい声でした。", "I heard her in a dream. \"When everyone is the same, no one will ever quarrel.\" Her voice was so kind.")),
        new(6, Hero, new("でも、わたしはけんかができるほうがいい。仲直りもできますから。道は、迷いの森の先です。", "But I would rather be able to quarrel. Then one can make up. The way to her lies through the Wonder forest.")),
        new(6, Hero, Text.Empty, blinkStory6),
        new(6, Hero, new("誰もが道に迷う森だそうです。大丈夫、迷うことなら、近ごろずいぶん上手になりました。", "They say everyone loses their way in there. That is all right. I have had plenty of practice lately."), resetBlink),

        new(7, Hero, new("迷いの森を抜けました。同じ切り株に七回会いましたけれど、八回めには道を教えてくれた気がします。", "We are through the Wonder forest. We met the same stump seven times. The eighth time, I think it showed us the way.")),
        new(7, Hero, new("この先が古代樹の森、魔王のすみかです。司教、見ていてください。わたしが選んだ道ですから。", "Ahead is the Ancient forest, the Demon Lord's home. Watch me, Bishop. I chose this road myself.")),
        new(7, Adviser, Text.Empty, blinkStory7),

        new(8, Hero, new("繁殖の魔王を倒しました。……いいえ、これは抜け殻。中身は古代樹へ逃げたのですね。", "The Demon Lord of Breeding is beaten. ...No, this is only her shed skin. She has fled into the Ancient tree.")),
        new(8, Hero, new("あの樹が種を飛ばせば、国じゅうが森に沈みます。根から抜かないと、終わりませんものね。", "If that tree scatters her seeds, the whole land will be overgrown. I did say one has to get the root.")),
        new(8, Hero, Text.Empty, blinkStory8),

        new(9, Adviser, new("エリス様。古代樹のこずえから、黒い光が飛び去るのを見ました。魔王の魂でございましょう。", "Lady Ellis, I saw a black light fly from the crown of the Ancient tree. The Demon Lord's spirit, I fear.")),
        new(9, Adviser, new("落ちた先は邪悪城。あの城の邪気が、刻一刻とふくれあがっております。", "It fell toward the Evil Castle, and the evil in that place is swelling by the hour.")),
        new(9, Adviser, Text.Empty, blinkStory9),
        new(9, Hero, new("ここからでも感じます。怒りと、あきらめと、さびしさが、ひとつに混ざろうとしている。", "I can feel it from here. Anger, despair and loneliness, all trying to become one thing."), resetBlink),
        new(9, Hero, new("神さまは何もおっしゃいません。でも、もう不安ではないんです。", "The deity says nothing. But that does not frighten me any more.")),
        new(9, Hero, new("黙っていてくださるのは、きっと、任せてくださっているからです。お城を調べてまいります。", "I think it is the silence of someone who trusts us. I shall go and see what is in that castle.")),
        new(9, Hero, new("司教、お茶は帰ってからにしましょう。カップは多めに。お客さまをお連れするかもしれません。", "We shall have tea when I return, Bishop. Put out some extra cups. I may be bringing friends.")),

        new(11, Hero, new("教団の古い書物に、のりで閉じられたページがありました。……湯気で開けてしまいました。", "Two pages of the cult's oldest book had been pasted together. ...I am afraid I steamed them open.")),
        new(11, Hero, new("神の宝玉の源は、すぐ近くの遺跡にある、と。そこにいらっしゃるのがどなたか、確かめてまいります。", "They say the deity's jewel has its root in a ruin close by. I should like to know who I have been praying to.")),
        new(11, Hero, Text.Empty, blinkStoryS),
    ];
}
