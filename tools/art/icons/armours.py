"""The 28 armours: clothes, robes and plate."""
from kit import *
import motifs as m

TUNIC = symmetric("M128 56L102 36L66 48L20 108L56 134L76 110L78 160L62 224Q96 236 128 234")
LONG_TUNIC = symmetric("M128 56L102 36L64 48L32 100L16 164L52 172L76 110L78 160L62 226Q96 238 128 236")
ROBE = symmetric("M128 56L102 42L72 54C46 84 26 124 14 160L58 184L82 128L54 232Q92 244 128 242")
CUIRASS = symmetric("M128 58Q108 58 100 38L66 48L62 116Q68 150 84 176L128 182")
PAULDRONS = {
    "round": "M88 48C44 28 14 62 16 108Q62 112 88 48z",
    "square": "M90 46L36 40 14 66v44l46-4z",
    "pointed": "M92 50L52 42 12 22 20 66 10 108Q66 108 92 50z",
    "spiked": "M92 52L72 14 58 44 26 20 32 58 8 66 20 110Q70 108 92 52z",
    "shell": "M90 50C70 20 40 26 38 48 14 46 8 70 20 82 4 96 16 118 34 112Q76 104 90 50z",
}


def belt(colour, buckle=GOLD, y=154):
    return shape(box(74, y, 108, 22, 5), colour) + (shape(box(113, y - 4, 30, 30, 7), buckle) + flat(box(123, y + 6, 10, 10), INK) if buckle else "")


def sash(colour, y=152):
    return shape(f"M128 {y + 12}l-26 50 20 6 8-40 14 40 20-10z", colour) + belt(colour, None, y) + shape(oval(130, y + 12, 13), colour)


def neck(colour):
    return shape("M100 38q28-12 56 0l-28 40z", dark(dark(colour)))


def cape(colour):
    return solid(symmetric("M70 56C40 110 24 170 16 228L48 220L76 238L128 230"), colour)


def plate(colour, trim, pauldron, emblem="", behind="", inside="", shoulder=None):
    """A cuirass with shoulder plates and tassets."""
    tasset = solid("M82 168L58 220q26 16 58 14l8-62z", colour, line("M66 198q26 12 56 10", dark(dark(colour)), 4) + line("M58 218q26 14 58 12", trim, 13), 6)
    chest = solid(CUIRASS, colour, inside + line("M128 60v120M66 128q34 22 62 2 28 20 62-2", dark(dark(colour)), 4) + line("M98 36q8 26 30 26t30-26", trim, 16) + gleam("M88 86q-4 14 0 26", 7))
    pad = ""
    if pauldron:
        pad = shape("M30 98l4 34q22 2 34-14l2-34z", dark(colour)) + solid(PAULDRONS[pauldron], shoulder or colour, line("M12 106Q62 108 90 48", trim, 15), 6)
    return (behind + shape(oval(128, 44, 30, 16), NIGHT) + shape(box(104, 170, 48, 54), COAL) + both(tasset) + chest + both(pad)
            + belt(WOOD if trim == IRON else dark(trim), trim, 160) + (at(emblem, 128, 110, .3) if emblem else ""))


def leather(grade):
    hide = (OAK, OAK, "#a05a36", WOOD)[grade]
    metal = (TAN, STEEL, STEEL, GOLD)[grade]
    lacing = line("M116 76l24 16-24 16 24 16M140 76l-24 16 24 16-24 16", CREAM, 5)
    studs = dots(metal, 5, *[(x, y) for x in (84, 102, 154, 172) for y in (104, 146)]) if grade else ""
    strap = cord("M76 60l96 100", COAL, 14, 4) if grade == 2 else ""
    body = plate(hide, metal, (None, "round", "square", "pointed")[grade], m.star() if grade == 3 else "", glow(YELLOW) if grade == 3 else "",
                 studs + (lacing if grade < 2 else strap), IRON if grade == 2 else None)
    fur = solid("M128 70L108 80 100 66 80 68 84 52 72 40 92 32 100 22q4 30 28 32 24-2 28-32l8 10 20 8-12 12 4 16-20-2-8 14z", PAPER, depth=4)
    return body + (fur + sparkle(228, 200) if grade == 3 else "")


def robe(colour, trim, inside="", front="", behind=""):
    hems = both(line("M12 154l48 26", trim, 20)) + line("M54 228q74 20 148 0", trim, 18)
    return behind + solid(ROBE, colour, inside + both(line("M100 170l-8 56M82 128l6-34", dark(colour), 5)) + hems) + front


def hood(colour):
    return solid(symmetric("M128 10C96 14 80 40 78 62Q96 84 128 92"), colour, depth=6) + shape(symmetric("M128 30C108 34 100 48 100 60Q112 74 128 78"), NIGHT, 5)


