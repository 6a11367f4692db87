"""Statues of each town's patron, and the plazas with their notice boards."""
from architecture import *
from nature import *
from props import *

# Rough stone, dressed stone, verdigris, marble, gold.
MATERIALS = ("#b5aca8", "#cfd0da", "#86cdb8", "#fbf7f2", "#f8c548")


def wings(colour, s, y):
    feathers = (path("M6 0Q14-30 58-40Q60-26 48-20Q56-14 42-4Q46 4 32 9Q30 20 8 18z", colour, 4)
                + line("M20-4Q32-16 46-20M20 4Q30-2 40-4", shade(colour)))
    return at(0, y, feathers, s) + at(0, y, feathers, s, True)


def face(y, colour):
    return circle(0, y, 15, colour, 4) + line(d("M-9 #q3 3 6 0M3 #q3 3 6 0M-2 #q2 2 4 0", y + 1, y + 1, y + 8), INK, 2)


def sea_god(c, stage):
    """The Freedom town's patron: a bearded old man of the sea with a trident."""
    out = path("M-16-66Q-44-50-42-10Q-30-18-18-8z", shade(c), 4) if stage >= 3 else ""
    if stage >= 4:
        wave = path("M10 0Q14-24 34-38Q56-48 60-28Q46-34 44-22Q44-8 58 0z", "#7fd6f2", 4) + line("M30-26q8-12 18-12", WHITE)
        out += wave + at(0, 0, wave, 1, True)
    out += rod("M32-2v-100M22-110v8q0 8 10 8t10-8v-8M32-102v-14", GOLD if stage >= 3 else c, 3)
    out += path("M-17-68H17L23 0H-23z", c, 4) + path("M9-40h9L21-2H8z", shade(c), 0) + line("M-8-32l-3 26M-17-38H18", shade(c), 3.5)
    out += rod("M16-62L30-52M-16-62l-11 14 10 8", c, 7) + circle(32, -53, 6, c, 3.5) + face(-82, c)
    out += path("M-15-80Q-8-72 0-76Q8-72 15-80Q18-58 0-48Q-18-58-15-80z", light(c), 3.5) + line("M-3-69h6", INK, 2)
    return out + path("M-15-90l-3-15 10 6 8-11 8 11 10-6-3 15z", GOLD if stage >= 2 else c, 3.5)


def sun_lion(c, stage):
    """The King's town's patron: a seated lion with the sun for a mane."""
    out = wings(light(c), .72 + (stage - 3) * .14, -48) if stage >= 3 else ""
    out += rod("M26-8q20-2 16-24", c, 3) + circle(42, -35, 6, shade(c), 3.5) + oval(-20, -14, 14, 14, shade(c), 4) + oval(20, -14, 14, 14, shade(c), 4)
    out += path("M-18-58H18L20-8Q26 0 16 0H-16Q-26 0-20-8z", c, 4) + line("M0-28V0M-12-5v4M12-5v4")
    out += star(0, -70, 36, 27, 12, shade(c), 4) + circle(-15, -86, 6, c, 3) + circle(15, -86, 6, c, 3) + circle(0, -69, 20, c, 4) + oval(0, -61, 10, 8, light(c), 0)
    out += line("M-13-76l8 3M13-76l-8 3M0-64v4m-7 1q4 4 7-1q3 5 7 1", INK, 2.5) + path("M-4-67h8l-4 4z", INK, 2) + circle(-8, -72, 2.2, INK, 0) + circle(8, -72, 2.2, INK, 0)
    return out + (path("M-11-90l-4-19 9 7 6-12 6 12 9-7-4 19z", GOLD, 3.5) + circle(0, -96, 2.6, CORAL, 0) if stage >= 2 else "")


