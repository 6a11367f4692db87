/*
 * Holds the conversations of hero index 1, the second entry in TalkScript's array of scripts,
 * which is how a hero number reaches this list. A request for a scene selects the rows with that
 * number, so a row's number decides where it is heard, while the blank lines between groups merely
 * help the reader. No row is numbered 0 or 10, and asking for either gives an empty list instead
 * of an error. Each row pairs a speaker with bilingual text or with a blink action, and the action
 * leads through TalkInfo.BlinkPos to a spot on the map.
 */
using Hollowmarch.Rules.Core;
using static Hollowmarch.Rules.Story.Speaker;
using static Hollowmarch.Rules.Story.TalkAction;

namespace Hollowmarch.Rules.Story;

/// <summary>Leon's dialogue scenes.</summary>
internal static class LeonScript
{
    /// <summary>
    /// The list is built once, when the class is initialised, and later requests filter the same
    /// rows. The number is matched by equality, so a row placed far from its group still joins its
    /// scene, at the point where it stands in the list. Scene 4 gives three rows: a villager's
    /// line, a textless row with BlinkPos 5, and a line that resets the blink. Scene 9 blinks
    /// QuestPositions.Central and scene 11 QuestPositions.Alliance, where the earlier scenes use
    /// fixed numbers from 0 to 11. A textless row still needs a speaker, since TalkInfo gives a
    /// default to the action alone.
    /// </summary>
    public static IReadOnlyList<TalkInfo> Rows { get; } =
    [
        new(1, Adviser, new("陛下、一大事ですぞ！　我らが聖都と争っておる隙に、滅びの魔王の軍が砦を奪いました！", "Sire, calamity! While we were fighting Holy town, the army of the Demon Lord of Destruction seized our forts!")),
        new(1, Adviser, Text.Empty, blinkStory1),
        new(1, Adviser, new("南、西、東の三つすべて。守っておったのは、留守番の老兵と犬だけでしたからな。", "South, west and east. All three. They were held, I regret to say, by some pensioners and a dog."), resetBlink),
        new(1, Adviser, new("主力は国境から戻っておりませぬ。奪い返そうにも、兵がまるで足りませんぞ。", "The army is still at the border. We have far too few soldiers to take them back.")),
        new(1, Hero, new("砦の兵を国境へ回したのは私だ。ならば、足りぬ分は私が埋める。", "It was I who sent the garrisons to the border. Then I shall make up the difference.")),
        new(1, Hero, new("止めるな、グラナ。玉座は私が座っていなくても逃げはしない。", "Do not try to stop me, Grana. The throne will not wander off for want of someone sitting on it.")),
        new(1, Hero, new("父上の剣を持て。老兵たちを迎えに行く。……犬もだ。", "Bring me my father's sword. I am going to fetch those pensioners home. ...And the dog.")),

        new(2, Adviser, new("陛下、お気を確かに。侵略軍の砦へ向かわせた討伐隊が、敗走してまいりました。", "Sire, you had best sit down. The soldiers we sent against the enemy's fort have been routed.")),
        new(2, Adviser, new("城壁だと思ってはしごをかけたところ、その城壁が立ち上がったそうで。", "They set their ladders against the wall, I am told, whereupon the wall stood up.")),
        new(2, Adviser, new("見上げるほどの石の魔物ですぞ。槍も矢も通りませぬ。場所はこちらに。", "A monster of stone, tall as a tower! Spears and arrows are no use at all. It is here, Sire.")),
        new(2, Adviser, Text.Empty, blinkStory2),
        new(2, Hero, new("生きて戻ったのなら上出来だ。誰も責めるな。温かいものを食べさせてやれ。", "They came back alive, so they did well. No one is to be blamed. See that they get a hot meal."), resetBlink),
        new(2, Hero, new("次は私が行く。動かぬ相手なら慣れている。毎朝、会議で見ているからな。", "I shall go myself. I am used to things that will not be moved. I meet the council every morning.")),

        new(3, Adviser, new("陛下、また井戸が三つ涸れました。畑は日ごとに砂漠へ変わっておりますぞ。", "Three more wells have run dry, Sire. Every day another field turns to desert.")),
        new(3, Adviser, new("古い記録によれば、死霊の荒野の先に、雨を呼ぶ風水師の村があるとか。", "The old records speak of a feng shui village beyond the Wilderness of the Dead, whose people can call the rain.")),
        new(3, Adviser, Text.Empty, blinkStory3),
        new(3, Adviser, new("じいは迷信を好みませぬが、もはやそろばんで雨は降りませぬ。使者を立てましょう。", "I do not care for superstition, but my arithmetic has yet to produce a drop. Let us send an envoy."), resetBlink),
        new(3, Hero, new("水を剣で奪おうとして、我らは十年を失った。今度は頭を下げて頼もう。", "We lost ten years trying to win water with swords. This time we shall bow our heads and ask.")),
        new(3, Hero, new("下げる頭は、王冠が載っているほうが値打ちがある。荒野へは私が行く。", "And a bowed head is worth more with a crown on it. I shall cross the wilderness myself.")),

        new(4, Villager, new("雨を呼びたいんだけどねえ。村の北の墓地にネクロマンサーが来てから、雲がこわがって寄ってこないんだ。", "I'd love to call you some rain. But since the Necromancer came to the cemetery north of here, the clouds are too scared to visit.")),
        new(4, Villager, Text.Empty, blinkStory4),
        new(4, Villager, new("あいつを倒してくれないかなあ、王さま。うちのばあちゃんも、そろそろゆっくり寝かせてあげたいんだ。", "Could you defeat him for us, Your Majesty? My gran's up there, and she always hated being woken."), resetBlink),

        new(5, Adviser, new("陛下、都の復興が成りましたぞ！　帳簿に黒い数字を書くのは、実に十年ぶりでして。", "Sire, the town is rebuilt! I had to send out for black ink. The ledgers have not needed any in ten years.")),
        new(5, Adviser, new("されど、三つのオアシスが敵の拠点となったまま。ここを放っては、また砂に呑まれます。", "However, the enemy still uses our three oases as bases. Leave them, and the sand will be back.")),
        new(5, Adviser, new("第一に、砂嵐の砂漠のオアシス。やまぬ嵐が、隊商の道を断っております。", "First, the oasis in the Sandstorm desert. A storm that never ends has cut the caravan road.")),
        new(5, Adviser, Text.Empty, blinkStory5_1),
        new(5, Adviser, new("第二に、流砂の砂漠のオアシス。泥の巨人が、泉を底なし沼に変えてしまいました。", "Second, the oasis in the Quicksand desert. A giant of mud has turned its spring into a bottomless bog."), resetBlink),
        new(5, Adviser, Text.Empty, blinkStory5_2),
        new(5, Adviser, new("第三に、鉱石の砂漠のオアシス。鋼鉄の巨人が、鉱山ごと水場を押さえております。", "Third, the oasis in the Ore desert. A giant of iron holds the mines, and the water with them."), resetBlink),
        new(5, Adviser, Text.Empty, blinkStory5_3),
        new(5, Adviser, new("いずれも手ごわく、性質も異なります。装備と属性は、そのつどお確かめくだされ。", "Each is formidable in its own way. Do review your equipment and its element before each march."), resetBlink),
        new(5, Adviser, new("それから、せめて今夜はお休みを。寝室の灯りが朝までついておること、じいは存じておりますぞ。", "And do sleep tonight, Sire. I know perfectly well that your lamp burns until morning.")),
        new(5, Hero, new("それを知っているなら、じいも起きているのだろう。……わかった。今夜は共に休もう。", "If you know that, then you are awake as well. ...Very well. Tonight we shall both sleep.")),
        new(5, Hero, new("夜明けに発つ。三つの泉は、ひとつ残らず民の手に取り戻す。", "I march at dawn. The people shall have their three springs back, every one.")),

        new(6, Adviser, new("陛下、兵舎があふれております！　お触れも出さぬのに、志願の列が城門の外まで！", "Sire, the barracks are overflowing! We issued no summons, yet the line of volunteers runs out of the gate!")),
        new(6, Hero, new("命じてもいないのにか。……そうか。ありがたいものだな。", "Without being ordered to? ...I see. I find I do not know what to say.")),
        new(6, Hero, new("ならば今こそ滅びの魔王を討つ。奴のもとへ至る道はただひとつ、死の砂漠だ。", "Then it is time to face the Demon Lord of Destruction. There is one road to him, and it crosses the Death desert.")),
        new(6, Hero, Text.Empty, blinkStory6),
        new(6, Hero, new("水は全員に等しく分けよ。私の分もだ。いや、「少なめに」とは言わん。じいがにらむのでな。", "Share the water equally, mine included. No, I shall not ask for less. Grana is glaring at me."), resetBlink),

        new(7, Hero, new("死の砂漠を越えた。途中で倒れた私を、兵たちが交代で背負ってくれたそうだ。……不覚だが、悪くない。", "The Death desert is behind us. I am told I fainted, and the soldiers took turns carrying me. ...I mind less than I expected.")),
        new(7, Hero, new("この先は王家の谷。父祖の眠る地が、いまは魔王の本拠だ。返してもらおう。", "Ahead lies the Ancient valley, where my forefathers sleep. The Demon Lord has made it his home. I shall have it back.")),
        new(7, Hero, Text.Empty, blinkStory7),

        new(8, Hero, new("滅びの魔王は倒した。だが、崩れた体が砂となり、王家の墓へ流れこんでいく。", "The Demon Lord of Destruction is beaten. Yet his body has turned to sand, and the sand is pouring into the Old tomb.")),
        new(8, Hero, new("あそこには父上が眠っている。合わせる顔がなく、一度も参れずにいた。……今度こそ、行こう。", "My father lies there. I have never felt worthy to visit him. ...It is time I did.")),
        new(8, Hero, Text.Empty, blinkStory8),

        new(9, Adviser, new("陛下、祝宴の前にご報告が。王家の墓より、黒い光が飛び去りました。", "Sire, one item before the banquet. A black light was seen leaving the Old tomb.")),
        new(9, Adviser, new("あれは魔王の魂に相違ありませぬ。落ちた先は、三つの都のはざま、邪悪城ですぞ。", "It can only be the Demon Lord's spirit. It fell between the three towns, toward the Evil Castle.")),
        new(9, Adviser, Text.Empty, blinkStory9),
        new(9, Hero, new("三つの都が互いに押しつけ、見ぬふりをしてきた城だな。私が調べに行こう。", "The castle that each town has always called the others' problem. I shall investigate."), resetBlink),
        new(9, Hero, new("グラナ、留守を頼む。……命令ではない。頼りにしている、という意味だ。", "Grana, look after the town for me. ...That is not an order. I mean that I am relying on you.")),

        new(11, Hero, new("書庫の古文書にあった。初代の王は、精霊より授かった「力の宝玉」を近くの遺跡に納めたという。", "I found it in the old writings. The first king laid the Jewel of Power, the spirit's gift, in a ruin near here.")),
        new(11, Hero, new("それほどの力を、なぜ手放したのか。会って精霊に尋ねるほかあるまい。", "Why would a king put down such strength? I shall have to ask the spirit myself.")),
        new(11, Hero, Text.Empty, blinkStoryS),
    ];
}
