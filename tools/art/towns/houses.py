"""Homes, from a hut to a mansion."""
from architecture import *
from nature import *
from props import *

# The smoke overlays rise from this chimney top, so every smoking building puts one here.
CHIMNEY = (192, 64)


def flower_box(x, y):
    return ("".join(circle(x + a, y - 1, 3.6, c, 0) for a, c in ((-7, CORAL), (0, "#ff9db8"), (7, CORAL)))
            + rect(x - 11, y + 1, 22, 5, WOOD, 2.5))


def washing(x1, x2, y):
    return (rod(d("M# #v-48", x2, y), WOOD, 2) + line(d("M# #H#", x1, y - 44, x2), INK, 2)
            + rect(x1 + 8, y - 44, 13, 20, WHITE, 3) + rect(x1 + 25, y - 44, 12, 15, CORAL, 3))


def freedom_house(t, stage):
    if stage == 1:
        return (washing(170, 214, 226) + t.block(62, 230, 80, 52, 32) + t.roof(62, 178, 80, 32, 46) + t.door(88, 230, 24, 36)
                + t.window(122, 212) + bush(48, 234))
    if stage == 2:
        return (chimney(172, 78, 60, t.stone) + t.block(46, 232, 104, 72, 52) + t.roof(46, 160, 104, 52, 64) + t.door(78, 232, 28, 44)
                + t.window(122, 204) + flower_box(122, 204) + fence(172, 230, 238) + bush(32, 238))
    if stage == 3:
        return (chimney(186, 128, 36, t.stone) + t.block(130, 230, 78, 50) + t.long_roof(130, 180, 78) + t.windows(170, 194, 212, 2)
                + t.block(42, 234, 84, 54, 26, t.stone) + t.block(36, 182, 94, 54, 26) + t.roof(36, 128, 94, 26, 54) + t.door(68, 234)
                + t.window(104, 218) + t.windows(66, 100, 164, 2) + flower_box(66, 164) + flower_box(100, 164) + bush(29, 238) + barrel(222, 238))
    if stage == 4:
        return (chimney(*CHIMNEY, 50, t.stone) + t.block(116, 230, 96, 52, 24, t.stone) + t.block(116, 180, 96, 50) + t.long_roof(116, 130, 96, 24, 38)
                + t.windows(164, 194, 164, 2) + t.windows(164, 194, 214, 2) + flower_box(164, 164) + flower_box(194, 164)
                + t.block(32, 236, 88, 58, 22, t.stone) + t.block(26, 180, 98, 84, 22) + t.roof(26, 96, 98, 22, 54) + t.door(76, 236, 32, 44)
                + t.windows(56, 94, 130, 2) + t.windows(48, 102, 164, 3) + fence(156, 234, 242) + bush(28, 242, 1, "#ff9db8"))
    return (chimney(*CHIMNEY, 44, t.stone) + t.block(50, 230, 170, 54, 20, t.stone) + t.block(50, 178, 170, 58, 20) + t.long_roof(50, 120, 170, 20, 38)
            + t.windows(182, 206, 158, 2) + t.windows(182, 206, 212, 2) + flower_box(182, 158) + flower_box(206, 158)
            + t.tower(40, 236, 48, 150, 62) + t.block(80, 236, 72, 58, 14, t.stone) + t.block(76, 180, 80, 106, 14) + t.roof(76, 74, 80, 14, 52)
            + t.windows(102, 130, 112, 2) + t.windows(102, 130, 156, 2) + fence(84, 150, 176, GOLD) + t.door(116, 234, 32, 44) + steps(116, 246, 40, 2, t.stone)
            + bush(184, 244, 1, "#ff9db8") + bush(222, 242, 1, LAMP) + bush(64, 246, .9, CORAL))


def rafters(x1, x2, y):
    return "".join(circle(x, y, 3.2, WOOD_DARK, 2) for x in spread(x1, x2, int((x2 - x1) / 16) + 1))


