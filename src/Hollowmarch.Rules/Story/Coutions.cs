/*
 * Keeps each hero's badges as one 64-bit set, split over two int arrays in the game state. Changes
 * read the whole set through Of, alter it and write both halves back through Store, so badges
 * outside the given items keep their value.
 */
using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Story;

/// <summary>Which story items wear the new-content badge, for each hero. Any method takes several items at once.</summary>
public sealed class Coutions(GameState state)
{
    private const int WordBits = 32;

    /// <summary>
    /// The casts to uint stop sign extension: a low half of -1 would otherwise set all 32 upper
    /// bits too.
    /// </summary>
    public Coution Of(int hero) =>
        (Coution)((uint)state.g_storyCoutionFlag1[hero] | ((ulong)(uint)state.g_storyCoutionFlag2[hero] << WordBits));

    /// <summary>
    /// One matching badge is enough; asking for None gives false.
    /// </summary>
    public bool HasAny(int hero, Coution items) => (Of(hero) & items) != Coution.None;

    public void Set(int hero, Coution items) => Store(hero, Of(hero) | items);

    public void Clear(int hero, Coution items) => Store(hero, Of(hero) & ~items);

    public void SetForAll(Coution items)
    {
        foreach (int hero in Heroes.All)
            Set(hero, items);
    }

    public void ClearForAll(Coution items)
    {
        foreach (int hero in Heroes.All)
            Clear(hero, items);
    }

    /// <summary>
    /// The inverse of Of: bit 33 of the set lands in bit 1 of the second array.
    /// </summary>
    private void Store(int hero, Coution items)
    {
        // The narrowing cast drops the upper half, which the next line stores after shifting it
        // down.
        state.g_storyCoutionFlag1[hero] = (int)(ulong)items;
        state.g_storyCoutionFlag2[hero] = (int)((ulong)items >> WordBits);
    }
}