def forest_angel(c, stage):
    """The Holy town's patron: a veiled maiden holding a flower."""
    out = wings(light(c), .5 + (stage - 2) * .18, -58) if stage >= 2 else ""
    out += path("M0-103Q22-102 21-76L25-50H-25L-21-76Q-22-102 0-103z", shade(c), 4)
    out += path("M-13-68H13Q16-30 28 0H-28Q-16-30-13-68z", c, 4) + path("M9-36h7L25-2H11z", shade(c), 0) + line("M-7-32l-6 27M1-30v25", shade(c))
    out += face(-81, c) + path("M-16-82Q-16-100 0-99Q16-100 16-82Q6-86 0-93Q-6-86-16-82z", light(c), 3) + rod("M-14-61l-4 15 15-2M14-61l4 15-15-2", c, 5)
    out += star(0, -54, 10, 6, 5, CORAL if stage >= 2 else light(c), 2.5) + circle(0, -54, 2.5, LAMP, 0)
    return out + (rod("M-14-110a14 4 0 1 0 28 0a14 4 0 1 0-28 0", LAMP, 1.5) if stage >= 3 else "")


def plinth(t, y, w, h):
    return (rect(128 - w / 2, y - h, w, h, t.stone) + rect(128 + w / 2 - 12, y - h + 2, 9.5, h - 4.5, shade(t.stone), 0)
            + rect(123 - w / 2, y - h - 3, w + 10, 9, light(t.stone), 4))


def statue(t, stage):
    figure = {FREEDOM: sea_god, KINGS: sun_lion, HOLY: forest_angel}[t](MATERIALS[stage - 1], stage)
    scale, top = ((.9, 212), (1.05, 196), (1.2, 186), (1.3, 178), (1.38, 172))[stage - 1]
    out = ""
    if stage == 5:
        out += star(128, 92, 88, 60, 14, "#fff0a0", 0, .75) + circle(128, 92, 56, "#fffbe0", 0, .8)
    if stage >= 4:
        h = 92 if stage == 4 else 134
        out += "".join(column(x, 224, h, t.wall) + t.cap(x, 218 - h, 22, 26) + banner(x, 234 - h, t.cloth, 34) for x in (28, 228))
    if stage >= 2:
        out += steps(128, 242, 62 + stage * 18, min(stage - 1, 3), light(t.stone))
    foot = 232 if stage == 1 else 242 - min(stage - 1, 3) * 7
    out += plinth(t, foot, 52 + stage * 12, foot - top) + at(128, top - 3, figure, scale)
    if stage >= 2:
        out += t.shield(128, (foot + top) / 2 + 4, .4 + stage * .05)
    if stage <= 2:
        return out + bush(78 - stage * 12, 238, 1, t.colour) + coins(166 + stage * 14, 240, .7 + stage * .15)
    out += t.light(70 - stage * 3, 240, .9) + t.light(186 + stage * 3, 240, .9) + coins(128, 249, .9)
    return out + (coins(92, 249) + coins(164, 249) + sparkle(52, 28, 11) + sparkle(208, 24) if stage == 5 else "")


def notice_board(t, x, y, s, roofed=True):
    out = rod("M-26-2v-58M26-2v-58", WOOD_DARK, 4) + rect(-34, -64, 68, 44, WOOD, 4.5, 2)
    for a, b, turn, paper in ((-19, -43, -7, CREAM), (1, -41, 4, WHITE), (20, -44, -3, GOLD_LIGHT)):
        out += at(a, b, rect(-8, -12, 16, 24, paper, 2) + line("M-4-3h8M-4 2h8M-4 7h4", WOOD_DARK, 1.5) + circle(0, -10, 2.4, CORAL, 0), turn=turn)
    if roofed:
        crest = {FREEDOM: "M-42-62l10-16h64l10 16z", KINGS: "M-39-62v-8Q-8-70 0-88Q8-70 39-70v8z", HOLY: "M-44-62Q-12-68 0-88Q12-68 44-62z"}[t]
        out += path(crest, t.colour, 4)
    return at(x, y, out, s)


def basin(t, x, y, r, h):
    return (path(d("M# #v#a# # 0 0 0 # 0v#z", x - r, y - h, h, r, r * .3, 2 * r, -h), t.stone, 4) + oval(x, y - h, r, r * .3, light(t.stone), 4)
            + oval(x, y - h, r - 7, r * .3 - 4, WATER, 0) + line(d("M# #h10", x - r * .6, y - h + 1), WATER_LIGHT, 2.5))