def rug(x, y, colour):
    return rect(x - 11, y, 22, 28, colour, 3) + star(x, y + 14, 9, 5, 2, GOLD_LIGHT, 0) + line(d("M# #h14", x - 7, y + 24), CREAM, 2)


def kings_house(t, stage):
    clay = "#f0c890"
    if stage == 1:
        return (washing(170, 214, 226) + path("M76 168C76 126 148 126 148 168z", "#f8dc8c") + t.block(62, 230, 86, 62, 26, clay) + rafters(72, 138, 178)
                + t.door(90, 230, 24, 38) + t.window(126, 214) + jar(48, 234) + cactus(184, 240, .6))
    if stage == 2:
        return (palm(200, 222, 1.15) + t.block(46, 232, 116, 78, 32) + t.roof(46, 154, 116, 32, 56) + t.door(80, 232, 28, 44) + t.window(132, 216)
                + awning(118, 176, 30, CORAL, 10, 4) + jar(32, 238) + jar(184, 240, .85, t.accent))
    if stage == 3:
        return (rod("M200 168v-42", WOOD, 2) + t.block(124, 230, 84, 60, 24, clay) + rafters(152, 198, 180) + awning(130, 120, 70, CORAL, 16) + t.windows(166, 192, 218, 2)
                + t.block(36, 234, 90, 116, 22) + t.roof(36, 118, 90, 22, 54) + t.door(66, 234, 28, 44) + t.windows(60, 102, 166, 2) + rug(104, 176, CORAL)
                + jar(22, 240) + jar(222, 238, 1, t.accent))
    if stage == 4:
        return (palm(206, 150, .95) + t.block(58, 166, 92, 68, 22) + t.roof(58, 98, 92, 22, 62) + t.windows(78, 130, 144, 3)
                + t.block(24, 234, 186, 72, 24) + t.long_roof(24, 162, 186) + t.door(104, 234, 34, 50) + t.windows(44, 68, 214, 2) + t.windows(144, 192, 214, 3)
                + rug(172, 156, CORAL) + bush(30, 242, .9, "#ff9db8") + jar(224, 240) + jar(136, 244, .8, t.accent))
    return (palm(204, 112, .95) + t.block(130, 170, 88, 58, 16, clay) + rafters(146, 208, 122) + t.windows(170, 200, 156, 2) + bush(164, 112, .9, "#ff9db8")
            + t.block(56, 170, 84, 92, 14) + t.roof(56, 78, 84, 14, 58) + t.windows(84, 118, 118, 2) + awning(76, 130, 54, CORAL, 14, 6)
            + t.block(36, 234, 188, 66, 16) + fence(66, 220, 168, CREAM) + t.tower(36, 236, 42, 132, 46) + keyhole(104, 234, 40, 58, GOLD) + t.door(104, 234, 30, 46)
            + t.windows(150, 206, 220, 3) + rug(164, 164, CORAL) + rug(194, 164, "#7a58b8") + steps(104, 247, 44, 2, t.stone)
            + bush(168, 246, .9, "#ff9db8") + jar(226, 244, 1, t.accent) + jar(62, 246, .85))


def bell_roof(x, y, w, h):
    """The drooping, spotted cap of a forest cottage."""
    r = w / 2 + 16
    right = d("C# # # # # #", x + r * .75, y - h * .95, x + r * .62, y - h * .3, x + r, y)
    outline = d("M# #C# # # # # #", x - r, y, x - r * .62, y - h * .3, x - r * .75, y - h * .95, x, y - h) + right + d("q# 20 # 0z", -r, -2 * r)
    spots = "".join(oval(x + r * a, y - h * b, r * c, r * c * .75, "#ffe3d6", 0) for a, b, c in ((-.24, .68, .13), (-.5, .16, .12), (.06, .26, .16), (.26, .66, .08)))
    return (path(outline, CORAL, 0) + path(d("M# #", x, y - h) + right + d("L# #Q# # # #z", x + r * .5, y + 7, x + r * .55, y - h * .8, x, y - h), "#b83a44", 0)
            + spots + path(outline, "none") + path(d("M# #q-2-14 16-14q0 14-16 14z", x, y - h), LEAF_LIGHT, 3))


