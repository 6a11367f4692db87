/*
 * Describes each levelled mission as data: how to count progress, what to reach, what it pays and
 * how to word it. Missions halves the stored step to get the level, looks up the aim and reward
 * here, and caps the count at the aim. The review mission has no row, because Missions hands it to
 * ReviewMission before looking here. The arrays must stay above Rows, since static initializers
 * run in textual order and Rows would otherwise capture null.
 */
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Rules.Story;

/// <summary>The counts, aims, rewards and titles of the missions that have levels.</summary>
internal static class MissionTable
{
    /// <summary>
    /// The last login aim. The range in the Login row starts at 2 and has 998 entries, so it ends
    /// at exactly 999.
    /// </summary>
    private const int MostLogins = 999;

    /// <summary>
    /// Starts at 2, so a building at level 1 has not met an aim yet.
    /// </summary>
    private static readonly int[] BuildingAims = [2, 5, 10, 20, 30, 40];
    private static readonly int[] KyokaAims = [1, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100];
    /// <summary>
    /// One aim per training kind, which makes the mission's level double as the kind's index: level
    /// 2 compares the points of kind 2 with that kind's own price at level 0.
    /// </summary>
    private static readonly int[] ReleasePoints =
        [.. Enumerable.Range(0, TrainingLevels.KindCount).Select(kind => TrainingLevels.GetKunrenMonsterLvUpPoint(kind, level: 0))];

    /// <summary>
    /// Adding or removing an aim moves the step at which a mission is complete, which is twice the
    /// number of aims. Rewards may be fewer than aims: Story pays 50, 50 and then 100 for episodes
    /// 3 to 9. Where a hero has several buildings of a sort, Max lets the best one count. Only
    /// Kunren uses the level in its count, and it names the level in its title because its aims are
    /// point prices.
    /// </summary>
    public static IReadOnlyDictionary<MissionKind, MissionInfo> Rows { get; } = new Dictionary<MissionKind, MissionInfo>
    {
        [MissionKind.Story] = new((s, h, _) => s.g_storyStep[h], [1, 2, 3, 4, 5, 6, 7, 8, 9], [50, 50, 100], (_, n) => new($"ストーリー第{n}話をクリアしよう", $"Complete Episode {n}")),
        [MissionKind.Town] = new((s, h, _) => s.g_townLv[h], BuildingAims, [50, 100], (_, n) => new($"町レベルを{n}に上げよう", $"Raise town Lv to {n}")),
        [MissionKind.Market] = new((s, h, _) => s.g_marketLv.Row(h).Max(), BuildingAims, [20, 50, 100], (_, n) => new($"市場レベルを{n}に上げよう", $"Raise market Lv to {n}")),
        [MissionKind.Heisya] = new((s, h, _) => s.g_heisyaLv.Row(h).Max(), BuildingAims, [20, 50, 100], (_, n) => new($"兵舎レベルを{n}に上げよう", $"Raise barracks Lv to {n}")),
        [MissionKind.Kyokai] = new((s, h, _) => s.g_kyokaiLv.Row(h).Max(), BuildingAims, [20, 50, 100], (_, n) => new($"神像レベルを{n}に上げよう", $"Raise statue Lv to {n}")),
        [MissionKind.Buki] = new((s, h, _) => s.g_kajiyaKyoka[h, (int)SoubiKind.Buki], KyokaAims, [20, 50, 100], (_, n) => new($"武器を+{n}に強化しよう", $"Strengthen sword to +{n}")),
        [MissionKind.Bougu] = new((s, h, _) => s.g_kajiyaKyoka[h, (int)SoubiKind.Bougu], KyokaAims, [20, 50, 100], (_, n) => new($"防具を+{n}に強化しよう", $"Strengthen armor to +{n}")),
        [MissionKind.SubQuest] = new((s, h, _) => s.g_subQuestCnt[h], [1, 5, 10, 20, 30, 40, 50, 100], [20, 50, 100, 100, 100, 100, 100, 200], (_, n) => new($"サブクエストを{n}回クリアしよう", $"Complete subquest {n} times")),
        [MissionKind.Doumei] = new((s, h, _) => Alliance.Between(h, Ally(h)).Level(s), [2, 5, 10, 20, 30], [20, 50, 100], (h, n) => AllianceTitle(Heroes.ShortTownName(Ally(h)), n)),
        [MissionKind.Kunren] = new((s, h, level) => s.g_kunrenMonsterPoint[h, level], ReleasePoints, [50, 100], (_, n) => new($"訓練所のモンスター{n}を解放しよう", $"Release monster{n} of TP.")) { NamesLevel = true },
        [MissionKind.Login] = new((s, _, _) => s.g_loginCnt, [.. Enumerable.Range(2, MostLogins - 1)], [30], (_, n) => new($"累積{n}日ログインしよう", $"Cumulative {n} login")),
    };

    /// <summary>Each hero's mission follows the alliance with the next town round, so that every alliance has one.</summary>
    private static int Ally(int hero) => (hero + 1) % Heroes.Count;

    /// <summary>
    /// Takes the town in both languages because the name opens the Japanese sentence but closes the
    /// English one, in brackets.
    /// </summary>
    private static Text AllianceTitle(Text town, int level) => new($"{town.Ja}との同盟Lvを{level}に上げよう", $"Raise Al.Lv to {level}({town.En})");
}
