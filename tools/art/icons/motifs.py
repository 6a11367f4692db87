"""Symbols that many icons share. Each fills a 256 box; `at` places it."""
from kit import *

SHIELD = symmetric("M128 18Q84 42 36 44L36 120C36 180 78 218 128 240")
PENNANT = "M62 40c50-30 96 24 172-4l-26 58 26 56c-76 28-122-26-172 4z"
HEART = symmetric("M128 72C104 16 18 28 18 100C18 156 84 196 128 230")


def star(colour=YELLOW):
    facets = "".join(polygon([(128, 138), polar(128, 138, 118, a), polar(128, 138, 58, a + 36)]) for a in range(0, 360, 72))
    outline = burst(128, 138, 118, 58)
    return flat(outline, colour) + flat(facets, mix(colour, ORANGE, .4)) + shape(outline, "none")


def heart(colour=RED):
    return solid(HEART, colour, gleam("M48 96q2-28 28-32", 12), 16)


def coin():
    return (solid(oval(128, 128, 106), GOLD, depth=12) + flat(oval(128, 128, 74), YELLOW)
            + line(oval(128, 128, 74), "#c9822a", 9) + flat(burst(128, 131, 50, 24), "#e39b2d") + gleam("M46 100a88 88 0 0 1 44-50"))


def diamond(colour="#6fd6f5"):
    outline = "M70 40h116l52 62-110 128L18 102z"
    return (flat(outline, colour) + flat("M70 40h58l-42 62H18zM86 102h84l-42 128z", light(colour))
            + flat("M170 102h68L128 230zM128 40h58l-16 62z", dark(colour)) + flat("M128 40l42 62H86z", mix(colour, WHITE, .8))
            + line("M18 102h220M70 40l16 62 42-62 42 62 16-62M86 102l42 128 42-128", INK, 5) + shape(outline, "none"))


def troops():
    return solid(SHIELD, STEEL, flat("M128 76l62 62v42l-62-58-62 58v-42z", SKY) + flat("M128 76l62 62v42l-62-58z", dark(SKY)), 14)


def shield(colour=BLUE):
    face = solid(SHIELD, colour, flat(box(128, 0, 128, 256), dark(colour)))
    return solid(SHIELD, SILVER) + at(face, 128, 127, .72) + jewel(128, 120, 20, GOLD)


def upright_sword(colour=RED):
    blade = symmetric("M128 -8L100 30L100 168")
    return (shape(box(115, 180, 26, 54), WOOD) + solid(blade, SILVER, flat(box(128, -10, 40, 190), STEEL))
            + solid(box(70, 162, 116, 30, 14), colour, depth=5) + solid(oval(128, 242, 20), colour, depth=5))


def sword(colour=RED):
    return at(upright_sword(colour), turn=45)


def crossed_swords():
    return at(upright_sword(GOLD), 128, 128, .95, -42) + at(upright_sword(GOLD), 128, 128, .95, 42)


def wing(colour=WHITE):
    outline = "M226 196C236 130 190 96 130 80 90 70 52 52 22 26c-6 36 8 60 32 74l-22 4c6 28 28 44 56 48l-16 10c14 20 36 28 62 26 10 34 80 48 92 8z"
    return solid(outline, colour, line("M54 100q40 22 84 24M88 152q34 8 62 4M134 188q18-2 30-6", dark(dark(colour)), 6))


def boot(colour=GREEN):
    return (solid("M92 50h90l-4 96c34 8 60 24 60 62H86c-6-40 10-70 6-158z", colour, line("M150 110h28M150 134h28", PAPER, 8), 14)
            + shape(box(80, 204, 162, 22, 10), WOOD) + solid(box(82, 32, 110, 38, 12), CREAM, depth=5) + at(wing(), 72, 122, .54))


def magic(colour=PURPLE):
    return (solid("M76 186h104l20 50H56z", GOLD) + solid(oval(128, 112, 92), colour, gleam("M60 94q8-36 42-48", 12), 16)
            + flat(burst(130, 116, 60, 17, 4), WHITE) + dots(WHITE, 7, (176, 76), (88, 158)))


