using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Town;

/// <summary>The square that each building stands in on the backgrounds, which is the same in all three towns.</summary>
internal static class TownLayout
{
    public const float Height = 2560;

    public static readonly SKRect Kyoten = Square(350, 250, side: 380);
    public static readonly SKRect Hiroba = Square(390, 1010, side: 300);
    public static readonly SKRect Koueki = Square(14, 1770);
    public static readonly SKRect Kunren = Square(826, 2080);

    // By slot: a line each of houses, markets, barracks and churches.
    private static readonly SKRect[] Facilities =
    [
        Square(262, 720), Square(578, 720), Square(14, 700), Square(826, 700), Square(262, 1360), Square(578, 1360),
        Square(70, 1030), Square(770, 1030), Square(262, 1790), Square(578, 1790),
        Square(14, 1340), Square(826, 1340), Square(262, 2100), Square(578, 2100),
        Square(70, 390), Square(770, 390), Square(826, 1770), Square(14, 2080),
    ];

    public static SKRect Of(Facility facility) => Facilities[facility.Slot];

    private static SKRect Square(float x, float y, float side = 240) => SKRect.Create(x, y, side, side);
}
