/*
 * Holds Ares's dialogue as a flat list, in which each row gives a scene number, a speaker, the
 * line in Japanese and English, and sometimes an action. Rows of one scene stand together in
 * speaking order, so a scene reads from top to bottom. StoryTable refers to scenes by number:
 * scenes 1 to 9 are the first items of the episodes with the same numbers. From scene 2 on, that
 * item opens once the previous episode is complete, so the lines can speak of its outcome as past,
 * as scene 2 does with the three captured forts.
 */
using Hollowmarch.Rules.Core;
using static Hollowmarch.Rules.Story.Speaker;
using static Hollowmarch.Rules.Story.TalkAction;

namespace Hollowmarch.Rules.Story;

/// <summary>Ares's dialogue scenes.</summary>
internal static class AresScript
{
    /// <summary>
    /// Actions depend on where their row stands. In scenes 1 to 6 a row without text starts a
    /// blink, and the next spoken row carries resetBlink; scene 5 does this three times, once for
    /// each base, so moving or deleting a row there breaks a pair. Scenes 7, 8 and 11 end on their
    /// blink. The last row of scene 0 repeats the text before it and adds only blinkPoint, so both
    /// copies must be edited together. The bosses named in scene 5, Garuda, Hydra and Flame Bear,
    /// match Ares's Episode5 titles in StoryTable.
    /// </summary>
    public static IReadOnlyList<TalkInfo> Rows { get; } =
    [
        new(0, Guide, new("「ホロウマーチ」の世界へ\nようこそ", "Welcome to「Hollow March」")),
        new(0, Guide, new("遊び方が分からないときは\n「導きの書」のミッションをクリアしてゲームを進めていってね", "If you don't know how to play, clear the mission and proceed with game.")),
        new(0, Guide, new("遊び方が分からないときは\n「導きの書」のミッションをクリアしてゲームを進めていってね", "If you don't know how to play, clear the mission and proceed with game."), blinkPoint),

        new(1, Adviser, new("起きろ、坊主。暴力の魔王の軍勢に、町のまわりの砦を取られた。三つともだ。見てみろ。", "Up, kid. The Demon Lord of Violence's army has taken the forts around town. All three. Have a look.")),
        new(1, Adviser, Text.Empty, blinkStory1),
        new(1, Adviser, new("南、西、北。道は全部ふさがれた。このままじゃ小麦ひと袋、町に入ってこねえぞ。", "South, west and north. Every road's shut. Not one sack of flour gets into Cheddar now."), resetBlink),
        new(1, Hero, new("小麦が来ない？　じゃあパンは？　……大事件じゃないか！", "No flour? Then what about bread? ...Gouda, this is serious!")),
        new(1, Hero, new("王さまも神さまも、この町は助けてくれないもんな。いいさ、いつものことだ。", "And no king or god is coming to help a town like ours. Fine. We're used to that.")),
        new(1, Hero, new("裏道なら配達で全部知ってる。オレがひとっ走り、様子を見てくるよ。", "I know every back road from my delivery rounds. I'll run over and take a look.")),
        new(1, Hero, new("見てくるだけだって！　剣は、まあ、念のため。晩メシ、残しといてくれよな！", "Just a look, honest! The sword's only in case. Save me some supper!")),

        new(2, Adviser, new("「見てくるだけ」で砦を三つ落とすやつがあるか。……よくやった。だが、まだ終わりじゃねえ。", "\"Just a look,\" he says, and takes three forts. ...Well done. But it isn't over.")),
        new(2, Adviser, new("逃げた魔物どもが北西の砦に集まってる。あそこが侵略軍の本陣だ。", "The monsters you chased out are gathering at the north-western fort. That's their headquarters.")),
        new(2, Adviser, Text.Empty, blinkStory2),
        new(2, Hero, new("集まりきる前に叩けばいいんだろ？　速さなら負けないよ。行ってくる！", "So I hit them before they've all turned up. Nobody's faster than me. I'm off!"), resetBlink),
        new(2, Adviser, new("待て。あそこの大将は鎖を巻いた大狼だ。鍛冶屋で剣を強化して、薬も持っていけ。", "Hold it. Their boss is a great wolf wrapped in chains. Get that sword strengthened at the smith, and pack medicine.")),
        new(2, Adviser, new("それとな、やばいと思ったら逃げろ。砦は取り返せるが、おまえの代わりはいねえんだ。", "And if it goes bad, run. I can always get another fort. I've only got the one of you.")),

        new(3, Adviser, new("妙だな。武器職人の村からの荷が、もうひと月も届かねえ。納期にだけはうるさい連中なんだが。", "Odd. No weapons from the craftsmen's village in a month, and that lot would sooner die than deliver late.")),
        new(3, Adviser, new("村は魔獣のサバンナの向こうだ。こっちの兵は、とうとう鍋のふたで訓練を始めたぞ。", "The village is out past the savannah. Our troops have started drilling with pot lids.")),
        new(3, Hero, Text.Empty, blinkStory3),
        new(3, Hero, new("あのサバンナか。前に配達で通ったとき、バッファローに半日追い回されたっけ。", "That savannah, huh? Last time I took a parcel across, a buffalo chased me for half a day."), resetBlink),
        new(3, Hero, new("でもあの村の人たち、ボロボロのオレの靴をタダで直してくれたんだ。", "But when I got there, they mended my boots and wouldn't take a coin for it.")),
        new(3, Hero, new("荷物が来ないなら、取りに行くのが配達屋だろ。鍋のふたは台所に返しといて！", "If the parcel won't come, the courier goes to fetch it. Give the cooks their lids back!")),

        new(4, Villager, new("あんた、勇者なんだって？　なら頼みがある。村の北のトロルどもに、炭も鉄も親方の金づちも取られたんだ。", "So you're the Brave? Then I need a job done. The trolls north of the village took our coal, our iron and my master's hammer.")),
        new(4, Villager, Text.Empty, blinkStory4),
        new(4, Villager, new("トロルキングをぶっ飛ばしてくれ！　礼はあたいの腕で払う。そのなまくら、見てらんないしね！", "Flatten that Troll King for us! I'll pay you in work. That butter knife of yours hurts to look at!"), resetBlink),

        new(5, Adviser, new("町の守りは固まった。夜に戸を開けて寝るバカまで出てきやがった。いい町になったもんだ。", "The town's secure. Some fools even sleep with their doors open now. It's turned into a decent place.")),
        new(5, Adviser, new("今度はこっちが攻める番だ。取り返したい拠点が三つある。一度しか言わねえぞ。", "Now it's our turn to push. There are three key bases I want back. I'll say this once.")),
        new(5, Adviser, new("一つめは、ものみの塔。ガルーダが巣をかけて、こっちの動きは空から丸見えだ。", "First, the watchtower. Garuda's nesting on top, and it sees every move we make.")),
        new(5, Adviser, Text.Empty, blinkStory5_1),
        new(5, Adviser, new("二つめは川の治水施設。ヒドラが居座ってる。堤を切られたら、畑は全滅だ。", "Second, the river works. A Hydra's moved in. If it breaks the banks, we lose every field."), resetBlink),
        new(5, Adviser, Text.Empty, blinkStory5_2),
        new(5, Adviser, new("三つめは西の港町。フレイムベアが船を焼いてる。……おれがおまえを拾った町だ。", "Third, the western port. The Flame Bear is burning the ships. ...It's the town where I found you."), resetBlink),
        new(5, Adviser, Text.Empty, blinkStory5_3),
        new(5, Adviser, new("どこから行くかは任せる。ただし敵の属性はばらばらだ。装備はそのつど見直せ。", "Take them in any order. But each one has its own element, so check your gear every time."), resetBlink),
        new(5, Adviser, new("港がつらけりゃ、おれが代わる。片目でも、熊の一頭くらいは見える。", "If the port's too much, I'll go instead. One eye's enough to see a bear with.")),
        new(5, Hero, new("腰が痛いって朝から言ってたくせに。……ありがとな、ゴーダ。でも平気だ。", "You've been moaning about your back since breakfast. ...Thanks, Gouda. I'm all right.")),
        new(5, Hero, new("あのときは逃げるしかなかった。今度は、三つとも取り返してくる！", "Back then, all I could do was run. This time I'm bringing all three back!")),

        new(6, Adviser, new("塔に見張りが立ち、川は静まり、港に船が戻った。三つとも、おまえが取り返したんだ。", "Lookouts on the tower, a quiet river, ships in the port. All three are ours again, thanks to you.")),
        new(6, Adviser, new("その見張りから知らせだ。北の山で、雲よりでかい影が鎖を引きずってたとよ。", "Now the lookouts have news. Something bigger than a cloud is dragging chains around the northern mountains.")),
        new(6, Adviser, new("暴力の魔王、チェインドラゴン。あいつがいる限り、砦は何度でも奪われる。", "Chain Dragon, the Demon Lord of Violence. As long as he's up there, we'll lose those forts again and again.")),
        new(6, Hero, new("魔王かあ。ひざが震えてるけど、これは準備運動だからな。で、道は？", "A Demon Lord, huh. My knees aren't shaking, they're warming up. Which way?")),
        new(6, Adviser, new("山へ行くには、ドラゴンの丘を越えるしかねえ。裏道はなしだ。おれも昔さんざん探した。", "The only way to the mountains is over Dragon hill. There's no back road. I looked, years ago.")),
        new(6, Adviser, new("この目は、そのときの授業料だ。火を吐くやつも、氷を吐くやつもいる。", "The lesson cost me this eye. Some of them breathe fire, and some breathe ice.")),
        new(6, Adviser, new("兵はけちるな。町の連中はみんな、おまえと行きたくて手を挙げてるんだ。丘はここだ。", "Don't skimp on troops. Every one of them volunteered to go with you. Here's the hill.")),
        new(6, Adviser, Text.Empty, blinkStory6),
        new(6, Hero, new("みんなで行って、みんなで帰る。ゴーダ、いちばんでかい鍋を出しといてくれ！", "We all go, and we all come home. Get out the biggest pot, Gouda!"), resetBlink),

        new(7, Hero, new("ドラゴンの丘、越えたぞ！　点呼！　……よし、全員いるな。スカーフがちょっと焦げただけだ。", "We're over Dragon hill! Count off! ...Good, that's everyone. Only my scarf got singed.")),
        new(7, Hero, new("風に鎖の音がまじってる。この先の山岳地帯が、あいつらの本拠地だ。戸をたたきに行こう。", "I can hear chains on the wind. Those mountains are their home ground. Let's go and knock.")),
        new(7, Hero, Text.Empty, blinkStory7),

        new(8, Hero, new("勝った……暴力の魔王に勝ったぞ！　なのに、なんでだ？　鎖の音が止まらない。", "We did it... We beat the Demon Lord of Violence! So why can I still hear the chains?")),
        new(8, Hero, new("跡が火山へ続いてる。あいつ、逃げたんだ。逃げたやつがどれだけ必死か、オレはよく知ってる。", "The trail leads to the volcano. He ran. And I know just how hard you fight when there's nowhere left to run.")),
        new(8, Hero, Text.Empty, blinkStory8),

        new(9, Adviser, new("坊主、祝いの途中で悪いな。見張りが見たそうだ。火山から、黒い光が飛び出すのを。", "Sorry to spoil the party, kid. The lookouts saw a black light shoot out of the volcano.")),
        new(9, Adviser, new("魔王の魂だ。流れ星みてえに、邪悪城のほうへ落ちていった。誰も寄りつかねえ、あの城だ。", "The Demon Lord's spirit. It fell like a shooting star, toward the Evil Castle. Nobody goes near that place.")),
        new(9, Adviser, Text.Empty, blinkStory9),
        new(9, Hero, new("みんな、やっと笑ってるんだ。宴は続けさせてやってよ。まずはオレひとりで見てくる。", "Everyone's finally laughing. Let them have their party. I'll go on my own and take a look.")),
        new(9, Hero, new("わかってる。オレの「見てくるだけ」が、それで済んだためしはないよな。", "I know, I know. When has it ever been just a look?")),
        new(9, Hero, new("でも必ず帰るよ。ここがオレの家だから。……晩メシ、残しといてくれよな。", "But I'll be back. This is my home. ...Save me some supper, okay?")),

        new(11, Hero, new("町はずれの古い遺跡。ガキのころの昼寝場所だけど、あそこ、いつも中から風が吹いてたんだ。", "That old ruin outside town... I used to nap there as a kid. The wind always blew from the inside.")),
        new(11, Hero, new("そうか、あれが風の精霊の遺跡だったのか！　待ってろ、今度はオレから会いに行く。", "Of course. It's the Ruins of Wind! Hang on, old friend. This time I'm coming to find you.")),
        new(11, Hero, Text.Empty, blinkStoryS),
    ];
}