def skull(colour=PAPER):
    outline = symmetric("M128 24C60 24 28 66 28 114C28 150 48 170 74 178L74 214Q74 230 92 230L128 230")
    return (solid(outline, colour, depth=14) + both(flat(oval(88, 122, 25, 29), INK) + line("M110 200v28", INK, 8))
            + flat("M128 150l14 26h-28z", INK))


def arrow(colour=WHITE):
    return solid(symmetric("M128 24L28 132L86 132L86 230"), colour, depth=12)


def plus(colour=GREEN):
    return solid("M92 28h72v64h64v72h-64v64H92v-64H28V92h64z", colour)


def crown(colour=GOLD):
    return (solid(symmetric("M128 52L90 128L28 76L48 196"), colour) + solid(box(42, 180, 172, 34, 12), colour, depth=6)
            + both(shape(oval(30, 72, 15), colour)) + shape(oval(128, 46, 17), colour) + jewel(128, 148, 17, RED))


def pouch(colour=BRONZE):
    return (solid("M102 84L72 30q18-12 34 2 22-22 44 0 16-14 34-2l-30 54z", colour, depth=6)
            + solid(symmetric("M100 82C56 108 28 150 32 188C36 226 80 234 128 234"), colour, line("M102 98l-14 22M154 98l14 22", dark(colour), 7), 16)
            + shape(box(88, 70, 80, 22, 11), CREAM))


def clock(rim=SKY):
    return (solid(oval(128, 128, 108), rim) + shape(oval(128, 128, 80), PAPER) + around(line("M128 60v10", STONE, 8), 4)
            + line("M128 80v48l36 24", INK, 14) + dots(RED, 11, (128, 128)))


def hammer():
    head = solid(box(52, 18, 152, 76, 12), STEEL, line("M82 18v76M174 18v76", IRON, 7))
    return at(solid(box(112, 6, 32, 250, 14), OAK, line("M112 200l32-8M112 220l32-8", WOOD, 7), 7) + head, 122, 134, .9, 38)


def book(colour, emblem="", trim=GOLD):
    corners = flat("M176 20h40v40zM176 196h40v-40z", trim)
    return (shape("M44 190h164v42H64q-20 0-20-20z", PAPER) + line("M70 214h128", TAN, 5) + shape("M150 196v50l15-12 15 12v-50z", RED)
            + solid("M66 20h148v176H66q-22 0-22 18V42q0-22 22-22z", colour,
                    flat(box(40, 16, 32, 200), dark(colour)) + line("M44 56h26M44 164h26", trim, 8) + corners + line("M72 20v176"))
            + at(emblem, 142, 108, .46))


def flag(colour):
    return shape(box(46, 30, 18, 208, 8), OAK) + solid(PENNANT, colour) + shape(oval(55, 26, 16), YELLOW)


def ship_wheel():
    return around(cord("M128 20v108", PAPER, 18, 7), 8) + cord(oval(128, 128, 72), PAPER, 22, 7) + shape(oval(128, 128, 24), GOLD)


def holy_tree():
    leaf = solid(symmetric("M128 14C84 50 88 98 128 128"), PAPER, depth=7)
    return (shape(symmetric("M118 110L116 200L84 236"), PAPER) + at(leaf, 124, 166, 1, -66) + at(leaf, 132, 166, 1, 66) + leaf
            + shape(oval(128, 148, 20), GOLD))


def town_emblem(town):
    """A ship's wheel for the traders, a crown for the king, a sapling for the holy forest."""
    return (ship_wheel(), crown(PAPER), holy_tree())[town]


def flame(colour="#ff6a3d", core=YELLOW):
    return solid("M134 14c4 44 38 54 48 88 10-8 12-18 12-30 44 60 34 166-66 166C40 238 18 160 62 96c2 16 8 24 16 28-6-50 24-90 56-110z",
                 colour, flat("M130 104c6 34 46 48 44 86-4 48-88 48-92 2 0-16 8-28 16-36 2 10 6 12 10 14-2-26 6-50 22-66z", core), 14)


def drop(colour="#3fa9f0"):
    return solid(symmetric("M128 14C104 66 46 110 46 162C46 210 84 240 128 240"), colour, gleam("M74 160q0 36 30 50", 13), 16)


def wind(colour="#62d68a"):
    return cord("M28 96h92c50 0 50-64 8-64-16 0-26 10-28 22M24 136h170c54 0 50-68 6-62M48 176h96c46 0 46 52 8 52-12 0-20-6-24-16", colour, 22, 8)