def stole(colour, marks=""):
    return both(solid("M98 40l20 22v150l-14 12-14-12z", colour, marks, 4))


def village_clothes():
    patch = shape("M144 188l28-3 3 26-28 3z", TAN, 4)
    return neck(CREAM) + solid(TUNIC, CREAM, patch + line("M128 56v44M118 72h20M118 88h20", WOOD, 4)) + cord("M78 160q50 10 100 0M110 166l-8 30M110 166l10 26", OAK, 7, 4)


def traveller_clothes():
    mantle = solid("M98 30q30 14 60 0l38 22 20 42q-50 10-88-22-38 32-88 22l20-42z", OAK, depth=6)
    return (solid(LONG_TUNIC, SKY, line("M60 222q68 20 136 0", PAPER, 12)) + belt(WOOD) + solid(box(156, 166, 40, 40, 10), TAN, line("M156 182h40"), 5)
            + mantle + shape(oval(128, 38, 28, 11), NIGHT) + jewel(128, 70, 11, GOLD))


def martial_clothes():
    lapels = shape("M102 34l26 46 26-46-26 10z", NIGHT) + cord("M102 40l30 52", RED, 11, 4) + cord("M154 40L100 150", RED, 11, 4)
    return solid(TUNIC, PAPER, both(line("M22 104l38 28", RED, 16))) + lapels + line("M128 176v56") + sash(COAL) + at(m.flame(), 158, 116, .16)


def ninja_clothes():
    mesh = shape("M102 36h52l-26 64z", IRON) + line("M110 50l26 26M146 50l-26 26M124 44l18 18M132 44l-18 18", INK, 3)
    scarf = solid("M150 34c30-26 56 6 90-18l-8 24 12 14c-36 14-60-14-90 0z", RED, depth=4) + solid("M92 26q36 14 72 0l4 24q-40 22-80 0z", RED, depth=4)
    return (solid(LONG_TUNIC, "#4c5590", both(line("M22 136l40 10M18 152l40 10", STEEL, 7)) + line("M128 100l-28 52")) + mesh + scarf + sash(PURPLE)
            + at(m.shuriken(), 186, 194, .32))


def adventurer_clothes():
    coat = solid(LONG_TUNIC, TEAL, shape("M108 40h40l6 200h-52z", PAPER, 4) + both(line("M104 44l-4 196M14 160l42 8", GOLD, 11)))
    return (glow(YELLOW) + cape(RED) + coat + cord("M80 58l92 96", WOOD, 12, 4) + belt(WOOD) + solid(PAULDRONS["round"], GOLD, depth=6)
            + solid("M94 28q34 14 68 0l4 20-38 28-38-28z", RED, depth=4) + at(m.star(), 128, 106, .2) + sparkle(224, 34, 20) + sparkle(32, 22, 12))


def dragon_armour():
    scales = line("".join(f"M{x + (y // 18 % 2) * 11} {y}q11 18 22 0" for y in range(62, 160, 18) for x in range(52, 190, 22)), "#1f6b48", 4)
    wings = both(solid("M84 70C70 30 44 12 12 12q16 22 6 44 22-2 26 20z", "#e8734a", line("M70 56L24 20", WINE, 4), 4))
    eye = shape("M20 128q108-120 216 0-108 120-216 0z", YELLOW) + flat(oval(128, 128, 16, 52), INK)
    return plate(GREEN, CREAM, "shell", eye, wings, scales) + both(shape("M44 72L30 34l34 24z", PAPER, 5))


def early():
    yield village_clothes()
    yield leather(0)
    yield robe("#b9cf9a", PAPER, front=hood("#b9cf9a") + cord("M80 140q48 10 96 0M140 146l6 44", OAK, 6, 4))
    yield traveller_clothes()
    yield plate(STEEL, IRON, "round", inside=dots(IRON, 4, (92, 148), (110, 154), (146, 154), (164, 148)))
    yield plate(SILVER, GOLD, "square", m.troops(), inside=flat(box(102, 50, 52, 140), BLUE)) + shape("M108 186h40v44l-20 12-20-12z", BLUE)
    yield leather(1)
    yield robe("#ffc4d8", WHITE, gleam("M60 100l-16 40M112 180l-4 34", 7), neck(PINK) + cord("M102 42l26 40 26-40", WHITE, 9, 4) + sash(PURPLE, 122))
    yield martial_clothes()


def elemental():
    yield plate(RED, GOLD, "round", m.flame(), both(at(m.flame(), 48, 46, .34, -16)))
    yield plate("#4fb4ee", WHITE, "shell", m.drop(ICE)) + both(jewel(30, 164, 11, ICE) + jewel(40, 196, 7, ICE))
    yield plate("#62c98a", WHITE, None, m.wind(WHITE)) + both(at(m.wing(MINT), 54, 66, .44))
    yield plate(YELLOW, NAVY, "spiked", m.bolt(WHITE)) + both(at(m.bolt(), 30, 176, .26))
    yield plate("#b98a58", GRASS, "square", m.rock(), both(solid("M24 60l6-34 22-12 14 14 16 2 6 24z", STONE, depth=5)), line("M84 70l12 22-10 16M172 136l-16 6-4 16", WOOD, 4), STONE)


