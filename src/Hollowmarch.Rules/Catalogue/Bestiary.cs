using Hollowmarch.Rules.Core;
using static Hollowmarch.Rules.Catalogue.MonsterKinds;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>The monsters that each hero has met, and the book that lists them.</summary>
public sealed class Bestiary(GameState state)
{
    /// <summary>The numbered entries. The last nine stand for no monster and are never found.</summary>
    public const int EntryCount = 69;

    private const int BitsPerWord = 32;
    private const int CastleKindsPerHero = 4;
    private const int FirstBossEntry = 53;

    private readonly int[][] flags = [state.g_monsterFlag1, state.g_monsterFlag2, state.g_monsterFlag3];

    public void MarkMet(int hero, int kind) => flags[kind / BitsPerWord][hero] |= BitOf(kind);

    public bool HasMet(int hero, int kind) => kind < MONSTER_NUM_MAX && (flags[kind / BitsPerWord][hero] & BitOf(kind)) != 0;

    /// <summary>The hero's book in order, with null for each entry that is not found yet.</summary>
    public IReadOnlyList<MonsterInfo?> Entries(int hero) =>
    [
        .. Enumerable.Range(0, EntryCount)
            .Select(entry => KindOf(hero, entry))
            .Select(kind => HasMet(hero, kind) ? MonsterControll.Monster(hero, kind) : null),
    ];

    private static int BitOf(int kind) => 1 << (kind % BitsPerWord);

    private static int KindOf(int hero, int entry)
    {
        if (entry < MONSTER_NUM_9_1_1)
            return entry;
        if (entry < FirstBossEntry)
            return entry + CastleKindsPerHero * hero;

        // The sixth and seventh bosses are one demon lord, who is listed for the second fight only.
        int boss = MONSTER_NUM_BOSS1 + entry - FirstBossEntry;
        return boss < MONSTER_NUM_BOSS6 ? boss : boss + 1;
    }
}
