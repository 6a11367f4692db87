/*
 * Picks the voice clip for a hero setting out, by the hero and how far along the quest lies.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Expedition;

/// <summary>What the heroes say as they set out.</summary>
internal static class HeroVoices
{
    /// <summary>
    /// Indexed by hero number, so the order must stay.
    /// </summary>
    private static readonly string[] Speakers = ["ares", "leon", "elis"];

    /// <summary>
    /// From DemonLordMet to Central, both included, hero 1 gives leon2; elsewhere leon1.
    /// </summary>
    public static string SettingOut(QuestInfo quest) =>
        Speakers[quest.Hero] + (quest.Position is >= QuestPositions.DemonLordMet and <= QuestPositions.Central ? 2 : 1);
}
