"""Walls, floors and the things that furnish the rooms. Things stand with the middle of their foot at the origin."""
from world.buildings import arch
from world.pen import *

IRON = "#5b5870"
BINDINGS = ("#b8484a", "#3a7fa8", "#4f8a56", "#d9a040", "#7a58a0", "#a9643c", "#d8c8a0")


def masonry(colour, height, rng):
    stones = (
        box(x + 4, y + 4, 127, 62, mix(colour, rng.choice(("#ffffff", INK)), rng.uniform(0, 0.09)), 0, 10)
        for row, y in enumerate(range(0, height, 70))
        for x in range(-(row % 2) * 67, 1080, 135)
    )
    return join(box(0, 0, 1080, height, dark(colour, 0.2), 0), stones)


def panelling(colour, height, rng):
    return join(
        (box(x, 0, 90, height, mix(colour, INK, rng.uniform(0, 0.12)), 0) for x in range(0, 1080, 90)),
        line("".join(f"M{x} 0v{height}" for x in range(90, 1080, 90)), dark(colour, 0.3), 4),
    )


def floor(colour, top, flagged=False):
    seams = "".join(f"M{540 + 110 * i} {top}L{540 + 270 * i} 1920" for i in range(-5, 6))
    if flagged:
        seams += "".join(f"M0 {top + 50 * i + 12 * i * i}h1080" for i in range(1, 8))
    return join(
        box(0, top, 1080, 1920 - top, colour, 0),
        line(seams, dark(colour), 5),
        box(0, top, 1080, 50, INK, 0, op=0.15),
        box(-10, top - 26, 1100, 30, dark(colour, 0.3)),
    )


def dusk_below(top):
    """Dims the lower part of a room, where the panels lie."""
    stops = tag("stop", offset=0, stop_color=NIGHT, stop_opacity=0) + tag("stop", offset=1, stop_color=NIGHT, stop_opacity=0.8)
    return tag("defs", tag("linearGradient", stops, id="dusk", x1=0, y1=0, x2=0, y2=1)) + box(
        0, top, 1080, 1920 - top, "url(#dusk)", 0
    )


def rafters():
    return join(
        mirrored(540, rod("M20 270L130 160", WOOD, 26, 6), box(-10, 0, 44, 900, WOOD)),
        box(-10, -10, 1100, 176, dark(WOOD)),
        line("M0 150h1080", WOOD, 8),
    )


def shelf(x, y, width):
    return join(
        box(x + 6, y + 16, width - 12, 18, INK, 0, op=0.18),
        (shape(f"M{bx} {y + 16}h24l-24 34z", WOOD, 5) for bx in (x + 22, x + width - 46)),
        box(x, y, width, 18, "#c98450", r=4),
    )


def lantern(x, y):
    return join(
        glow(x, y + 36, 150, SUN, 0.5),
        line(f"M{x} 166V{y}", w=5),
        place(
            x,
            y,
            shape("M-24 14h48l-6 56h-36z", "#ffe58a"),
            oval(0, 48, 7, 12, "#ff9a3d", 0),
            shape("M-32 16L0-8l32 24z", IRON),
            box(-24, 68, 48, 10, IRON, 5, 3),
        ),
    )


def candle(x, y):
    return join(
        glow(x, y - 70, 120, SUN, 0.55),
        place(
            x,
            y,
            box(-10, -54, 20, 48, CREAM, 5),
            oval(0, -5, 26, 7, GOLD, 5),
            shape("M0-88c14 16 12 28 0 28s-14-12 0-28z", "#ffb03d", 4),
        ),
    )


def barrel():
    return join(
        shadow(0, 0, 74, 12),
        shape("M-52 0c-16-46-16-94 0-140H52c16 46 16 94 0 140z", TAN),
        line("M-20-138q-8 68 0 136M20-138q8 68 0 136", WOOD, 4),
        rod("M-59-34H59M-59-106H59", IRON, 8, 3),
        oval(0, -140, 52, 12, "#6a4034"),
    )


def crate():
    return join(box(-60, -110, 120, 110, "#c98450"), box(-44, -94, 88, 78, TAN, 4), rod("M-40-20l80-70", "#c98450", 10, 3))


def sack():
    return join(
        shape("M-22-96l-12-24h68l-12 24C74-60 66 0 40 0h-80c-26 0-34-60 18-96z", "#dcc194"),
        rod("M-24-96h48", WOOD, 5, 3),
        box(4, -50, 26, 24, "#c9a875", 3),
    )


