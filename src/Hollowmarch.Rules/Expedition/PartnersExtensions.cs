/*
 * Maps hero indexes onto the flags of a partner set, so that callers can test, flip and list
 * partners without handling bits.
 */
using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Expedition;

/// <summary>Reads and changes a set of partners by hero index.</summary>
public static class PartnersExtensions
{
    public static bool Includes(this Partners partners, int hero) => (partners & BitOf(hero)) != Partners.None;

    public static Partners Toggle(this Partners partners, int hero) => partners ^ BitOf(hero);

    public static IEnumerable<int> Members(this Partners partners) => Heroes.All.Where(hero => partners.Includes(hero));

    /// <summary>
    /// Hero 0 gives 1 and hero 2 gives 4, as in the enum.
    /// </summary>
    private static Partners BitOf(int hero) => (Partners)(1 << hero);
}
