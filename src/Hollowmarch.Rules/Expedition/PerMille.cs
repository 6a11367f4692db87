namespace Hollowmarch.Rules.Expedition;

/// <summary>Arithmetic on the rates of a run, which are thousandths.</summary>
internal static class PerMille
{
    public const int Whole = 1000;
    public const int PerPercent = 10;

    public static int Share(int amount, int rate) => (int)((long)amount * rate / Whole);

    public static int Raise(int amount, int rate) => amount + Share(amount, rate);

    /// <summary>Always draws, even at a rate of 0.</summary>
    public static bool Chance(this Random random, int rate) => random.Next(Whole) < rate;

    /// <summary>The same for the chances of the monster catalogue, which are percent.</summary>
    public static bool PercentChance(this Random random, int percent) => random.Next(Whole / PerPercent) < percent;
}
