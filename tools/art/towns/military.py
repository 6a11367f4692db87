"""Barracks, known by their crossed swords, and training grounds, known by their sandy ring."""
import math

from architecture import *
from houses import CHIMNEY
from nature import *
from props import *


def arms(t, x, y, s=1):
    return at(x, y, sword(0, 0, 1.15, 45) + sword(0, 0, 1.15, -45) + t.shield(0, 2, .75), s)


def gate(t, x, y, w, h):
    bars = "".join(d("M# #v#", a, y - 2, -h * .72) for a in spread(x - w * .26, x + w * .26, 3))
    return t.opening(x, y, w, h, DARK, 4) + line(bars + d("M# #h#m0 #h#", x - w * .36, y - h * .25, w * .72, -h * .28, -w * .72), "#a9a2c0", 2.5)


def keep(t, x, y, w, h, depth=20):
    return t.block(x, y, w, h, depth, t.fort) + battlement(x, y - h, w, light(t.fort))


def bastion(t, x, y, w, h, cap=0):
    out = drum(x, y, w, h, t.fort) + masonry(x - w / 2, y, w, h, t.fort) + rect(x - 4, y - h + 18, 6, 18, INK, 0, 3)
    return out + (t.cap(x, y - h - 8, w - 6, cap) if cap else "") + battlement(x - w / 2, y - h, w, light(t.fort))


def tent(t):
    if t is FREEDOM:
        return (path("M104 142l50-6 46 84-42 12z", SKY) + line("M130 142l47 82", "#7fd6f2", 6) + path("M50 232l54-90 54 90z", CREAM)
                + path("M86 232l18-46 18 46z", DARK, 4) + pennant(154, 136, SKY))
    if t is KINGS:
        return (path("M56 176h112l8 56H48z", CREAM) + path("M92 232q16-20 20-50q4 30 20 50z", DARK, 4) + path("M58 164Q100 154 112 128Q124 154 166 164z", GOLD)
                + awning(58, 164, 108, t.cloth, 12) + pennant(112, 130, t.accent, 22))
    return (path("M48 230Q96 190 112 128Q128 190 176 230q-64 10-128 0z", CORAL) + path("M84 234Q106 200 112 150Q118 200 140 234z", CREAM, 3)
            + lancet(112, 234, 26, 40, DARK) + pennant(112, 130, CREAM, 22) + toadstool(166, 242, .7))


def barracks(t, stage):
    if stage == 1:
        return tent(t) + spears(204, 238) + rod("M44 236v-34", WOOD, 3) + arms(t, 44, 194, .85)
    if stage == 2:
        return (t.block(66, 218, 100, 82, 26, WOOD_LIGHT) + t.long_roof(66, 136, 100, 26, 30) + pennant(168, 130 if t is KINGS else 106, t.cloth) + gate(t, 116, 220, 34, 42)
                + arms(t, 116, 146) + palisade(34, 86, 238, 34) + spears(206, 214) + palisade(148, 220, 238, 34))
    if stage == 3:
        return (pennant(60, 118, t.cloth, 34) + bastion(t, 186, 226, 46, 122, 40) + keep(t, 44, 234, 116, 106) + gate(t, 102, 234, 40, 52) + arms(t, 102, 154)
                + palisade(168, 228, 242, 26) + spears(28, 240, .95))
    forge = chimney(*CHIMNEY, 90, t.fort)
    if stage == 4:
        return (forge + t.block(76, 170, 84, 72, 18, t.fort) + t.roof(76, 98, 84, 18, 42) + keep(t, 48, 234, 156, 80, 10) + bastion(t, 40, 238, 46, 116) + bastion(t, 216, 238, 46, 100)
                + pennant(36, 110, t.cloth) + gate(t, 126, 234, 44, 56) + arms(t, 120, 134, 1.15) + banner(82, 174, t.cloth, 36) + banner(170, 174, t.cloth, 36))
    return (forge + bastion(t, 118, 120, 48, 58, 38) + keep(t, 70, 180, 100, 78, 14) + pennant(72, 90, t.cloth, 30) + keep(t, 44, 234, 164, 76, 8)
            + bastion(t, 34, 238, 48, 128, 44) + bastion(t, 222, 238, 48, 104, 38) + keep(t, 94, 240, 66, 76, 6) + t.opening(127, 240, 52, 66, GOLD) + gate(t, 127, 240, 40, 56)
            + circle(124, 128, 24, GOLD, 3.5) + arms(t, 124, 126, 1.2) + banner(34, 166, t.cloth, 44) + banner(222, 182, t.cloth, 38) + spears(76, 246, .85) + spears(182, 246, .85))


