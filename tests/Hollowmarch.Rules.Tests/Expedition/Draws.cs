namespace Hollowmarch.Rules.Tests.Expedition;

/// <summary>Draws that steer a quest minute.</summary>
internal static class Draws
{
    public const int Encounter = 999;
    public const int Quiet = 1000;

    /// <summary>Misses any per-mille chance short of certainty.</summary>
    public const int No = 999;

    public const int Lightest = 0;
    public const int Hardest = 9999;
    public const int NoChest = 0;
    public const int ChestDrops = 9000;
}