def late():
    yield leather(2)
    lames = "".join(line(f"M60 {y}h136", GOLD, 4) for y in (84, 104, 124, 144))
    sleeves = both(at(solid(box(96, 76, 64, 104, 8), WINE, line("M96 102h64M96 128h64M96 154h64", GOLD, 6), 6), 48, 88, .86, 20))
    yield plate(COAL, RED, None, shape(oval(128, 128, 100), GOLD) + shape(burst(128, 128, 80, 40, 4), RED), inside=lames) + sleeves
    yield robe(VIOLET, GOLD, flat(burst(90, 204, 13, 6) + burst(166, 196, 13, 6) + burst(48, 132, 11, 5) + burst(208, 132, 11, 5), YELLOW),
               hood(VIOLET) + belt(NIGHT, None, 134) + at(m.moon(YELLOW), 130, 144, .24))
    yield ninja_clothes()
    yield dragon_armour()
    yield plate("#fffaf0", YELLOW, "pointed", m.sun(), glow(YELLOW) + flat(burst(128, 128, 126, 70, 12), "#ffe98a", .9)) + sparkle(226, 196) + sparkle(30, 180, 13)
    yield leather(3)
    yield robe(GREEN, GOLD, flat(box(110, 40, 36, 210), PAPER), stole(PAPER, dots(TEAL, 6, (104, 130), (104, 160), (104, 190)))
               + solid(symmetric("M128 62L96 34L66 50L44 92Q96 108 128 78"), TEAL, line("M44 90q52 16 84-14 32 30 84 14", GOLD, 12), 5) + jewel(128, 78, 15, RED) + sparkle(224, 36, 18),
               solid("M96 50L82 14q46 14 92 0l-14 36-32 18z", dark(TEAL), depth=4))


def legendary():
    yield adventurer_clothes()
    yield plate(GOLD, PAPER, "pointed", m.star(WHITE), glow(YELLOW) + cape(RED)) + both(jewel(48, 68, 11, SKY)) + sparkle(228, 150, 18) + sparkle(128, 16, 12)
    cross = shape("M104 10h48v66h62v46h-62v124h-48V122H42V76h62z", GOLD)
    yield (plate(WHITE, GOLD, "round", cross, glow(ICE) + cape(BLUE) + both(at(m.wing(), 52, 50, .42))) + cord(oval(128, 20, 32, 8), YELLOW, 6, 4)
           + both(jewel(48, 74, 9, SKY)) + sparkle(228, 156, 18))
    yield plate("#4e4470", "#e0405e", "spiked", m.skull(), glow(PURPLE) + solid(symmetric("M70 56L14 236L44 210L54 242L84 220L128 236"), WINE)) + both(jewel(48, 74, 9, "#ff5a6e"))
    collar = solid(symmetric("M128 72L98 52L78 18Q104 8 128 10"), GOLD, flat(symmetric("M128 62L108 48L96 26L128 22"), WINE), 4)
    yield robe(WHITE, GOLD, flat(box(104, 60, 48, 190), RED), front=solid(symmetric("M100 50L68 56L40 104Q90 120 128 96"), RED, line("M40 102q50 16 88-8 38 24 88 8", GOLD, 12), 5)
               + stole(GOLD, dots(SKY, 6, (104, 140), (104, 168), (104, 196))) + collar + at(m.sun(), 128, 96, .28) + m.twinkles(3), behind=glow(YELLOW))
    waves = flat("M40 196q22-30 44 0 22-30 44 0 22-30 44 0 22-30 44 0v60H40z", ICE) + line("M40 196q22-30 44 0 22-30 44 0 22-30 44 0 22-30 44 0", WHITE, 6)
    fins = both(solid("M104 60L52 62 62 46 44 30 70 28 70 10q30 14 34 50z", ICE, line("M98 54L66 34", SKY, 4), 4))
    yield robe(BLUE, WHITE, waves, fins + neck(BLUE) + belt(GOLD, None, 128) + at(m.drop(ICE), 128, 130, .28) + both(jewel(26, 208, 11, ICE)) + sparkle(228, 84, 15, WHITE),
               glow(ICE) + both(cord("M70 70C10 60 4 130 34 160", "#c8f4ff", 9, 4)))


def sprites():
    for number, body in enumerate([*early(), *elemental(), *late(), *legendary()], 1):
        yield f"icon/bougu{number}", body
