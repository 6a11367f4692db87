"""The world map: sea, land, rivers and roads, with the places and the wild growth standing on them."""
import random

from world import buildings, places
from world.layout import *
from world.nature import *
from world.pen import *

COAST = [
    (150, 260),
    (300, 120),
    (520, 150),
    (700, 90),
    (930, 150),
    (1120, 90),
    (1300, 120),
    (1480, 70),
    (1640, 150),
    (1690, 290),
    (1760, 210),
    (1900, 170),
    (2040, 260),
    (2085, 450),
    (2020, 620),
    (1900, 700),
    (1960, 800),
    (2070, 930),
    (2090, 1150),
    (2040, 1330),
    (2105, 1520),
    (2090, 1760),
    (1990, 1900),
    (2020, 2080),
    (1900, 2240),
    (1700, 2270),
    (1560, 2335),
    (1340, 2290),
    (1130, 2340),
    (900, 2290),
    (680, 2310),
    (460, 2250),
    (350, 2120),
    (340, 1980),
    (170, 1920),
    (90, 1720),
    (140, 1500),
    (200, 1380),
    (190, 1200),
    (300, 1080),
    (450, 1020),
    (485, 900),
    (460, 770),
    (330, 700),
    (170, 620),
    (110, 440),
]

# Later regions lie over earlier ones: (ground colour, what grows there, how thickly, outline).
REGIONS = [
    ("#9cd06c", "tree tree birch hill tuft tuft bloom bloom", 0.55, COAST),
    (
        "#d8cc6c",
        "acacia straw straw straw boulder",
        0.6,
        [(20, 1460), (260, 1420), (480, 1520), (650, 1650), (620, 1830), (400, 1940), (40, 1980)],
    ),
    (
        "#a6b890",
        "peak peak pine pine boulder",
        0.9,
        [(40, 60), (1000, 20), (940, 300), (900, 500), (680, 620), (480, 700), (40, 720)],
    ),
    ("#8c7472", "cinder cinder snag", 0.6, [(60, 200), (300, 80), (470, 230), (460, 440), (330, 570), (80, 540)]),
    (
        "#f2d692",
        "dune dune dune dune cactus mesa",
        0.42,
        [
            (1000, 20),
            (2200, 20),
            (2200, 1320),
            (1800, 1340),
            (1560, 1520),
            (1300, 1580),
            (1060, 1500),
            (1050, 1250),
            (1110, 980),
            (1060, 700),
            (930, 520),
            (930, 260),
        ],
    ),
    ("#bfae94", "snag boulder straw", 0.55, [(1590, 1030), (1780, 930), (2180, 820), (2180, 1300), (1850, 1320), (1630, 1240)]),
    ("#6f5c88", "thorn shard", 0.7, [(1720, 120), (2180, 100), (2180, 700), (1900, 720), (1760, 590), (1690, 400)]),
    (
        "#6fb468",
        "pine pine oak oak oak tree blossom",
        1,
        [
            (300, 2000),
            (560, 1900),
            (760, 1760),
            (1000, 1740),
            (1120, 1610),
            (1400, 1640),
            (1620, 1510),
            (1760, 1370),
            (2200, 1350),
            (2200, 2420),
            (300, 2420),
        ],
    ),
]
GROWTH = dict(
    tree=tree(),
    birch=tree("#9cc84a"),
    oak=tree("#3f8f52"),
    blossom=tree("#f4a6b8"),
    pine=pine(),
    hill=hill("#9cd06c"),
    tuft=tuft("#6fae4e"),
    bloom=flower(WHITE) + place(16, 8, flower("#ffb0c0")),
    acacia=acacia(),
    straw=tuft("#a8963c"),
    boulder=rock(),
    peak=mountain(),
    cinder=rock("#5a4858"),
    snag=dead_tree(),
    dune=dune(),
    cactus=cactus(),
    mesa=rock(places.CLAY),
    thorn=dead_tree(DUSK),
    shard=crystal("#b070d8"),
)
# Half the width and the height of the growth that needs more room than a tree.
ROOM = dict(
    peak=(60, 105), hill=(55, 35), dune=(55, 25), tuft=(10, 12), straw=(10, 12), bloom=(16, 14), boulder=(24, 30), mesa=(24, 30)
)

