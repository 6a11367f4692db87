"""Forts, villages and towns as the map shows them, each with the middle of its foot at the origin."""
from world.nature import *
from world.pen import *

SAND, MARBLE, GREY = "#f0d49a", "#f7f1e6", "#c2b8b2"


def arch(x, y, width, height, fill=INK, w=None):
    r = width / 2
    return shape(f"M{num(x - r)} {y}v{num(r - height)}a{num(r)} {num(r)} 0 0 1 {width} 0V{y}z", fill, w)


def pennant(x, y, fill):
    return line(f"M{x} {y}v-28") + shape(f"M{x} {y - 28}q10-4 24 5-12 8-24 9z", fill, 3)


def battlement(x, y, width, height, fill):
    """A crenellated block standing on (x, y)."""
    teeth = max(2, round(width / 18))
    step = width / (2 * teeth - 1)
    top = f"h{step:.1f}v8h{step:.1f}v-8" * (teeth - 1)
    return join(
        shape(f"M{num(x - width / 2)} {y}v{-height}{top}h{step:.1f}V{y}z", fill),
        box(x + width / 2 - 10, y - height + 11, 8, height - 13, dark(fill, 0.17), 0),
        line(f"M{num(x - width / 2 + 7)} {y - 12}h8M{num(x - width / 2 + 10)} {y - 20}h8", dark(fill), 3),
    )


def spire(x, y, width, height, wall, roof, pitch=1.3, window=NIGHT):
    half, eave, rise = width // 2, y - height, round(width * pitch)
    return join(
        box(x - half, eave, width, height, wall),
        box(x + half - 9, eave, 7, height - 2, dark(wall, 0.17), 0),
        shape(
            f"M{x - half - 6} {eave}Q{x - 5} {eave - rise // 2} {x} {eave - rise}Q{x + 5} {eave - rise // 2} {x + half + 6} {eave}z",
            roof,
        ),
        flat(f"M{x + 1} {eave - rise + 14}Q{x + 5} {eave - rise // 2} {x + half + 1} {eave - 2}H{x + 4}z", dark(roof)),
        arch(x - 1, eave + 25, 9, 16, window, 0),
    )


def dome(x, y, width, height, wall, roof):
    half, eave = width // 2, y - height
    return join(
        box(x - half, eave, width, height, wall),
        box(x + half - 9, eave, 7, height - 2, dark(wall, 0.17), 0),
        place(
            x,
            eave,
            shape("M-20 0C-36-22-8-32 0-46 8-32 36-22 20 0z", roof),
            line("M-14-12q-2-8 6-15", light(roof, 0.6), 3),
            s=width / 40,
            stroke_width=round(160 / width, 1),
        ),
        arch(x - 1, eave + 26, 10, 17, NIGHT, 0),
    )


def cottage(x, y, roof, wall="#fff0cf"):
    return place(
        x,
        y,
        shape("M2 0v-26h30V-3z", dark(wall, 0.15)),
        shape("M-30-2v-24l16-20L4-26V0z", wall),
        shape("M-14-48l34 2 18 22-34 2z", roof),
        line("M-14-48l-20 24"),
        arch(-13, -2, 11, 17, WOOD, 0),
        box(14, -17, 9, 8, SUN, 2),
    )


def hut(x, y, roof):
    return place(
        x,
        y,
        box(-20, -24, 40, 24, "#ecd2a0", r=4),
        shape("M-32-20Q-8-32 0-54 8-32 32-20 0-12-32-20z", roof),
        arch(0, -1, 12, 14, INK, 0),
    )


