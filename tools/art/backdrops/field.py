"""The mini battle's field. Monsters come from every side, so all that stands is kept to the edges."""
import random

from backdrops.furniture import barrel, crate
from world.nature import *
from world.pen import *


def trodden_earth(rng):
    ring = curve(
        [
            (540 + rng.uniform(390, 425) * math.cos(i * math.tau / 16), 980 + rng.uniform(440, 480) * math.sin(i * math.tau / 16))
            for i in range(16)
        ]
    )
    lane = "M560-40C480 300 600 500 540 900s60 700-20 1060"
    return join(
        line(ring, "#a9c86c", 50),
        line(lane, "#a9c86c", 330),
        line(lane, "#e2cc94", 280),
        flat(ring, "#e2cc94"),
        oval(540, 980, 320, 350, "#ead8a6", 0),
        tag("ellipse", cx=540, cy=1010, rx=210, ry=170, fill="none", stroke=CREAM, stroke_width=10, stroke_dasharray="46 26"),
        (
            oval(540 + rng.randrange(-110, 110), y, r, r // 2, "#c9ae78", 0)
            for y in range(40, 1900, 70)
            for r in [rng.randrange(6, 16)]
        ),
        (oval(rng.randrange(220, 860), rng.randrange(700, 1260), r, r // 2, "#d4bc84", 0) for r in range(6, 26)),
    )


def fence():
    return join(
        rod("M-100-46h200M-100-20h200", "#c98450", 9, 4), (shape(f"M{x - 10} 0v-62l10-12 10 12V0z", TAN, 5) for x in (-80, 0, 80))
    )


def target():
    return join(
        shadow(0, 0, 50, 10),
        rod("M-30 0l24-90M30 0L6-90", WOOD, 8, 4),
        disc(0, -84, 48, "#ecc860"),
        disc(0, -84, 33, CREAM, 4),
        disc(0, -84, 16, RED, 4),
        rod("M2-86l50-26", TAN, 3, 3),
        shape("M46-110l8-18 8 10 12 4z", BLUE, 3),
    )


def tent():
    return join(
        shadow(0, 0, 120, 16),
        shape("M-110 0l20-80L0-150l90 70 20 80z", CREAM),
        flat("M0-146l-56 66-12 77h30l10-77zM0-146l56 66 12 77H38L28-80z", RED),
        shape("M-28 0L0-84 28 0z", "#5c3a34", 5),
        line("M0-150v-40"),
        shape("M0-190l40 12-40 14z", GOLD, 4),
    )


def field():
    rng = random.Random(6)
    meadow = [(x + rng.randrange(60), y + rng.randrange(60)) for x in range(10, 1040, 110) for y in range(20, 1900, 120)]
    woods = (
        (30, 150, tree()),
        (190, 110, pine()),
        (1050, 140, pine()),
        (900, 120, tree()),
        (10, 330, pine()),
        (1076, 330, tree(GRASS)),
        (10, 1720, tree()),
        (1070, 1700, pine()),
        (40, 1930, pine()),
        (190, 1970, tree(GRASS)),
        (1030, 1940, tree()),
        (880, 1990, pine()),
    )
    return join(
        box(0, 0, 1080, 1920, "#86c25e", 0),
        (box(0, y, 1080, 120, "#8fc866", 0) for y in range(0, 1920, 240)),
        (
            place(x, y, flower(rng.choice((WHITE, "#ffd0dc"))) if rng.random() < 0.22 else tuft("#62a44c"), s=1.4)
            for x, y in meadow
        ),
        trodden_earth(rng),
        (place(x, y, growth, s=2.3, stroke_width=2.5) for x, y, growth in woods),
        place(190, 440, tent(), s=0.9),
        place(90, 560, fence()),
        place(990, 560, fence()),
        place(900, 450, target()),
        place(90, 1500, fence()),
        place(990, 1500, fence()),
        place(190, 1680, barrel(), s=0.65),
        place(262, 1710, crate(), s=0.6),
        place(900, 1690, rock(), s=1.9, stroke_width=3),
    )


def write():
    save("kunren/field", 1080, 1920, field())