RIVERS = [
    [(930, 520), (905, 650), (830, 750), (770, 820), (750, 920), (680, 1010), (570, 1040), (430, 1010)],
    [(950, 1800), (905, 1890), (880, 1990), (825, 2090), (840, 2200), (800, 2320)],
]
BRIDGES = [(882, 1972, 8), (690, 1000, 50), (820, 762, 48)]
# Quest positions joined by road; T is the hero's town and V the village.
ROUTES = [
    "T-0 T-1 T-2 T-3 1-4 4-V V-5 2-6 6-7 7-8 6-9 9-10 10-11 1-13",
    "T-0 T-1 T-2 T-3 T-4 4-V V-5 3-6 6-7 7-8 6-9 9-10 10-11 9-13 10-12",
    "T-0 T-1 T-2 1-3 T-4 4-V V-5 T-6 T-7 7-8 8-9 9-10 10-11 9-13",
]
HIGHWAYS = [
    [(850, 1440), (980, 1470), (1110, 1420)],
    [(900, 1660), (1030, 1720), (1160, 1740)],
    [(1330, 1520), (1280, 1650), (1160, 1740)],
    [(680, 1210), (650, 1090), (690, 1000), (770, 920)],
]
FIELDS = [(745, 1600), (1050, 1560), (520, 1130)]


def inside(point, outline):
    x, y = point
    edges = zip(outline, outline[1:] + outline[:1])
    return sum((ay > y) != (by > y) and x < ax + (y - ay) * (bx - ax) / (by - ay) for (ax, ay), (bx, by) in edges) % 2 == 1


def along(points, step):
    """Points about `step` apart on a polyline."""
    for (ax, ay), (bx, by) in zip(points, points[1:]):
        count = max(1, round(math.dist((ax, ay), (bx, by)) / step))
        for i in range(count):
            yield ax + (bx - ax) * i / count, ay + (by - ay) * i / count


def ragged(outline, rng, step=70, sway=14):
    return curve([(x + rng.uniform(-sway, sway), y + rng.uniform(-sway, sway)) for x, y in along(outline + outline[:1], step)])


def roads():
    found = list(HIGHWAYS)
    for hero, route in enumerate(ROUTES):
        stops = {str(i): point for i, point in enumerate(QUESTS[hero])} | {
            "T": (TOWNS[hero][0], TOWNS[hero][1] + 60),
            "V": VILLAGES[hero],
        }
        for i, leg in enumerate(route.split()):
            (ax, ay), (bx, by) = (stops[name] for name in leg.split("-"))
            bend = 0.1 if i % 2 else -0.1
            found.append([(ax, ay), ((ax + bx) / 2 + (ay - by) * bend, (ay + by) / 2 + (bx - ax) * bend), (bx, by)])
    return found


def sea(coast, rng):
    spots = [(x + rng.randrange(70), y + rng.randrange(70)) for x in range(0, WIDTH, 115) for y in range(0, HEIGHT, 100)]
    return join(
        box(0, 0, WIDTH, HEIGHT, "#2f8fc4", 0),
        define("wave", line("M-24 0q12 10 24-2 12 12 24 2", "#8fd8f0", 4)),
        line(coast, "#3fa6d4", 170),
        line(coast, "#6cc8e6", 80),
        (use("wave", x, y) for x, y in spots if not inside((x, y), COAST)),
        place(0, 22, line(coast, "#e6f8fc", 26), shape(coast, "#a8744c", 5)),
    )


