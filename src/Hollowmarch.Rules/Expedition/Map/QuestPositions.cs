namespace Hollowmarch.Rules.Expedition;

/// <summary>The map positions that the story singles out.</summary>
public static class QuestPositions
{
    /// <summary>The opening chapter is played at positions 0 to this one, in any order.</summary>
    public const int LastOpeningFort = 2;

    /// <summary>Where the hero first meets the region's demon lord.</summary>
    public const int DemonLordMet = 10;

    /// <summary>Where the demon lord is fought again, with or without partners.</summary>
    public const int DemonLordsLair = 11;

    /// <summary>The Evil castle, which stands on every hero's map.</summary>
    public const int Central = 12;

    /// <summary>The ruins that the alliance between the towns opens.</summary>
    public const int Alliance = 13;
}
