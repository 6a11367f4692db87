/*
 * Lists the story tab's items, one row per item with a version for each hero. Row expands its
 * arguments into those versions, taking each hero's title, content lock and title lock from the
 * per-hero values, while entry, number, badge, scene and the shared mark stay the same for all.
 * StoryBook flattens the rows into a lookup by hero and entry, which keeps the order written here,
 * and joins the badges of the Ares versions into one mask; that works only because a row gives
 * every hero the same badge. The locks come from StoryLocks and are evaluated later, against the
 * current state.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;
using static Hollowmarch.Rules.Story.StoryEntry;
using static Hollowmarch.Rules.Story.StoryFlags;
using static Hollowmarch.Rules.Story.StoryLocks;

namespace Hollowmarch.Rules.Story;

/// <summary>Everything that can be read on the story tab.</summary>
internal static class StoryTable
{
    /// <summary>
    /// A single title or lock serves all heroes; three titles stand for Ares, Leon and Ellis. Entry
    /// and number form the page name, so a pair must not repeat, and each scene number should stay
    /// in one row because ItemOfScene takes the first match. Without a named lock the title appears
    /// together with the content. Opening 4 shows its title at once but opens at step 4, and item 3
    /// of Episode9 shows its title at step 9 yet still needs the partner flag. A shared item has
    /// one page and one reading, but its lock may still depend on the hero, as SubQuests(5) does.
    /// </summary>
    public static IReadOnlyList<ByHero<StoryItem>> Rows { get; } =
    [
        Row(Opening, 1, Coution.Opening1, Always, new Text("世界観", "World View"), shared: true),
        Row(Opening, 2, Coution.Opening2, Always, new Text("プロローグ", "Prologue"), shared: true),
        Row(Opening, 3, Coution.Opening3, Always, new Text("イメージソング1", "Song 1"), shared: true),
        Row(Opening, 4, Coution.Opening4, Episode(4), new Text("イメージソング2", "Song 2"), shared: true, named: Always),

        Row(Alliance, 1, Coution.AllianceStory1, AllHeroesBegun, new Text("勇者会議", "Brave Meeting"), shared: true),
        Row(Alliance, 2, Coution.AllianceStory2, AllianceQuest, new(new("アレスの不安", "Ares anxiety"), new("精霊の異変", "Accident of H.Spirits"), new("エリスの決断", "Ellis's decision"))),
        Row(Alliance, 3, Coution.AllianceStory3, AllianceQuest, new(new("風の遺跡", "Ruins of Wind"), new("力の遺跡", "Ruins of Power"), new("秩序の遺跡", "Ruins of Order")), scene: TalkScript.Alliance),
        Row(Alliance, 4, Coution.AllianceStory4, OwnRuins, new(new("精霊との再会", "Reunion with H.Spirit"), new("力の精霊", "Holy Spirit of Power"), new("秩序の精霊", "Holy Spirit of Order"))),

        Row(Brave, 1, Coution.BraveStory1, TownLevel(3), new(new("少年アレス", "Boy Ares"), new("王の道", "King's road"), new("新しい巫女の誕生", "New priestess"))),
        Row(Brave, 2, Coution.BraveStory2, TownLevel(6), new(new("風の精霊", "Holy Spirit of Wind"), new("獅子王流", "Lion King style"), new("神の教え", "Teaching of deity"))),
        Row(Brave, 3, Coution.BraveStory3, TownLevel(9), new(new("勇者の目覚め", "Awakening of Brave"), new("勇者の継承", "Inheritance of Brave"), new("教団の変化", "Changes in cult"))),
        Row(Brave, 4, Coution.BraveStory4, TownLevel(12) with { Ellis = LeonsRuins }, new(new("新しい町", "New town"), new("戦争のはじまり", "Beginning of war"), new("エリスの苦悩", "Ellis's anguish"))),

        Row(Monster, 1, Coution.MonsterStory1, SubQuests(5), new Text("魔王会議", "Demon Lord Meeting"), shared: true),
        Row(Monster, 2, Coution.MonsterStory2, SubQuests(10), new(new("空の支配者", "Sky Ruler"), new("砂嵐の魔物", "Sandstorm monster"), new("幻惑の蛾", "Phantom Moss"))),
        Row(Monster, 3, Coution.MonsterStory3, SubQuests(15), new(new("水辺の支配者", "Waterside ruler"), new("流砂の魔物", "Quicksand monster"), new("欲望の植物", "Plant of desire"))),
        Row(Monster, 4, Coution.MonsterStory4, SubQuests(20), new(new("炎の破壊者", "Fire destroyer"), new("鋼鉄の魔物", "Steel Monster"), new("操る蜘蛛", "Manipulating spider"))),
        Row(Monster, 5, Coution.MonsterStory5, Episode(8), new Text("敗れた魔王", "Defeated Demon Lord")),

        Row(Episode1, 1, Coution.Episode1Item1, Always, new Text("砦のモンスター軍", "Fort Monsters"), scene: 1),
        Row(Episode1, 2, Coution.Episode1Item2, Episode(1), new Text("砦の奪還", "Recapture of fort")),

        Row(Episode2, 1, Coution.Episode2Item1, Episode(1), new Text("侵攻モンスターの本軍", "Army of monsters"), scene: 2),
        Row(Episode2, 2, Coution.Episode2Item2, Episode(2), new Text("砦のボスモンスター", "Fort boss monster")),

        Row(Episode3, 1, Coution.Episode3Item1, Episode(2), new(new("魔獣のサバンナ", "Beast Savannah"), new("死霊の荒野", "Wilderness of Dead"), new("魔虫の森", "Insect forest")), scene: 3),
        Row(Episode3, 2, Coution.Episode3Item2, Episode(3), new(new("武器職人の村", "Craftsman's village"), new("風水師の村", "Feng Shui village"), new("錬金術師の村", "Alchemist's village"))),

        Row(Episode4, 1, Coution.Episode4Item1, Episode(3), new(new("トロルの巣", "Troll's nest"), new("死霊の墓場", "Cemetery of Dead"), new("女王蜂の巣", "Queen beehive")), scene: 4),
        Row(Episode4, 2, Coution.Episode4Item2, Episode(4), new(new("対決トロルキング", "VS Troll King"), new("対決ネクロマンサー", "VS Necromancer"), new("対決クィーンビー", "VS Queen Bee"))),
        Row(Episode4, 3, Coution.Episode4Item3, Episode(4), new Text("新しい仲間", "New fellow")),

        Row(Episode5, 1, Coution.Episode5Item1, Episode(4), new(new("3つの重要拠点", "Three important bases"), new("3つのオアシス", "Three Oasis"), new("3つの森", "Three Forests")), scene: 5),
        Row(Episode5, 2, Coution.Episode5Item2, Fought(Boss3Fought, episode: 5, boss: "1"), new(new("対決ガルーダ", "VS Garuda"), new("対決サンドストーム", "VS Sandstorm"), new("対決ファントムモス", "VS Phantom Moss"))),
        Row(Episode5, 3, Coution.Episode5Item3, Fought(Boss4Fought, episode: 5, boss: "2"), new(new("対決ヒドラ", "VS Hydra"), new("対決キングマッドゴーレム", "VS King Mud Golem"), new("対決デスプラント", "VS Death Plant"))),
        Row(Episode5, 4, Coution.Episode5Item4, Fought(Boss5Fought, episode: 5, boss: "3"), new(new("対決フレイムベア", "VS Flame Bear"), new("対決キングアイアンゴーレム", "VS King Iron Golem"), new("対決ブレインスパイダー", "VS Brain Spider"))),
        Row(Episode5, 5, Coution.Episode5Item5, Defeated(Quest6Cleared, boss: 1), new Text("クリア1", "Win1")),
        Row(Episode5, 6, Coution.Episode5Item6, Defeated(Quest7Cleared, boss: 2), new Text("クリア2", "Win2")),
        Row(Episode5, 7, Coution.Episode5Item7, Defeated(Quest8Cleared, boss: 3), new Text("クリア3", "Win3")),

        Row(Episode6, 1, Coution.Episode6Item1, Episode(5), new(new("ドラゴンの丘", "Dragon hill"), new("死の砂漠", "Death desert"), new("迷いの森", "Wonder forest")), scene: 6),

        Row(Episode7, 1, Coution.Episode7Item1, Episode(6), new(new("山岳地帯", "Mountainous area"), new("王家の谷", "Ancient valley"), new("古代樹の森", "Ancient forest")), scene: 7),
        Row(Episode7, 2, Coution.Episode7Item2, Fought(Boss6Fought, episode: 7), new(new("対決チェインドラゴン", "VS Chain Dragon"), new("対決アビススフィンクス", "VS Abyss Sphinx"), new("対決キメラクィーン", "VS Chimera Queen"))),
        Row(Episode7, 3, Coution.Episode7Item3, Episode(7), new Text("クリア", "Win")),

        Row(Episode8, 1, Coution.Episode8Item1, Episode(7), new(new("火山地帯", "Volcanic Area"), new("王家の墓", "Old Tomb"), new("古代樹", "Ancient Tree")), scene: 8),
        Row(Episode8, 2, Coution.Episode8Item2, Fought(Boss7Fought, episode: 8), new(new("死闘チェインドラゴン", "VS Chain Dragon"), new("死闘アビススフィンクス", "VS Abyss Sphinx"), new("死闘キメラクィーン", "VS Chimera Queen"))),
        Row(Episode8, 3, Coution.Episode8Item3, WithPartner(Quest11WithFirstPartner, partner: 0), new Text("クリア1", "Win1")),
        Row(Episode8, 4, Coution.Episode8Item4, WithPartner(Quest11WithSecondPartner, partner: 1), new Text("クリア2", "Win2")),
        Row(Episode8, 5, Coution.Episode8Item5, Alone(Quest11Alone, episode: 8), new Text("クリア3", "Win3")),

        Row(Episode9, 1, Coution.Episode9Item1, Episode(8), new Text("邪悪城", "Evil Castle"), scene: 9),
        Row(Episode9, 2, Coution.Episode9Item2, Fought(Boss8Fought, episode: 9), new Text("対決　融合魔王", "VS Fusion Demon Lord")),
        Row(Episode9, 3, Coution.Episode9Item3, FinaleTogether, new Text("クリア1", "Win1"), named: Episode(9)),
        Row(Episode9, 4, Coution.Episode9Item4, Alone(Quest12Alone, episode: 9), new Text("クリア2", "Win2")),

        Row(Ending, 1, Coution.Ending1, FinaleTogether, new Text("エンディング1", "Ending 1"), shared: true, named: Always),
        Row(Ending, 2, Coution.Ending2, FinaleAlone(Heroes.Ares), new Text("エンディング2", "Ending 2"), shared: true, named: Always),
        Row(Ending, 3, Coution.Ending3, FinaleAlone(Heroes.Leon), new Text("エンディング3", "Ending 3"), shared: true, named: Always),
        Row(Ending, 4, Coution.Ending4, FinaleAlone(Heroes.Ellis), new Text("エンディング4", "Ending 4"), shared: true, named: Always),
    ];

    /// <param name="named">When the title is shown, if that is before the item unlocks.</param>
    private static ByHero<StoryItem> Row(
        StoryEntry entry, int number, Coution coution, ByHero<StoryLock> unlock, ByHero<Text> title,
        int? scene = null, bool shared = false, ByHero<StoryLock>? named = null) =>
        ByHero<StoryItem>.From(hero => new(hero, entry, number, title[hero], coution, scene, shared)
        {
            Lock = unlock[hero],
            TitleLock = (named ?? unlock)[hero],
        });
}