def bolt(colour=YELLOW):
    return solid("M112 14h84l-46 82h62L76 244l30-104H48z", colour)


def rock():
    return solid("M16 222l30-88 30-8 42-96 44 22 26 72 26 10 26 88z", "#c98a4b",
                 flat("M118 30l14 90-24 36 30 70h110V20z", "#96592f") + line("M76 126l10 40-18 26M188 124l-16 44", WOOD, 7) + flat("M10 204q60-22 110 0t130-6v40H10z", GRASS), 0)


def sun():
    return shape(burst(128, 128, 120, 66, 8), "#ffe98a") + solid(oval(128, 128, 56), "#fffdf2", depth=8)


def moon(colour="#8e5ad6"):
    return solid("M140 22C0 24-20 204 110 234c54 10 102-18 120-66C130 206 64 96 140 22z", colour, depth=8) + shape(burst(184, 92, 46, 15, 4), "#e2c8ff")


def element(kind):
    """Element 1..7: fire, water, wind, thunder, earth, light, dark."""
    return (flame, drop, wind, bolt, rock, sun, moon)[kind - 1]()


STAT_COLOURS = (RED, BLUE, GREEN, PURPLE)


def stat(kind):
    """Stat 0..3: attack, defence, speed, magic."""
    return (sword, shield, boot, magic)[kind]()


def stat_mark(kind, colour=WHITE):
    """A stat as one plain silhouette, for labels and gems."""
    outline = (symmetric("M128 0L92 44L92 156L52 156L52 194L108 194L108 252"), SHIELD,
               "M24 40h70l68 88-68 88H24l68-88zM116 40h62l68 88-68 88h-62l68-88z", burst(128, 128, 128, 44, 4))[kind]
    return shape(outline, colour)


def poison():
    return solid(symmetric("M128 10C104 54 34 96 34 156C34 210 80 242 128 242"), "#a650c8", depth=14) + at(skull("#d8f59a"), 128, 162, .54)


def war_fan():
    outline = "M128 214L8 104C60 14 196 14 248 104z"
    ribs = line("M128 214L56 56M128 214L104 38M128 214l24-176M128 214l72-158", TAN, 6)
    return solid(outline, PAPER, ribs + dots(RED, 36, (128, 98)) + shape(oval(128, 214, 62), WOOD), 0) + shape(oval(128, 212, 16), GOLD)


def shuriken():
    return around(solid("M128 128L96 100 128 10l32 90z", STEEL, flat("M128 10v118l32-28z", IRON), 0), 4, 20) + shape(oval(128, 128, 20), NIGHT)


def key():
    return at(shape("M114 100h28v84h38v22h-20v12h20v24h-66z", GOLD) + cord(oval(128, 58, 36), GOLD, 24, 8), turn=-40)


def dumbbell():
    plates = both(solid(box(14, 92, 30, 72, 10), IRON, depth=5) + solid(box(40, 62, 44, 132, 14), STEEL, depth=7))
    return at(shape(box(60, 113, 136, 30), OAK) + plates, turn=-28)


def yin_yang():
    return (shape(oval(128, 128, 108), WHITE) + shape("M128 20a108 108 0 0 1 0 216 54 54 0 0 1 0-108 54 54 0 0 0 0-108z", NIGHT)
            + dots(NIGHT, 17, (128, 74)) + dots(WHITE, 17, (128, 182)))


def scales():
    pan = line("M52 72L22 158h60z", INK, 7) + shape("M14 156h76c0 44-76 44-76 0z", GOLD)
    return both(pan) + shape(box(118, 30, 20, 190, 8), GOLD) + cord("M50 68h156", YELLOW, 16, 8) + shape(box(80, 210, 96, 26, 10), GOLD)


def trade_emblem(kind):
    """Strategist, ninja, bandit, merchant, training, feng shui."""
    return (war_fan, shuriken, key, scales, dumbbell, yin_yang)[kind]()


TRADE_COLOURS = (BLUE, COAL, WINE, GREEN, ORANGE, TEAL)


def twinkles(count):
    """Up to three sparkles in the corners, for the higher ranks."""
    return "".join(sparkle(*spot) for spot in ((34, 38, 22), (224, 216, 17), (226, 44, 13))[:count])