def palisade(width, fill=TAN):
    return join(shape(f"M{x} 0v-32l6-10 6 10V0z", fill, 3) for x in range(-width // 2, width // 2, 12))


def fort(hero, plan):
    """A border fort in its town's colours; the three plans differ in outline."""
    wall, roof = ((GREY, BLUE), (SAND, GOLD), (MARBLE, RED))[hero]
    tower = dome if hero == 1 else spire
    plans = (
        (
            battlement(0, 0, 90, 46, wall),
            tower(-48, 2, 32, 58, wall, roof),
            tower(48, 2, 32, 58, wall, roof),
            pennant(0, -46, roof),
        ),
        (tower(-22, -14, 42, 62, wall, roof), battlement(34, -10, 36, 64, wall), pennant(34, -74, roof), palisade(132)),
        (
            battlement(0, -20, 56, 74, wall),
            arch(0, -56, 10, 18),
            pennant(0, -94, roof),
            battlement(0, 0, 122, 42, wall),
            tower(-54, 2, 26, 44, wall, roof),
        ),
    )
    return join(shadow(0, 0, 80, 14), plans[plan], arch(0, 0, 24, 29, WOOD))


def skull(x, y, s=1):
    return place(x, y, shape("M-8 14V8C-22 0-14-16 0-16S22 0 8 8v6z", CREAM), mirrored(0, disc(-6, -2, 4, INK, 0)), s=s)


def monster_fort(hero):
    wall, banner = (("#7d6670", RED), ("#9a7a62", "#8a4fb0"), ("#5f7468", "#c6e04a"))[hero]
    horn = shape("M-24-84c-22-4-32-22-24-44 4 16 14 22 28 24z", CREAM)
    return join(
        shadow(0, 0, 88, 14),
        mirrored(0, horn),
        battlement(0, -10, 62, 96, wall),
        mirrored(0, spire(-58, 0, 30, 54, wall, DUSK, 1.4, banner)),
        battlement(0, 0, 88, 48, dark(wall)),
        skull(0, -72),
        arch(0, 0, 34, 34, "#ff8a3d"),
        line("M-8-30V0M8-30V0", w=3),
        pennant(0, -106, banner),
    )


def windmill(x, y):
    sails = (place(0, -64, line("M0 0v-44"), box(0, -44, 13, 32, CREAM, 3), turn=25 + 90 * i) for i in range(4))
    return place(x, y, shape("M-20 0l7-60h26l7 60z", "#fff0cf"), shape("M-17-58L0-82l17 24z", BLUE), sails, disc(0, -64, 5, WOOD))


def freedom_town():
    stall = join(
        box(-18, -20, 36, 20, TAN), shape("M-24-18l6-16h36l6 16z", CREAM), flat("M-13-20l3-12h7l-1 12zM4-20L3-32h7l3 12z", RED)
    )
    return join(
        oval(0, -26, 136, 62, "#e8d5a4", 0),
        windmill(-84, -52),
        spire(6, -52, 44, 70, "#fff0cf", BLUE),
        disc(6, -102, 11, SUN, 3),
        pennant(6, -176, ICE),
        cottage(66, -54, NAVY),
        cottage(-36, -34, ICE),
        cottage(100, -16, BLUE),
        cottage(40, -20, BLUE),
        cottage(-96, -4, BLUE),
        place(-34, 14, stall),
        cottage(58, 22, ICE),
    )


def kings_town():
    return join(
        oval(0, -16, 140, 52, "#f8e6b4", 0),
        mirrored(0, dome(-92, -20, 24, 88, SAND, GOLD), dome(-50, -24, 38, 60, SAND, "#6a4a9a")),
        dome(0, -26, 66, 76, CREAM, GOLD),
        pennant(0, -176, RED),
        battlement(0, 14, 210, 46, SAND),
        mirrored(0, battlement(-108, 16, 34, 60, SAND), shape("M-68-18h18v22l-9-6-9 6z", "#6a4a9a", 3)),
        battlement(0, 18, 60, 66, CREAM),
        arch(0, 18, 30, 42, WOOD),
    )


def holy_town():
    return join(
        oval(0, -20, 132, 56, "#e2dcc0", 0),
        place(-100, -40, tree("#f4a6b8")),
        place(102, -40, tree("#f4a6b8")),
        spire(0, -40, 36, 78, MARBLE, RED, 1.6),
        sparkle(0, -182, 13, SUN, 3),
        mirrored(0, spire(-52, -14, 30, 76, MARBLE, RED, 1.7)),
        shape("M-38-8v-58L0-98l38 32v58z", MARBLE),
        rod("M-40-64L0-98l40 34", RED, 5, 3),
        disc(0, -62, 13, ICE),
        line("M0-75v26M-13-62h26", w=2),
        arch(0, -8, 24, 32, WINE),
        cottage(-92, 6, RED, MARBLE),
        cottage(92, 6, RED, MARBLE),
        oval(0, 14, 28, 11, MARBLE),
        oval(0, 13, 19, 5, ICE, 0),
    )


def village(hero):
    homes = (
        (
            box(-10, -84, 14, 36, STONE),
            disc(2, -98, 9, WHITE, 0, 0.8),
            disc(14, -114, 12, WHITE, 0, 0.6),
            cottage(-12, -20, "#d9803c"),
            cottage(44, 4, WOOD),
            cottage(-48, 12, TAN),
        ),
        (
            place(0, -100, cloud("#bcd8ee", "#8fb4d8"), s=0.3),
            line("M-18-92l-3 9M0-92l-3 9M18-92l-3 9", BLUE, 3),
            hut(0, -18, "#3aa79a"),
            hut(-46, 6, "#d9b25a"),
            hut(44, 10, "#d9b25a"),
        ),
        (
            spire(0, -14, 34, 44, "#fff0cf", "#a070c8"),
            disc(22, -98, 7, "#b6f07a", 3),
            disc(32, -116, 4, "#b6f07a", 3),
            cottage(-44, 10, "#a070c8"),
            cottage(46, 10, "#6a4a9a"),
        ),
    )
    return join(oval(0, -4, 88, 32, "#e8d5a4", 0), homes[hero])


def evil_castle():
    wall, roof, lit = "#5b4a7c", "#8a2f5c", "#ff7a8a"
    return join(
        shape("M-140 10l22-46 30-10H88l32 12 20 44Q0 44-140 10z", "#463a5e"),
        line("M-100-24l-10 30M104-20l8 26", NIGHT, 4),
        mirrored(0, spire(-52, -60, 32, 116, dark(wall), roof, 1.9, lit)),
        mirrored(0, shape("M-22-208c-26-8-34-34-22-58 2 20 12 30 30 34z", "#d8cfe0")),
        spire(0, -60, 56, 142, wall, roof, 1.5, lit),
        battlement(0, -26, 170, 66, wall),
        mirrored(0, spire(-94, -22, 38, 86, wall, roof, 1.7, lit)),
        battlement(0, -20, 84, 116, light(wall, 0.1)),
        mirrored(0, shape("M-30-108l22 10-4 10-16-4z", SUN, 3)),
        arch(0, -20, 48, 56, "#e8445e"),
        shape("M-20-62l7 14 6-24 7 18 7-18 6 24 7-14Q0-90-20-62z", CREAM, 3),
    )
