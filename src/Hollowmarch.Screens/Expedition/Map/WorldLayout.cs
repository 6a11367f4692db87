/*
 * Gives WorldMap the fixed coordinates from which it places quest icons, town names and fog over
 * the world's picture. The lists are read by index: a row of Places is a position and its column a
 * hero, so inserting or reordering entries changes which quest an icon stands for. For the central
 * position WorldMap uses only the first centre, as that place is shared by the heroes.
 */
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Expedition;

/// <summary>Where things lie on the world's picture, from its top left. It follows tools/art/world/layout.py.</summary>
internal static class WorldLayout
{
    /// <summary>
    /// WorldMap takes its own size from these two, and the coordinates below are in the same units.
    /// </summary>
    public const float Width = 2160;
    /// <summary>
    /// The fog areas stay within this size: the furthest right edge is 1395 + 760 = 2155 and the
    /// lowest 1425 + 890 = 2315.
    /// </summary>
    public const float Height = 2400;

    /// <summary>The centres of the quest icons, by position and then by hero.</summary>
    public static IReadOnlyList<SKPoint[]> Places { get; } =
    [
        [new(900, 1660), new(1330, 1520), new(950, 2140)],
        [new(630, 1480), new(1110, 1420), new(1340, 2150)],
        [new(930, 1230), new(1530, 1430), new(1140, 2230)],
        [new(680, 1210), new(1210, 1120), new(1540, 2220)],
        [new(490, 1770), new(1690, 1170), new(760, 1940)],
        [new(280, 1640), new(1910, 1070), new(690, 2180)],
        [new(980, 920), new(1260, 830), new(1160, 1740)],
        [new(770, 920), new(1460, 870), new(1380, 1870)],
        [new(540, 930), new(1660, 830), new(1550, 1730)],
        [new(770, 620), new(1340, 570), new(1770, 1780)],
        [new(550, 530), new(1550, 530), new(1760, 1540)],
        [new(320, 440), new(1430, 320), new(1970, 1640)],
        [new(1880, 520), new(1880, 520), new(1880, 520)],
        [new(382, 1320), new(1068, 470), new(1790, 2110)],
    ];

    /// <summary>
    /// Ordered by town number, because WorldMap turns the index into the name and colour. A point
    /// is an anchor, with the name plate below it: 850, 1400 puts the plate at x 715 to 985,
    /// starting at y 1492.
    /// </summary>
    public static IReadOnlyList<SKPoint> Towns { get; } = [new(850, 1400), new(1335, 1265), new(1135, 1935)];

    /// <summary>Each fog lifts when the first position under it opens for its hero, or for any hero if it has none.</summary>
    public static IReadOnlyList<(string Sprite, int? Hero, int Position, SKRect Area)> Fogs { get; } =
    [
        ("Image/map/fog11", Heroes.Ares, 4, SKRect.Create(75, 1361, 788, 574)),
        ("Image/map/fog12", Heroes.Ares, 6, SKRect.Create(355, 645, 966, 544)),
        ("Image/map/fog13", Heroes.Ares, 9, SKRect.Create(125, 105, 878, 854)),
        ("Image/map/fog14", Heroes.Ares, QuestPositions.Alliance, SKRect.Create(189, 1055, 386, 426)),
        ("Image/map/fog21", Heroes.Leon, 4, SKRect.Create(1255, 815, 850, 614)),
        ("Image/map/fog22", Heroes.Leon, 6, SKRect.Create(1025, 515, 810, 490)),
        ("Image/map/fog23", Heroes.Leon, 9, SKRect.Create(1170, 55, 612, 802)),
        ("Image/map/fog24", Heroes.Leon, QuestPositions.Alliance, SKRect.Create(881, 195, 374, 434)),
        ("Image/map/fog31", Heroes.Ellis, 4, SKRect.Create(335, 1425, 862, 890)),
        ("Image/map/fog32", Heroes.Ellis, 6, SKRect.Create(1005, 1490, 750, 518)),
        ("Image/map/fog33", Heroes.Ellis, 9, SKRect.Create(1395, 1255, 760, 650)),
        ("Image/map/fog34", Heroes.Ellis, QuestPositions.Alliance, SKRect.Create(1595, 1845, 390, 416)),
        ("Image/map/fog5", null, QuestPositions.Central, SKRect.Create(1489, 65, 646, 714)),
    ];
}