def cottage(t, x, y, w, h, roof):
    return drum(x, y, w, h, t.wall) + t.ivy(x - w / 2, y - 2, h * .6) + bell_roof(x, y - h, w, roof)


def holy_house(t, stage):
    if stage == 1:
        return (washing(152, 204, 226) + cottage(t, 112, 228, 80, 56, 52) + t.door(102, 232, 24, 38) + circle(132, 204, 8, LAMP, 3)
                + toadstool(56, 234) + toadstool(170, 240, .7))
    if stage == 2:
        return (pine(204, 220, 1.15) + chimney(150, 92, 40, t.stone) + cottage(t, 108, 228, 112, 74, 72) + t.door(90, 234, 28, 48) + t.window(134, 208) + flower_box(134, 208)
                + fence(172, 228, 238, WOOD_LIGHT) + toadstool(36, 236, 1.2))
    if stage == 3:
        return (cottage(t, 180, 224, 78, 58, 54) + t.window(186, 212) + flower_box(186, 212) + cottage(t, 90, 230, 100, 112, 66) + t.door(80, 236, 28, 46)
                + t.windows(68, 106, 164, 2) + flower_box(68, 164) + flower_box(106, 164) + circle(116, 204, 8, LAMP, 3) + bush(30, 240, 1, "#ff9db8") + toadstool(222, 238))
    if stage == 4:
        return (oak(176, 200, 1.75) + cottage(t, 190, 226, 76, 60, 48) + t.windows(178, 202, 214, 2) + cottage(t, 92, 128, 64, 56, 48) + t.window(90, 110)
                + drum(92, 230, 116, 82, t.wall) + t.ivy(34, 228, 50) + path("M20 152q22-12 34-34q38 12 76 0q12 22 34 34q-72 20-144 0z", CORAL) + line("M50 144q42 10 84 0", "#ff9d8a", 4)
                + t.door(92, 238, 32, 52) + t.windows(56, 128, 208, 2) + flower_box(56, 208) + flower_box(128, 208) + fence(160, 232, 242, WOOD_LIGHT) + toadstool(22, 240))
    crown = [(50, 74, 38), (92, 48, 40), (146, 44, 38), (198, 64, 42), (128, 86, 44), (216, 100, 30), (36, 108, 26)]
    return (blob(crown, LEAF_DARK) + blob([(x - 4, y - 5, r - 10) for x, y, r in crown], LEAF, 0)
            + "".join(circle(x, y, 4.5, "#ffc4d4", 0) for x, y in ((40, 62), (76, 32), (160, 26), (204, 48), (224, 90), (180, 70), (66, 80)))
            + cottage(t, 50, 228, 56, 84, 44) + cottage(t, 206, 228, 56, 84, 44) + t.windows(46, 208, 188, 2) + flower_box(46, 188) + flower_box(208, 188)
            + cottage(t, 128, 150, 72, 64, 54) + t.windows(114, 140, 126, 2) + drum(128, 230, 108, 80, t.wall) + fence(78, 178, 156, GOLD) + t.ivy(74, 228, 50)
            + lancet(128, 236, 46, 68, GOLD) + t.door(128, 236, 32, 54) + t.windows(94, 162, 206, 2) + steps(128, 248, 44, 2, t.stone)
            + bush(66, 244, 1, "#ff9db8") + bush(190, 244, 1, LAMP) + toadstool(22, 240) + toadstool(234, 240))


def house(t, stage):
    return {FREEDOM: freedom_house, KINGS: kings_house, HOLY: holy_house}[t](t, stage)
