namespace Hollowmarch.Rules.Catalogue;

/// <summary>The monster kinds that have a role of their own.</summary>
public static class MonsterKinds
{
    /// <summary>The first of the Evil castle's monsters, of which each hero's region sends four.</summary>
    public const int MONSTER_NUM_9_1_1 = 51;

    public const int MONSTER_NUM_BOSS1 = 63;
    public const int MONSTER_NUM_BOSS6 = 68;
    public const int MONSTER_NUM_MAX = 71;

    /// <summary>The kinds of the training ground's seven monsters, in its order.</summary>
    public static IReadOnlyList<int> Training { get; } = [0, 8, 9, 19, 20, 30, 45];

    public static int OfBoss(int boss) => MONSTER_NUM_BOSS1 + boss - 1;
}
