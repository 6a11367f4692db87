/*
 * Builds a state with item counts at the never-obtained mark and gear slots empty. Zeros would not
 * do: a count of 0 means found but used up, and slot value 0 points at the first entry.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Items;

/// <summary>A game in which no hero has ever owned anything.</summary>
internal static class EmptyHanded
{
    public static GameState State()
    {
        var state = new GameState();
        foreach (int hero in Heroes.All)
        {
            foreach (var item in ItemCatalogue.Items)
                state.g_itemNum[hero, item.Kind] = ItemDataControll.NeverObtained;
            foreach (var slot in SoubiSlots.All)
                state.g_soubiIndex[hero, (int)slot] = SoubiSlots.Empty;
        }

        return state;
    }
}
