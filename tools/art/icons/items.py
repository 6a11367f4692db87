"""The fifty consumable items."""
from kit import *
import motifs as m
import weapons

GLASS = "#e2f6fb"
RAINBOW = (RED, ORANGE, YELLOW, GREEN, SKY, PURPLE)


def leaf(x, y, turn, colour=GRASS, scale=.34):
    return at(solid("M128 128C150 50 240 30 310 60 290 140 200 180 128 128z", colour, line("M140 122l110-42", dark(colour), 12)), x, y, scale, turn)


def fruits():
    apple = symmetric("M128 78C84 46 34 76 36 138C38 196 84 242 128 222")
    peach = symmetric("M128 38C104 70 32 78 32 150C32 204 84 234 128 222")
    pear = symmetric("M128 50C86 50 98 98 70 124C24 168 58 232 128 230")
    serpent = (cord("M34 170c30 44 160 20 182-40 10-30-2-52-16-62", GRASS, 15) + line("M176 58l-18 4", RED, 5)
               + solid(oval(194, 58, 22, 16), GRASS, depth=4) + dots(INK, 4, (190, 54)))
    grapes = "".join(solid(oval(x, y, 31), "#58b8f0", gleam(f"M{x - 16} {y - 4}q2-11 12-13", 6), 7)
                     for x, y in ((128, 204), (100, 160), (156, 160), (72, 112), (184, 112), (128, 110)))
    stem = cord("M128 84q-2-32 10-52", WOOD, 8)
    yield ground(70) + stem + solid(apple, RED, gleam("M60 126q2-28 26-34", 11), 16) + leaf(136, 54, 0)
    yield (ground(76) + solid(peach, "#ffb09a", flat(oval(150, 70, 90, 70), PINK, .8) + line("M128 42q44 80 6 168", "#d8607c", 6) + gleam("M56 142q2-26 24-38", 11), 14)
           + both(leaf(128, 220, 12, GREEN, .48)))
    yield ground(70) + stem + solid(apple, "#7d3fa8", gleam("M60 126q2-28 26-34", 11), 16) + leaf(130, 56, -130, WINE) + serpent
    yield (glow(ICE) + stem + grapes + both(leaf(132, 72, -4, TEAL, .42)) + cord("M136 34c20-26 42 0 24 4", TEAL, 4, 4)
           + sparkle(128, 112, 16, WHITE) + m.twinkles(2))
    yield (glow(YELLOW) + both(at(m.wing(), 56, 112, .44)) + stem + solid(pear, YELLOW, gleam("M76 166q2-20 18-32", 11) + flat(burst(132, 172, 36, 12, 4), WHITE), 16)
           + leaf(136, 46, 6, ICE) + m.twinkles(2))


