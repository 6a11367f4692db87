"""The 26 accessories: bracelets, rings and necklaces."""
from kit import *
import motifs as m

GEM_CUTS = (polygon([(128, 10), (226, 128), (128, 246), (30, 128)]), m.SHIELD,
            symmetric("M128 8C60 60 30 110 40 160C50 210 90 236 128 246"), polygon(polar(128, 128, 118, a) for a in range(0, 360, 60)))


def stat_gem(kind, setting):
    """A gem in its setting, cut and marked differently for each stat."""
    cut = GEM_CUTS[kind]
    return solid(cut, setting) + at(solid(cut, m.STAT_COLOURS[kind], depth=14), scale=.76) + at(m.stat_mark(kind), scale=.4)


def ring(metal, stone):
    return ground(60, 238) + cord(oval(128, 166, 58), metal, 18) + line("M180 150a54 54 0 0 1-72 66", dark(metal), 8) + gleam("M70 166q0-20 12-34", 6) + at(stone, 128, 78, .56)


def cuff(colour, trim, ornament, pattern=""):
    """A wide bracelet seen from a little above."""
    wall = "M20 92a108 46 0 0 0 216 0v66a108 52 0 0 1-216 0z"
    edging = line("M20 98a108 46 0 0 0 216 0M20 152a108 52 0 0 0 216 0", trim, 14)
    hollow = shape(oval(128, 92, 108, 46), trim) + shape(oval(128, 92, 92, 34), dark(dark(colour)), 5) + clipped(oval(128, 92, 90, 32), flat(oval(128, 132, 84, 34), NIGHT))
    return ground(96, 222) + hollow + solid(wall, colour, pattern + edging, 12) + at(ornament, 128, 166, .48)


def beads(colour, spacer, charm):
    """A string of prayer beads with a charm."""
    string = ""
    for step in (0, 1, -1, 2, -2, 3, -3, 4, -4, 5, -5, 6, -6):
        angle = step * 360 / 14
        x, y = 128 + 92 * math.sin(math.radians(angle)), 104 - 66 * math.cos(math.radians(angle))
        string += jewel(x, y, 17 + abs(step) * .7, spacer if step % 2 else colour)
    return string + at(charm, 128, 180, .54)


def ward(colour, mark, rim=SILVER):
    return solid(m.SHIELD, rim) + at(solid(m.SHIELD, colour), scale=.8) + at(mark, 128, 122, .46)


def necklace(kind):
    links = "".join(shape(oval(128 + 86 * math.sin(math.radians(a)), 76 - 56 * math.cos(math.radians(a)), 10), GOLD, 4) for a in range(0, 360, 15))
    wings = both(at(m.wing(YELLOW), 74, 152, .34))
    return glow(light(m.STAT_COLOURS[kind])) + links + wings + at(stat_gem(kind, GOLD), 128, 176, .58) + sparkle(222, 218) + sparkle(32, 214, 11)


def trade_bracelet(kind):
    patterns = (line("M44 110v90M62 110v90M194 110v90M212 110v90", PAPER, 6), line("M30 120l44 70M74 130l-44 50M226 120l-44 70M182 130l44 50", STEEL, 5),
                both(shape("M30 152l12-26 12 36zM58 170l10-30 12 36z", SILVER, 3)), both(jewel(40, 146, 9, YELLOW) + jewel(64, 162, 9, YELLOW)),
                both(line("M24 130l50 20M24 146l50 22", PAPER, 8)), both(line("M32 134l36 16M32 146l14 6M56 157l12 5M32 158l36 16", YELLOW, 5)))
    medal = solid(oval(128, 128, 122), GOLD) + shape(oval(128, 128, 102), light(m.TRADE_COLOURS[kind])) + at(m.trade_emblem(kind), scale=.78)
    return cuff(m.TRADE_COLOURS[kind], GOLD, medal, patterns[kind]) + sparkle(32, 34, 19)


def pictures():
    yield beads("#c257b0", MINT, ward("#c257b0", m.skull(WHITE)))
    yield from (beads(colour, PAPER, ward(colour, m.stat_mark(kind))) for kind, colour in enumerate(m.STAT_COLOURS))
    yield glow(YELLOW) + beads(GOLD, TEAL, both(at(m.wing(), 10, 120, .7)) + ward(NAVY, m.sun(), GOLD)) + sparkle(24, 26, 17) + sparkle(228, 228)
    yield from (ring(SILVER, stat_gem(kind, STEEL)) for kind in range(4))
    for kind, colour in enumerate(m.STAT_COLOURS):
        yield cuff(STEEL, SILVER, stat_gem(kind, GOLD), both(jewel(50, 152, 11, colour)))
    yield from (necklace(kind) for kind in range(4))
    yield glow(YELLOW) + ring(GOLD, at(m.star(), 128, 130, 1.08) + jewel(128, 140, 30, PINK)) + m.twinkles(2)
    gems = "".join(jewel(x, y, 10, colour) for (x, y), colour in zip(((38, 144), (62, 162), (194, 162), (218, 144)), m.STAT_COLOURS))
    yield glow(YELLOW) + cuff(NAVY, YELLOW, at(m.star(), 128, 116, 1.2) + jewel(128, 128, 34, SKY), gems) + m.twinkles(3)
    yield from (trade_bracelet(kind) for kind in range(6))


def sprites():
    for number, body in enumerate(pictures(), 1):
        yield f"icon/acce{number}", body
