/*
 * Works on the shared GameState: gear has one found bit per kind, while an item counts as found
 * once any hero's count is above -1, so 0 is enough.
 */
using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Items;

/// <summary>What the heroes have ever obtained, between them.</summary>
public sealed class Collection(GameState state)
{
    private const int BitsPerWord = 32;

    /// <summary>
    /// Kind 31 uses the sign bit, so the masked value is tested with != 0, not &gt; 0.
    /// </summary>
    public bool IsFound(ItemInfo row) => row is SoubiInfo gear
        ? (WordOf(gear) & BitOf(gear)) != 0
        : Heroes.All.Any(hero => state.g_itemNum[hero, row.Kind] > ItemDataControll.NeverObtained);

    internal void MarkFound(SoubiInfo gear) => WordOf(gear) |= BitOf(gear);

    private static int BitOf(SoubiInfo gear) => 1 << (gear.Kind % BitsPerWord);

    /// <summary>
    /// Returned by ref so that the |= in MarkFound changes the state itself.
    /// </summary>
    private ref int WordOf(SoubiInfo gear)
    {
        if (gear.SoubiKind == SoubiKind.Buki)
            return ref gear.Kind < BitsPerWord ? ref state.g_bukiGetFlag1 : ref state.g_bukiGetFlag2;
        return ref gear.SoubiKind == SoubiKind.Bougu ? ref state.g_bouguGetFlag : ref state.g_acceGetFlag;
    }
}