def cork(y, width=44):
    return solid(box(128 - width // 2, y, width, 30, 8), TAN, depth=6)


def filled(outline, colour, level, extra=""):
    """A glass vessel holding a liquid up to `level`."""
    liquid = clipped(f"M0 {level}q64-14 128 0t128 0v256H0z", flat(outline, dark(colour)) + f'<g transform="translate(-12 -10)">{flat(outline, colour)}</g>' + extra)
    return flat(outline, GLASS) + clipped(outline, liquid + line(f"M0 {level}q64-14 128 0t128 0", light(colour), 7)) + shape(outline, "none")


def rainbow(top, step):
    return "".join(flat(f"M0 {top + i * step}q64-14 128 0t128 0v120H0z", colour) for i, colour in enumerate(RAINBOW))


def remedy(colour, mark):
    jar = symmetric("M84 70C84 92 50 90 50 128L50 200Q50 230 82 230")
    cloth = solid("M78 34h100q12 0 12 14l-4 18 16 30-28-6-22 12-24-12-24 12-22-12-28 6 16-30-4-18q0-14 12-14z", colour, depth=6) + cord("M72 64h112", CREAM, 6, 4)
    return (ground() + solid(jar, PAPER, flat(box(40, 204, 180, 30), colour), 14) + cloth + shape(oval(128, 160, 46), colour) + at(mark, 128, 160, .28)
            + at(m.plus(GREEN), 202, 204, .32))


def panacea():
    gourd = symmetric("M112 48C74 56 76 102 98 116C30 140 40 236 128 234")
    return (ground(70) + cork(20, 36) + solid(gourd, GOLD, gleam("M74 172q2-22 20-32"), 14) + cord("M98 116q30 12 60 0c30-6 44 14 44 40M158 116c40-34 60-6 62 10", RED, 7, 5)
            + shape(oval(128, 180, 38), PAPER) + at(m.plus(), 128, 180, .26) + m.twinkles(1))


def candy(colour, mark, stripes=""):
    twist = solid("M76 128L22 84l-10 28 10 16-10 16 10 28z", light(colour), line("M70 128l-40-18M70 128l-40 18", colour, 5), 5)
    return at(both(twist) + solid(oval(128, 128, 70, 62), colour, stripes + gleam("M76 116q6-26 30-34")), scale=1.05, turn=-30) + at(mark, scale=.32)


def liquid(colour, mark, stripes=""):
    bottle = symmetric("M108 46L108 78C108 96 78 96 78 124L78 212Q78 232 98 232")
    return (ground(60) + cork(16, 36) + filled(bottle, colour, 104, stripes) + shape(box(100, 40, 56, 16, 8), GLASS)
            + gleam("M92 128v76", 7) + at(mark, 132, 168, .28))


def potion(colour, mark, stripes=""):
    flask = symmetric("M106 48L106 78C14 108 30 234 128 234")
    return (ground(72) + cork(14, 40) + filled(flask, colour, 122, stripes + dots(light(colour), 6, (180, 160), (170, 190))) + solid(box(94, 40, 68, 20, 10), SILVER, depth=4)
            + gleam("M66 160q0-36 30-54") + at(mark, 128, 174, .33))


def boost(colour, mark):
    decanter = symmetric("M108 62L104 84L52 118L62 170L104 218")
    return (glow(light(colour)) + both(cord("M104 78C40 40 10 120 58 146", GOLD, 9, 5)) + solid("M104 210h48l24 28H80z", GOLD, depth=5)
            + filled(decanter, colour, 110, flat("M52 118h34l26 100h-10L62 170z", WHITE, .3)) + solid("M128 8l24 26-24 32-24-32z", colour, depth=6)
            + solid(box(96, 58, 64, 22, 9), GOLD, depth=5) + at(mark, 128, 158, .32) + m.twinkles(2))


def star_potion():
    return (glow(YELLOW) + shape(box(110, 40, 36, 50), GLASS) + filled(burst(128, 148, 112, 66), YELLOW, 100, rainbow(96, 22))
            + at(m.crown(), 128, 34, .3) + at(m.star(WHITE), 128, 148, .34) + m.twinkles(3))


def amulets():
    string = "M128 104C50 10 206 10 128 104"
    fairy_wing = solid("M120 150C70 140 10 120 18 66c52-6 92 40 102 84z", MINT, gleam("M40 84l50 42", 5)) + solid("M120 156c-50-6-90 20-78 60 46 4 70-26 78-60z", ICE)
    yield cord(string, GRASS, 6, 4) + both(fairy_wing) + at(m.drop(PINK), 128, 152, .5)
    yield (cord(oval(128, 44, 46, 16), YELLOW, 10, 5) + both(at(m.wing(), 66, 126, .54)) + solid(oval(128, 166, 56), GOLD) + at(m.heart(SKY), 128, 168, .34)
           + cord(oval(128, 98, 12), GOLD, 5, 4))
    tail = "".join(at(m.flame(), 128 + dx, 204 - abs(dx) / 2, .38, 180 - dx) for dx in (-30, 30, 0))
    yield (glow(ORANGE) + both(at(m.wing("#ff6a3d"), 66, 96, .56)) + tail + at(m.flame(), 134, 34, .22, 20)
           + solid("M100 150c-8-30 12-40 10-60l-22-8 22-12c6-32 54-24 46 10-6 24 12 40 2 70-10 34-50 34-58 0z", GOLD, depth=7) + dots(INK, 5, (126, 70))
           + jewel(129, 138, 18, RED) + sparkle(222, 206) + sparkle(36, 196, 13))
    face = (solid("M128 76c-44 0-46 44-48 72-2 18-10 22-12 34 30 30 90 30 120 0-2-12-10-16-12-34-2-28-4-72-48-72z", YELLOW, depth=5)
            + shape("M98 128q22-4 30-24 8 20 30 24c2 54-62 54-60 0z", SKIN, 4) + line("M106 138q7 6 14 0M136 138q7 6 14 0M123 155q5 3 10 0", INK, 3.5))
    yield (glow(YELLOW) + shape(burst(128, 138, 112, 84, 12), YELLOW) + solid(oval(128, 138, 82), GOLD) + shape(oval(128, 138, 66), SKY) + clipped(oval(128, 138, 66), face)
           + line(oval(128, 138, 66)) + cord(oval(128, 26, 13), GOLD, 6, 4) + jewel(128, 90, 8, RED) + jewel(128, 216, 13, RED) + m.twinkles(3))


def soldier_sword(level):
    """The barracks' sword stands before a badge with one chevron for each level."""
    metal = (OAK, BRONZE, SILVER, GOLD, YELLOW)[level - 1]
    top = 168 - level * 23
    chevrons = "".join(line(f"M146 {y}l38 18 38-18", YELLOW, 12) for y in range(top + 32, 190, 23))
    badge = solid(f"M134 {top}h100V194l-50 30-50-30z", (GREEN, TEAL, BLUE, PURPLE, RED)[level - 1], chevrons, 6)
    guard = solid(symmetric(f"M128 176L{84 - level * 3} {178 - level * 4}L{80 - level * 3} {200 - level * 3}L128 204"), metal, depth=5)
    sword = weapons.grip(WOOD, metal) + weapons.straight(20 + level * 2, 30 - level * 11, SILVER if level > 1 else STEEL) + guard
    if level > 2:
        sword += jewel(128, 190, 11, RED)
    return (glow(YELLOW) if level == 5 else "") + badge + at(sword, 76, 128, .76) + (sparkle(26, 50) if level > 3 else "")


def monster_treats():
    paw = dots(PAPER, 8, (106, 180), (121, 169), (137, 169), (151, 180)) + flat(oval(128, 196, 18, 13), PAPER)
    pellets = "".join(solid(oval(x, y, 22, 19), OAK, depth=5) for x, y in ((128, 84), (96, 104), (160, 102), (68, 128), (110, 126), (148, 128), (188, 128)))
    bone = solid("M40 110c-30-40 20-60 30-14h116c10-46 60-26 30 14v36c30 40-20 60-30 14H70c-10 46-60 26-30-14z", PAPER)
    yield ground(106, 226) + at(bone, 176, 68, .48, -50) + pellets + solid("M44 138h168l22 82q-106 16-212 0z", RED, paw) + shape(box(36, 130, 184, 20, 10), light(RED))
    horn = solid("M70 84C36 80 22 56 28 24c14 22 30 28 52 28z", CREAM, depth=4)
    yield (ground(70) + both(horn) + cord("M136 70l12-48 34-6", PINK, 9, 5) + solid("M64 74h128l-16 156H80z", GRASS, depth=14) + solid(box(56, 54, 144, 28, 12), VIOLET, depth=5)
           + shape(oval(128, 128, 27), WHITE) + dots(INK, 12, (130, 129)) + shape("M94 172h68c-4 40-64 40-68 0z", WINE) + flat("M102 174h16l-8 15zM138 174h16l-8 15z", WHITE))
    yield ground() + at(at(bone, scale=1.12) + solid(box(60, 62, 136, 132, 56), "#c8602f", line("M104 96l-10 40M134 92l-12 52M162 102l-8 36", WOOD, 8) + gleam("M78 110q4-24 24-30"), 14), turn=-35)
    flask = symmetric("M106 66L106 108L42 208Q32 232 60 232")
    yield (glow(PURPLE) + filled(flask, "#a650c8", 132) + shape(box(96, 56, 64, 18, 9), GLASS) + at(m.skull("#d8f59a"), 128, 184, .32)
           + shape("M108 58c-6-26 46-26 42 0 10 6 8 44-4 40-8-2-2-26-12-26z", "#b6ea5a", 5) + jewel(100, 26, 12, "#b6ea5a") + jewel(166, 24, 15, "#d69af0") + jewel(190, 66, 9, "#b6ea5a"))
    helix = line("M102 54c0 40 52 40 52 62s-52 22-52 60", YELLOW, 10) + line("M154 54c0 40-52 40-52 62s52 22 52 60M108 66h40M106 116h44M108 164h40", WHITE, 8)
    yield (glow(TEAL) + solid(oval(128, 112, 86), "#7a5be0", flat(oval(128, 116, 58, 66), TEAL, .7) + helix + gleam("M62 100q6-30 30-46"), 14)
           + solid(symmetric("M128 178L110 200Q60 184 34 130C22 186 60 210 96 216L74 240"), GOLD, depth=6) + jewel(128, 216, 11, RED) + m.twinkles(3))


def pictures():
    marks = [(colour, m.stat_mark(kind)) for kind, colour in enumerate(m.STAT_COLOURS)]
    yield from fruits()
    yield remedy("#c257b0", m.skull(WHITE))
    yield from (remedy(*mark) for mark in marks)
    yield panacea()
    for vessel in (candy, liquid, potion, boost):
        yield from (vessel(*mark) for mark in marks)
    yield candy(PINK, m.star(WHITE), rainbow(66, 21)) + m.twinkles(1)
    yield glow(YELLOW) + liquid(YELLOW, m.star(WHITE), rainbow(100, 22)) + m.twinkles(2)
    yield star_potion()
    yield from amulets()
    yield from (at(m.book(colour, m.trade_emblem(kind)), scale=.98, turn=-6) for kind, colour in enumerate(m.TRADE_COLOURS))
    yield from (soldier_sword(level) for level in range(1, 6))
    yield from monster_treats()


def sprites():
    for number, body in enumerate(pictures(), 1):
        yield f"icon/item{number}", body
