"""Gear, ornaments and effects. Held things have their grip at the origin and point up."""
from palette import *
from shapes import *


def flame(outer=ORANGE, inner=YELLOW):
    """A flame 60 tall standing on the origin."""
    outline = "0,-4 17,4 22,20 17,40! 10,32! 7,48 -5,62! -6,46 -11,34! -18,40! -22,18 -16,3"
    return blob(outline, outer).mark(blob("0,0 10,8 8,20 -1,36! -5,22 -10,10", inner).flat())


def bolt(colour=YELLOW):
    return poly("-2,30 16,30 6,8 17,8 -11,-32 -3,-4 -15,-4", colour)


def sparkle(colour=YELLOW):
    return star(4, 14, 5, colour)


def crystal(colour=ICE):
    return poly("-9,0 -13,30 0,50 13,30 9,0", colour).mark(poly("0,50 2,0 14,0 14,30", mix(colour, BLUE, .3)).flat())


def leaf(colour=GRASS):
    return blob("0,0! 15,18 12,38 0,56! -13,36 -14,18", colour) + line("0,4 0,38", dark(dark(colour)), 3)


def drop(colour=SKY):
    return sym("0,14! 8,-2 0,-9", colour)


def bubbles(places, colour=VENOM):
    return (ball(0, 0, 9, colour) + spot(-3, 3, 2.5, 2.5, WHITE)).spread(places)


def gust(colour=MINT):
    return wire("-30,-8 0,-10 20,-4 24,10 12,16 6,7", colour)


def spiral(colour=INK, width=4):
    return line("0,0 5,3 0,9 -9,0 0,-12 15,0 0,19 -20,4", colour, width)


def ripples(colour=PINK):
    return wire("0,0 6,9 -2,20 5,30", colour, 4)


def sag(colour=RED):
    """The mark of a monster that saps strength."""
    return sympoly("6,14 6,0 14,0 0,-16", colour)


def clock():
    return ball(0, 0, 20, GOLD) + ball(0, 0, 13, CREAM) + zigzag("0,8 0,0 7,-3", INK, 3)


def coin():
    return ball(0, 0, 13, GOLD) + line("0,-5 0,5", CREAM, 4)


def gem(colour=RED):
    return sympoly("0,12 9,0 0,-12", colour) + spot(-2, 3, 2, 2, WHITE)


def spike(colour=CREAM):
    return sym("0,24! 9,0!", colour)


def rock(colour=STONE):
    return poly("-26,-8 -20,16 2,25 23,14 27,-10 12,-24 -14,-23", colour)


def puffs(places, colour):
    """A cloud of balls of radius 20."""
    return (ball(0, 0, 20, dark(colour)).spread(places).fused() + spot(-2, 3, 17, 16, colour).spread(places))


def chain(points, links, colour=STEEL):
    link = oval(0, 0, 10, 7, colour) + line("-3,0 3,0", INK, 3.5)
    return line(points, INK, 7) + along(points, links, link)


def crown(colour=GOLD, jewel=RED):
    return (sympoly("0,40 13,18 32,34 26,0", colour).mark(line("-30,6 30,6", dark(colour), 5))
            + ball(0, 0, 5, colour).spread("0,41 32,35 -32,35") + gem(jewel).at(0, 15, .75))


def cape(colour, width=85, top=125):
    return sym(f"0,{top} {width * .55},{top - 4} {width * .85},{top * .55} {width},10! {width * .7},20! {width * .5},6! 0,14", colour)


def halo(colour=YELLOW):
    return wire("-30,0 -20,7 0,9 20,7 30,0 20,-7 0,-9 -20,-7 -30,0", colour)


def bat_wing(skin, bone):
    """The right wing, rooted at the origin."""
    return (blob("0,0! 14,44 40,76! 76,72 108,46! 88,40 84,14! 64,20 52,-4! 32,6 16,-14!", skin)
            + line("40,74 68,48 84,16|40,74 50,36 52,-2", INK, 3.5) + tube("0,0 15,44 40,76", bone, 12, 9)
            + spike().at(40, 79, .6, 15))


