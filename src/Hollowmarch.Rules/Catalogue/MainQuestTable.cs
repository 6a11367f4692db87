/*
 * Holds the map's quests as one row per position, each row spread over the three heroes.
 * QuestControll reads it as Rows[position][hero] and takes the row count as the limit of valid
 * positions, so a row's place in the list must equal its first argument. Encounter tables are ids
 * that MonsterControll looks up when it draws a monster, and a boss number n becomes kind 62 + n,
 * with 0 for no boss.
 */
using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>The places on each hero's map.</summary>
internal static class MainQuestTable
{
    // Map position, floors, minutes a floor, troops a floor, the encounter tables of both halves, boss, name
    public static IReadOnlyList<ByHero<QuestInfo>> Rows { get; } =
    [
        Row(0, 10, 10, 5, 0, 1, 0, new(new("自由都市南の砦", "South fort"), new("王都南の砦", "South fort"), new("聖都西の砦", "West fort"))),
        Row(1, 10, 10, 5, 0, 1, 0, new(new("自由都市西の砦", "West fort"), new("王都西の砦", "West fort"), new("聖都東の砦", "East fort"))),
        Row(2, 10, 10, 5, 0, 1, 0, new(new("自由都市北の砦", "Northern fort"), new("王都東の砦", "East fort"), new("聖都南の砦", "South fort"))),
        Row(3, 15, 10, 50, 2, 3, 1, new(new("自由都市侵略軍の砦", "Monster fort"), new("王都侵略軍の砦", "Monster fort"), new("聖都侵略軍の砦", "Monster fort"))),
        Row(4, 10, 30, 200, 4, 5, 0, new(new("魔獣のサバンナ", "Savannah"), new("死霊の荒野", "Wilderness"), new("魔虫の森", "Insect forest"))),
        Row(5, 10, 20, 300, 6, 7, 2, new(new("トロルの巣", "Troll's nest"), new("死霊の墓地", "Cemetery"), new("女王蜂の巣", "Queen beehive"))),
        Row(6, 15, 20, 500, 8, 9, 3, new(new("ものみの塔", "Watchtower"), new("砂嵐の砂漠", "Sandstorm desert"), new("幻惑の森", "Illusion forest"))),
        Row(7, 20, 20, 500, 10, 11, 4, new(new("治水施設", "Hydraulic facility"), new("流砂の砂漠", "Quicksand desert"), new("毒の森", "Poison forest"))),
        Row(8, 25, 20, 500, 12, 13, 5, new(new("港町", "Port town"), new("鉱石の砂漠", "Ore desert"), new("クモの森", "Spider forest"))),
        Row(9, 15, 30, 2000, 14, 15, 0, new(new("ドラゴンの丘", "Dragon hill"), new("死の砂漠", "Death desert"), new("迷いの森", "Wonder forest"))),
        Row(10, 15, 30, 3000, 16, 17, 6, new(new("山岳地帯", "Mountainous area"), new("王家の谷", "Ancient valley"), new("古代樹の森", "Ancient forest"))),
        Row(11, 20, 30, 4000, 18, 19, 7, new(new("火山地帯", "Volcanic area"), new("王家の墓", "Old tomb"), new("古代樹", "Ancient tree"))),
        Row(12, 30, 30, 5000, 20, 21, 8, new Text("邪悪城", "Evil castle")),
        Row(13, 30, 20, new(1000, 2000, 3000), new(22, 23, 24), new(22, 23, 24), 0, new(new("風の精霊の遺跡", "Ruins of wind"), new("力の精霊の遺跡", "Ruins of power"), new("秩序の精霊の遺跡", "Ruins of order"))),
    ];

    /// <summary>
    /// Builds one QuestInfo for each hero by indexing the per-hero arguments, while position,
    /// floors, minutes and boss are common to all three. A single value passed for a per-hero
    /// argument serves every hero, as the Evil castle's name does. Position 13 varies them: Leon,
    /// second in order, gets 2000 troops and table 23 for both halves.
    /// </summary>
    private static ByHero<QuestInfo> Row(
        int position, int floor, int time, ByHero<int> heiryoku, ByHero<int> tbl1, ByHero<int> tbl2, int boss, ByHero<Text> name) =>
        ByHero<QuestInfo>.From(hero =>
            new(hero, position, name[hero], floor, time, heiryoku[hero], tbl1[hero], tbl2[hero]) { Boss = boss });
}
