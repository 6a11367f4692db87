/*
 * Builds a voice key from the speaker's name and a number: 1 or 2 for setting out, 3 or 4 for a
 * greeting.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Shared;

/// <summary>The voice keys of what the heroes say.</summary>
internal static class HeroVoices
{
    /// <summary>
    /// Indexed by hero from 0, so the order matters; a hero beyond the last throws.
    /// </summary>
    private static readonly string[] Speakers = ["ares", "leon", "elis"];

    /// <summary>
    /// Both ends of the range count, so DemonLordMet and Central themselves give 2.
    /// </summary>
    public static string SettingOut(QuestInfo quest) =>
        Speakers[quest.Hero] + (quest.Position is >= QuestPositions.DemonLordMet and <= QuestPositions.Central ? 2 : 1);

    public static string Greeting(int hero, bool isHurt) => Speakers[hero] + (isHurt ? 4 : 3);
}