def feather_wing(colour, tips):
    """The right wing, rooted at the origin."""
    quills = join(tube(run, tips, 16, 26, 0) for run in (
        "10,6 30,-8 44,-26", "20,16 48,4 72,-10", "28,28 62,22 92,18", "34,40 70,46 102,54", "36,52 66,70 92,94"))
    return quills + blob("-4,-6! 2,32 24,62 62,78! 54,58! 64,46! 50,36! 54,22! 38,18! 36,2! 20,4!", colour)


def fly_wing(colour=ICE):
    return blob("0,0! 26,20 66,26 82,12 66,-4 30,-8", colour) + line("8,2 40,8 68,12|40,8 56,0", mix(colour, BLUE, .45), 3)


def haft(top, bottom=-22, colour=WOOD):
    return tube(f"0,{bottom} 0,{top}", colour, 9)


def sword(blade=STEEL, hilt=GOLD):
    return (haft(14, -14) + sympoly("0,108 12,88 10,16", blade) + line("0,24 0,86", dark(blade), 3)
            + tube("-20,18 0,14 20,18", hilt, 10))


def cutlass(blade=STEEL):
    return haft(14, -14) + blob("-7,14! -7,52 -18,96! 12,76 17,46 8,14!", blade) + tube("-15,14 17,14", GOLD, 9)


def axe(blade=STEEL, double=False):
    bit = blob("0,84! 16,86 32,104! 44,72 32,40! 16,58 0,60!", blade).mark(line("29,102 39,72 29,42", WHITE, 5))
    return (bit.pair() if double else bit) + haft(94, -34)


def club(colour=BARK):
    return spike(STEEL).spread("12,76,.7,-80 -12,68,.7,80 9,50,.6,-90 0,90,.7") + tube("0,-14 0,30 0,76", colour, 10, 18, 34)


def spear(tip=STEEL):
    return haft(84, -70) + sym("0,128! 13,94 4,80!", tip) + tube("-8,79 8,79", RED, 8)


def hammer(colour=IRON):
    return haft(70, -34) + box(-30, 56, 30, 96, colour).mark(line("-18,50 -18,100|18,50 18,100", GOLD, 6))


def scythe(blade=STEEL):
    return haft(120, -80, DUSK) + blob("6,124! -30,134 -70,120 -96,86! -60,104 -28,108 6,102!", blade) + ball(0, 113, 9, GOLD)


def staff(top, colour=WOOD):
    return haft(74, -78, colour) + top.at(0, 84)


def orb(colour):
    return glow(0, 0, 36, colour) + ball(0, 0, 17, colour) + spot(-5, 6, 4, 4, WHITE)


def shield(colour, emblem=NOTHING, rim=STEEL):
    face = "0,36! 28,28! 25,-12 0,-40!"
    return sym(face, rim) + sym(face, colour).at(0, 0, .74).flat() + emblem


def buckler(colour=BARK):
    return ball(0, 0, 30, IRON) + spot(0, 0, 21, 21, colour) + ball(0, 0, 8, STEEL)


def pointed_hat(colour, band=GOLD):
    cone = blob("-32,4! -18,42 6,70 44,62! 20,50! 22,30 32,4! 0,-3", colour).mark(line("-32,13 0,7 32,13", band, 11))
    return oval(0, 0, 58, 14, colour) + cone


def top_hat(colour=DUSK, band=RED):
    return oval(0, 0, 36, 8, colour) + sym("0,44 26,42! 21,3! 0,-1", colour).mark(line("-26,11 26,11", band, 10))


def belt(y, colour=WOOD, buckle=GOLD):
    return box(-90, y - 6, 90, y + 6, colour) + box(-8, y - 8, 8, y + 8, buckle)


def stripes(ys, colour, width=7, bow=6):
    return join(line(f"-70,{y + bow} 0,{y - bow} 70,{y + bow}", colour, width) for y in ys)


def sprout():
    return wire("0,0 1,12", LEAF, 3) + leaf().spread("0,10,.45,-55 0,10,.36,60")


def blossom(colour=PINK):
    return star(5, 15, 8, colour, sharp=False) + spot(0, 0, 4, 4, YELLOW)


def toadstool(colour=ORANGE):
    return tube("0,0 0,14", CREAM, 9) + sym("0,28 13,23 17,12!", colour)