def ring(rx):
    return oval(128, 208, rx, rx * .31, "#e9c283", 4.5) + oval(128, 210, rx * .7, rx * .19, "#f6dba6", 0)


def rope_fence(t, rx):
    posts = [(128 - rx * math.cos(a), 208 - rx * .31 * math.sin(a)) for a in spread(-.25, math.pi + .25, 8)]
    rope = d("M# #", posts[0][0], posts[0][1] - 20) + "".join(d("L# #", x, y - 20) for x, y in posts[1:])
    return rod(rope, t.cloth, 2.5) + "".join(rect(x - 4, y - 28, 8, 29, WOOD_LIGHT, 3.5, 3) for x, y in posts)


def arena_wall(t, rx, base, h, colour):
    """The far half of a round wall, standing `base` above the ring, with an arcade."""
    y, ry = 208 - base, rx * .31
    out = path(d("M# #a# # 0 0 1 # 0v#a# # 0 0 0 # 0z", 128 - rx, y, rx, ry, 2 * rx, -h, rx, ry, -2 * rx), colour)
    out += line(d("M# #a# # 0 0 1 # 0", 131 - rx, y - h + 2, rx - 3, ry - 5, 2 * rx - 6), t.cloth, 5)
    for a in spread(.55, math.pi - .55, 7):
        out += t.opening(128 - rx * math.cos(a), y - ry * math.sin(a) - 4, 10 + 6 * math.sin(a), h - 17, DARK, 2.5)
    return out


def monster_pen(t, x, y):
    eyes = "".join(circle(x + a, y - 22, 4, LAMP, 0) + circle(x + a, y - 22, 1.6, INK, 0) for a in (-6, 6))
    return t.opening(x, y, 46, 52, t.stone, 4) + t.opening(x, y, 34, 44, INK, 0) + eyes + line(d("M# #v-28m12 28v-36m12 36v-28", x - 12, y - 2), "#a9a2c0", 2.5)


def training_ground(t, stage):
    if stage == 1:
        return t.tree(190, 204, .85) + ring(88) + dummy(104, 216, t.cloth, 1.15) + target(166, 222, .9) + sword(60, 204, .7, 190)
    if stage == 2:
        return (t.tree(60, 184, .9) + ring(104) + rope_fence(t, 102) + pennant(196, 164, t.cloth, 40) + dummy(100, 224, t.cloth, 1.25, True) + target(174, 226, 1.1) + t.vessel(36, 238))
    if stage == 3:
        return (t.tower(200, 186, 36, 90, 38, WOOD_LIGHT) + palisade(40, 216, 194, 42) + ring(112) + monster_pen(t, 128, 178) + pennant(44, 146, t.cloth, 34)
                + dummy(70, 228, t.cloth, 1.2, True) + target(178, 232, 1.15) + spears(226, 232, .8))
    if stage == 4:
        return ("".join(pennant(x, y, t.cloth, 32) for x, y in ((64, 130), (176, 128))) + ring(114) + arena_wall(t, 114, 0, 52, t.stone) + t.block(104, 174, 48, 74, 4) + t.roof(104, 100, 48, 4, 30)
                + monster_pen(t, 128, 176) + t.tower(26, 216, 30, 78, 34) + t.tower(230, 216, 30, 78, 34) + dummy(80, 232, t.cloth, 1.15, True) + target(178, 234, 1.15))
    return ("".join(pennant(x, y, t.cloth, 30) for x, y in ((68, 88), (172, 86))) + ring(116) + arena_wall(t, 110, 48, 48, t.wall) + arena_wall(t, 116, 0, 50, t.stone)
            + t.block(98, 174, 60, 112, 4) + t.roof(98, 62, 60, 4, 32) + t.shield(128, 96, .95) + monster_pen(t, 128, 176) + t.tower(28, 220, 34, 124, 42) + t.tower(228, 220, 34, 124, 42)
            + star(128, 214, 20, 9, 5, GOLD, 0) + dummy(80, 232, t.cloth, 1.15, True).replace(STEEL, GOLD) + target(178, 234, 1.15) + brazier(40, 244, .85) + brazier(216, 244, .85))
