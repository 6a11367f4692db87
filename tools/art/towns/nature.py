"""Plants, rocks and animals. Each stands with its foot at (x, y)."""
from svg import *


def shadow(rx, ry=None):
    return oval(0, 0, rx, ry or rx * .28, INK, 0, .16)


def bush(x, y, s=1, flower=None):
    body = blob([(-12, -8, 10), (0, -14, 13), (13, -8, 10), (0, -7, 9)], LEAF, 4)
    body += line("M-7-18q4-5 10-3", LEAF_LIGHT, 4)
    if flower:
        body += "".join(circle(a, b, 3, flower, 0) for a, b in ((-12, -8), (2, -10), (13, -8), (6, -19)))
    return at(x, y, body, s)


def oak(x, y, s=1, leaf=LEAF, fruit=None):
    body = shadow(26) + path("M-9 0q4-14 3-36H6Q5-14 9 0z", WOOD_DARK, 4)
    body += blob([(-20, -44, 18), (20, -44, 18), (0, -40, 17), (-11, -64, 19), (12, -63, 18)], shade(leaf), 4.5)
    body += blob([(-20, -47, 13), (15, -51, 14), (-2, -49, 15), (-11, -65, 16), (10, -65, 14)], leaf, 0)
    body += line("M-20-66q3-9 12-9", light(leaf), 4)
    if fruit:
        body += "".join(circle(a, b, 4, fruit, 0) for a, b in ((-20, -46), (2, -58), (20, -46), (14, -68), (-2, -38)))
    return at(x, y, body, s)


def pine(x, y, s=1, leaf=LEAF_DARK):
    outline = "M0-96L19-64H11L27-38H17L33-12Q0-4-33-12L-17-38H-27L-11-64H-19z"
    body = shadow(24) + rect(-5, -14, 10, 14, WOOD_DARK, 4) + path(outline, leaf, 0)
    body += path("M0-96L-19-64H-11L-27-38H-17L-33-12L-9-9L-2-40H-9L0-66z", mix(leaf, "#b8e070", .3), 0)
    return at(x, y, body + path(outline, "none", 4.5), s)


def palm(x, y, s=1, flip=False):
    body = shadow(18) + path("M-7 0Q-8-40 3-70L11-68Q3-38 7 0z", WOOD_LIGHT, 4)
    body += line("M-5-14H5M-4-29H5M-2-44H6", WOOD_DARK, 2.5)
    for turn, flipped, colour in ((28, 0, LEAF_DARK), (-28, 1, LEAF_DARK), (-48, 0, LEAF), (50, 1, LEAF),
                                  (-8, 0, LEAF_LIGHT), (8, 1, LEAF_LIGHT)):
        body += at(7, -70, path("M0 0Q20-18 38 6L28 2 26 6 18 1 14 5z", colour, 3.5), 1, flipped, turn)
    return at(x, y, body + circle(3, -66, 4.5, WOOD_DARK, 3) + circle(11, -65, 4.5, WOOD_DARK, 3), s, flip)


def cactus(x, y, s=1):
    body = shadow(16) + rod("M-15-36v10q0 7 14 7M15-42v10q0 7-14 7M0-5v-44", "#62a860", 10)
    return at(x, y, body + line("M-2-48v38", "#9ad384", 2.5) + circle(2, -56, 4, "#ff8fae", 2.5), s)


def toadstool(x, y, s=1):
    body = path("M-5 0l1-13h8L5 0z", CREAM, 3) + path("M-14-11C-14-29 14-29 14-11z", CORAL, 3)
    return at(x, y, body + circle(-5, -17, 2.6, WHITE, 0) + circle(5, -19, 2, WHITE, 0), s)


def rock(x, y, s=1, colour="#b3aaa8"):
    outline = "M-22 0l4-17 14-9 17 5L22 0z"
    return at(x, y, shadow(26, 6) + path(outline, colour, 0) + path("M4 0l3-14 6-7L22 0z", shade(colour), 0)
              + path(outline, "none", 4), s)


def cloud(x, y, s=1, colour=WHITE):
    return at(x, y, path("M-90 0a30 30 0 0 1 14-54 44 44 0 0 1 80-16 34 34 0 0 1 54 18A27 27 0 0 1 80 0z",
                         colour, 0, .88), s)


def birds(x, y, colour=WHITE):
    return at(x, y, line("M0 0q10-12 18 0q8-12 18 0M52-24q8-10 14 0q6-10 14 0M60 22q7-8 12 0q5-8 12 0", colour, 4))


def sheep(x, y, s=1, flip=False):
    body = shadow(22) + line("M-10-10V0M10-10V0", INK, 5)
    body += blob([(-12, -19, 11), (0, -25, 11), (11, -20, 11), (0, -15, 10)], WHITE, 4)
    return at(x, y, body + oval(22, -25, 8, 7, "#6a5b7a", 3) + circle(24, -27, 1.8, WHITE, 0), s, flip)


def camel(x, y, s=1, flip=False, cloth=CORAL):
    hide = "#dca25c"
    body = rod("M-16-26l-2 24M18-26l2 24", shade(hide), 4) + rod("M-24-28l-3 27M10-26L9-1", hide, 4)
    body += path("M-30-32Q-32-48-20-52Q-8-72 8-52Q20-42 22-60Q22-76 34-74L46-69Q49-61 36-61Q36-26 14-24H-20Q-29-24-30-32z",
                 hide, 4)
    body += path("M-20-52Q-8-72 8-52L7-32H-20z", cloth, 3) + line("M-17-38H4", GOLD_LIGHT, 3)
    return at(x, y, body + circle(33, -68, 2, INK, 0) + line("M26-73l-3-5M-30-38q-6 4-5 14"), s, flip)


def deer(x, y, s=1, flip=False):
    hide = "#d08a50"
    body = rod("M-18-26l-2 25M10-26L11-1", hide, 3) + line("M20-60l-6-16m3 8l-9-2M26-61l4-16m-2 8l8-3", INK, 3.5)
    body += path("M-24-32Q-26-44-12-44H10L15-58Q22-66 30-58L39-52Q38-46 26-46Q24-22 8-22H-14Q-23-22-24-32z", hide, 4)
    body += "".join(circle(a, b, 2.2, CREAM, 0) for a, b in ((-14, -36), (-5, -38), (3, -35)))
    return at(x, y, body + circle(26, -55, 2, INK, 0) + path("M-23-38l-7-7 9 2z", CREAM, 3), s, flip)
