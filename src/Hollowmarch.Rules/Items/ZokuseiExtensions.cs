/*
 * Turns an element into its icon path, built from the enum's number, and into its Japanese and
 * English name.
 */
using Hollowmarch.Rules.Core;
using static Hollowmarch.Rules.Items.Zokusei;

namespace Hollowmarch.Rules.Items;

/// <summary>How an element is shown.</summary>
public static class ZokuseiExtensions
{
    /// <summary>
    /// ZOKUSEI_FIRE gives icon_zokusei1, so renumbering the enum changes which icon is asked for.
    /// </summary>
    public static string Sprite(this Zokusei zokusei) => $"Image/icon/icon_zokusei{(int)zokusei}";

    /// <summary>
    /// ZOKUSEI_NONE and undefined values both read as "None".
    /// </summary>
    public static Text Name(this Zokusei zokusei) => zokusei switch
    {
        ZOKUSEI_FIRE => new("火", "Fire"),
        ZOKUSEI_WATER => new("水", "Water"),
        ZOKUSEI_WIND => new("風", "Wind"),
        ZOKUSEI_THUNDER => new("雷", "Thunder"),
        ZOKUSEI_EARTH => new("地", "Earth"),
        ZOKUSEI_LIGHT => new("光", "Light"),
        ZOKUSEI_DARK => new("闇", "Dark"),
        _ => new("なし", "None"),
    };
}
