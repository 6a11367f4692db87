using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Town;

/// <summary>How the kinds of cargo differ.</summary>
public static class KouekiKindExtensions
{
    /// <summary>Whether it is sent by number, rather than one thing at a time.</summary>
    public static bool IsCounted(this KouekiKind kind) => kind is KouekiKind.Heiryoku or KouekiKind.Coin;

    /// <summary>The list that it comes from; null unless it is gear.</summary>
    public static SoubiKind? Gear(this KouekiKind kind) => kind switch
    {
        KouekiKind.Buki => SoubiKind.Buki,
        KouekiKind.Bougu => SoubiKind.Bougu,
        KouekiKind.Acce => SoubiKind.Acce,
        _ => null,
    };
}
