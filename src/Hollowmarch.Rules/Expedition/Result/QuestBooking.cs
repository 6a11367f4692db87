namespace Hollowmarch.Rules.Expedition;

/// <summary>What taking a result has paid and brought about.</summary>
public sealed record QuestBooking(int Coin, int Exp, int Items, bool GainedLevel, StoryNews News);