def sword(hilt=GOLD):
    """Hangs point down from its guard."""
    return join(
        shape("M-13 0v150l13 26 13-26V0z", "#f4f7fb", 5),
        flat("M0 3v165l10-19V3z", STEEL),
        box(-6, -44, 12, 40, WOOD, 5),
        disc(0, -48, 10, hilt, 5),
        box(-34, -8, 68, 14, hilt, 5, 7),
    )


def axe():
    return join(
        rod("M0 0v-230", TAN, 9),
        shape("M-12-214h26c14-4 26-14 34-28 22 30 22 70 0 100-8-16-20-26-34-30h-26z", STEEL),
        line("M50-218q10 26 0 52", WHITE, 5),
    )


def spear():
    return join(
        rod("M0 0v-250", TAN, 7), shape("M0-316c22 34 18 54 0 66-18-12-22-32 0-66z", SILVER, 5), box(-10, -250, 20, 12, RED, 4)
    )


def hammer():
    return join(rod("M0 0v110", TAN, 9), box(-34, 92, 68, 38, STEEL, r=5), line("M-22 103h26", WHITE, 4))


def shield(fill):
    return join(
        shape("M-54-56Q0-74 54-56C58 6 40 44 0 68-40 44-58 6-54-56z", STEEL),
        shape("M-41-46Q0-59 41-46C43 4 29 32 0 52-29 32-43 4-41-46z", fill, 4),
        sparkle(0, -6, 28, CREAM),
    )


def banner(fill):
    return join(
        shape("M-44 0h88v170L0 210l-44-40z", fill),
        line("M-31 6v158L0 192l31-28V6", light(fill, 0.6), 4),
        shape("M0 56l22 36-22 36-22-36z", CREAM, 4),
        rod("M-56 0H56", GOLD, 6, 4),
    )


def armour_stand():
    return join(
        shadow(0, 0, 80, 14),
        rod("M0-10v-130", WOOD, 14),
        box(-56, -20, 112, 20, WOOD, r=6),
        shape("M-44-150h88l16 62H-60z", "#8e9dba"),
        line("M-50-120H50M0-150v60", w=4),
        shape("M-54-262H54c6 50 0 84-12 112h-84c-12-28-18-62-12-112z", STEEL),
        line("M-28-228q-2 24 4 44", WHITE, 7),
        box(-46, -162, 92, 16, WOOD, 5),
        sparkle(8, -214, 18, GOLD, 3),
        mirrored(0, shape("M-94-222c-4-40 30-54 58-40 2 26-22 44-58 40z", SILVER)),
        shape("M-4-352c-10-44 50-48 68-4-22-10-36-4-44 14z", RED),
        shape("M-40-266v-46c0-56 80-56 80 0v46q-40 14-80 0z", STEEL),
        flat("M-28-316h56v12H6v32H-6v-32h-22z", INK),
    )


def window(name, x, y, width, height, *view):
    """An arched window standing on (x, y), showing the view."""
    r = width // 2
    pane = f"M{x - r} {y}v{r - height}a{r} {r} 0 0 1 {width} 0V{y}z"
    return join(
        arch(x, y + 4, width + 44, height + 26, "#d8c8b8"),
        clipped(name, pane, *view),
        line(pane),
        rod(f"M{x} {y - height + 6}V{y}M{x - r + 6} {y - height + r}h{width - 12}", WOOD, 6, 3),
        box(x - r - 36, y, width + 72, 24, "#d8c8b8", r=6),
    )


def books(x, y, width, rng):
    """A row of books standing on y, from x."""
    found, end = [], x + width
    while x < end - 22:
        thick, tall, fill = min(rng.randrange(20, 36), end - x), rng.randrange(68, 98), rng.choice(BINDINGS)
        spine = join(
            box(0, -tall, thick, tall, fill, 4, 3), line(f"M6 {14 - tall}h{thick - 12}M6-14h{thick - 12}", light(fill, 0.55), 3)
        )
        leaning = x < end - 90 and rng.random() < 0.1
        found.append(place(x + (22 if leaning else 0), y, spine, turn=-14 if leaning else 0))
        x += thick + (24 if leaning else 0)
    return join(found)


def cat(fill):
    """Curled up asleep."""
    return join(
        shape("M-50 0c-14-66 110-76 116-12Q66 0 50 0z", fill),
        line("M6-48l-4 16M26-46l-4 16M44-38l-6 12", dark(fill), 5),
        rod("M60-10Q50 8 6 2", fill, 11, 4),
        shape("M-72-34l-2-34 24 12h16l22-12v34C-8 8-76 8-72-34z", fill),
        line("M-62-28q6 6 12 0M-34-28q6 6 12 0M-45-17h6", w=3),
    )