def ground(coast, rng):
    patches = []
    for colour, _, _, outline in REGIONS[1:]:
        d = ragged(outline, rng, 80, 22)
        patches.append(line(d, colour, 56, 0.45) + flat(d, colour))
    mottles = (
        oval(rng.randrange(WIDTH), rng.randrange(HEIGHT), r, r // 3, rng.choice((WHITE, WOOD)), 0, 0.07)
        for r in list(range(40, 120)) * 2
    )
    rivers = "".join(curve(river, False) for river in RIVERS)
    return join(
        clipped("land", coast, flat(coast, REGIONS[0][0]), patches, mottles, line(coast, "#f7e8b8", 22, 0.7)),
        line(coast, w=5),
        clipped(
            "inland",
            coast,
            line(rivers, "#2f7fa8", 34),
            oval(952, 1795, 62, 32, "#2f7fa8", 0),
            oval(932, 515, 34, 20, "#2f7fa8", 0),
            line(rivers, places.WATER, 26),
            oval(952, 1795, 58, 28, places.WATER, 0),
            oval(932, 515, 30, 16, places.WATER, 0),
            line(rivers, WHITE, 3, 0.7, "16 44"),
        ),
    )


def ways():
    d = "".join(curve(road, False) for road in roads())
    bridge = join(box(-30, -15, 60, 30, "#dc9455", 4, 4), line("M-15-14v28M0-14v28M15-14v28", WOOD, 3))
    return join(
        line(d, "#a8804c", 24, 0.75),
        line(d, "#fbecc4", 17),
        line(d, "#c9a068", 4, dash="2 16"),
        (place(x, y, bridge, turn=turn) for x, y, turn in BRIDGES),
        (oval(x, y + 14, 44, 24, "#fbecc4", 0) for x, y in sorted({point for quests in QUESTS for point in quests})),
    )


def farmland():
    return join(
        place(
            x,
            y,
            shape("M-50-10l70-20 34 34-72 22z", "#ecc860", 3),
            line("M-34-8l24 24M-16-13l24 24M2-18l24 24M18-22l22 22", BRASS, 3),
        )
        for x, y in FIELDS
    )


def landmarks():
    """(foot x, foot y, half width, height, picture) of everything that is built or named."""
    found = [(CASTLE[0], CASTLE[1] - 34, 140, 280, buildings.evil_castle())]
    for hero, town in enumerate((buildings.freedom_town, buildings.kings_town, buildings.holy_town)):
        found.append((TOWNS[hero][0], TOWNS[hero][1] + 70, 135, 180, town()))
        found.append((*VILLAGES[hero], 80, 100, buildings.village(hero)))
        found += [(x, y - 34, 88, 140, picture) for (x, y), picture in zip(QUESTS[hero], places.places_of(hero)) if picture]
    return found


def region_at(x, y):
    return next((region for region in reversed(REGIONS) if inside((x, y), region[3])), REGIONS[0])


def growth(rng, built):
    """(foot y, picture) of the trees and rocks, kept clear of the roads, the water and the landmarks."""
    clear = [point for way in roads() + RIVERS for point in along(way, 20)] + [(915, 1795), (990, 1795)]
    clear += [(x + dx, y + 10) for x, y in FIELDS for dx in (-30, 30)]
    clear += [(x + dx, y + dy) for quests in QUESTS for x, y in quests for dx in (-25, 25) for dy in (0, 36)]
    found = []
    for row, top in enumerate(range(120, HEIGHT, 40)):
        for left in range(row % 2 * 28, WIDTH, 56):
            x, y = left + rng.uniform(-14, 14), top + rng.uniform(-12, 12)
            if not all(inside((x + dx, y + dy), COAST) for dx, dy in ((-55, 0), (55, 0), (0, 36), (0, -50))):
                continue
            _, kinds, thickness, _ = region_at(x, y)
            kind = rng.choice(kinds.split())
            half, height = ROOM.get(kind, (22, 58))
            straddles = kind in ("dune", "hill") and any(
                region_at(x + dx, y + dy)[1] != kinds for dx in (-90, 90) for dy in (-70, 50)
            )
            blocked = (
                straddles
                or any(abs(x - cx) < half + 10 and y - height - 4 < cy < y + 16 for cx, cy in clear)
                or any(abs(x - bx) < reach + half - 6 and by - tall < y < by + 30 + height for bx, by, reach, tall, _ in built)
            )
            if not blocked and rng.random() < thickness:
                found.append((y, use(kind, x, y, rng.uniform(0.72, 0.95))))
                if half > 50:
                    clear.append((x, y - 4))
    return found


def sea_ornaments():
    serpent = join(
        rod("M-70 0q18-50 40 0M-6 0q18-56 40 0", "#3ab8a8", 14, 4),
        rod("M60 0q-4-40 10-56", "#3ab8a8", 16, 4),
        shape("M60-68l-6-18 18 10z", SUN, 3),
        oval(82, -60, 22, 14, "#3ab8a8"),
        disc(82, -64, 3, INK, 0),
        line("M-88 8q14-8 28 0t28 0 28 0 28 0 28 0 28 0", "#c8f0fa", 8),
    )
    compass = join(
        disc(0, 0, 74, "#256fa0", 0),
        tag("circle", r=64, fill="none", stroke=CREAM),
        shape(star(0, 0, 66, 16, 4, math.pi / 4), ICE),
        shape(star(0, 0, 104, 24, 4), CREAM),
        shape("M0-104L17-17 0 0-17-17z", RED),
        disc(0, 0, 11, GOLD),
    )
    return join(
        place(170, 900, serpent),
        place(160, 2230, compass),
        place(2040, 2320, places.ship()),
        place(90, 1130, places.ship(), s=0.75),
    )


def write():
    rng = random.Random(11)
    coast, built = ragged(COAST, rng, 75, 13), landmarks()
    standing = growth(rng, built) + [(y, place(x, y, picture)) for x, y, _, _, picture in built]
    save(
        "map/world",
        WIDTH,
        HEIGHT,
        group(
            sea(coast, rng),
            ground(coast, rng),
            ways(),
            farmland(),
            sea_ornaments(),
            (define(name, group(picture, stroke="#3d3a44", stroke_width=3.5)) for name, picture in GROWTH.items()),
            (picture for _, picture in sorted(standing)),
            stroke_width=4,
        ),
    )