def jets(x, y, reach, fall):
    data = "".join(d("M# #q# # # #", x, y, side * reach * .9, -fall * .5, side * reach, fall) for side in (-1, 1))
    return line(data, "#2f96c8", 7) + line(data, WATER_LIGHT, 3.5)


def fountain(t, x, y, tiers):
    r = 30 + tiers * 8
    out, level = basin(t, x, y, r, 14), y - 14
    for _ in range(tiers - 1):
        out += rect(x - 6, level - 30, 12, 32, t.wall, 3.5) + jets(x, level - 34, r * .8, 34)
        r, level = r * .62, level - 34
        out += path(d("M# #q# # # 0z", x - r, level, r, 26, 2 * r), t.stone, 4) + oval(x, level, r, r * .22, WATER, 3.5)
    out += rect(x - 4, level - 22, 8, 24, t.wall, 3.5) + jets(x, level - 22, r * .66, 22)
    return out + (t.shield(x, level - 36, .7) if tiers == 3 else circle(x, level - 26, 6, t.colour, 3))


def well(t, x, y):
    return (basin(t, x, y, 26, 20) + rod(d("M# #v-40m44 0v40", x - 22, y - 22), WOOD, 3) + line(d("M# #v18", x, y - 60), INK, 2)
            + rect(x - 6, y - 44, 12, 11, WOOD_LIGHT, 3) + t.cap(x, y - 62, 46, 26))


def bench(x, y):
    return line(d("M# #v-22m28 0v22", x - 14, y), INK, 4) + rect(x - 19, y - 24, 38, 7, WOOD_LIGHT, 3) + rect(x - 21, y - 13, 42, 6, WOOD_LIGHT, 3)


def plaza(t, stage):
    rx = 82 + stage * 8
    out = oval(128, 202, rx, rx * .38, t.paving, 4)
    out += line(d("M# 202a# # 0 1 0 # 0a# # 0 1 0 # 0", 140 - rx, rx - 12, rx * .38 - 8, 2 * rx - 24, rx - 12, rx * .38 - 8, 24 - 2 * rx),
                t.cloth if stage >= 3 else shade(t.paving), 4, .7)
    colours = (t.colour, CREAM, CORAL if t is not HOLY else GOLD)
    if stage == 1:
        return out + t.tree(184, 196, .95) + notice_board(t, 112, 214, 1.2, False) + bush(58, 216, .9, t.colour) + bench(176, 222)
    if stage == 2:
        return out + t.tree(134, 176, 1.1) + well(t, 182, 210) + notice_board(t, 86, 218, 1.15) + bench(138, 236)
    if stage == 3:
        return (out + t.tree(190, 178, 1.2) + t.light(126, 172, 1.1) + fountain(t, 170, 214, 1) + notice_board(t, 72, 216, 1.2) + bench(120, 238) + bush(222, 226, .8, t.colour))
    if stage == 4:
        return (out + t.tree(54, 176, 1.1) + rod("M22 196V74M234 196V74", WOOD_LIGHT, 3) + bunting(22, 76, 234, 76, colours) + fountain(t, 166, 212, 2)
                + notice_board(t, 68, 224, 1.15) + bench(132, 244) + t.light(222, 232, .9))
    out += "".join(column(x, 180, 92, t.wall) for x in (62, 104, 152, 194)) + rect(48, 72, 160, 14, t.wall, 4) + t.cap(128, 70, 70, 50)
    return (out + t.tower(24, 200, 24, 124, 32) + t.tower(232, 200, 24, 124, 32) + bunting(34, 90, 222, 90, colours, 8) + fountain(t, 158, 218, 3)
            + notice_board(t, 60, 230, 1.1) + bush(104, 246, .85, t.colour) + t.light(224, 236, .9) + sparkle(70, 40) + sparkle(190, 34, 7))
