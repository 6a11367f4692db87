"""Markets, known by their striped awnings and produce, and trading posts, known by their scales and cargo."""
from architecture import *
from nature import *
from props import *

FRUIT = (CORAL, "#9bd14e", "#ffa53a", "#a06ad0")


def wares(t, x, y, index):
    """Every second display is the town's speciality: fish, spices or potions."""
    if index % 2 == 0:
        return basket(x, y, FRUIT[index // 2 % 4], .9)
    if t is FREEDOM:
        return at(x, y - 9, path("M-14 0Q-4-14 8-2L14-8V8L8 2Q-4 14-14 0z", "#9fd4ea", 3) + circle(-7, -1, 1.6, INK, 0), turn=-20)
    if t is KINGS:
        return at(x, y, path("M-11-7L0-25 11-7z", ("#d8452f", LAMP)[index // 2 % 2], 3) + path("M-13-8h26L9 0H-9z", t.accent, 3))
    return at(x, y, path("M-3-25h6v8A9 9 0 1 1-3-17z", ("#ff7fae", "#6fd8c8")[index // 2 % 2], 3) + circle(-3, -9, 2, WHITE, 0))


def stall(t, x, y, w, h=72, colour=None, first=0):
    colour = colour or t.cloth
    out = rect(x + 3, y - h + 14, w - 6, h - 30, "#6b4a4e", 0) + rod(d("M# #v#M# #v#", x + 3, y - 2, 16 - h, x + w - 3, y - 2, 16 - h), WOOD_LIGHT, 2)
    out += "".join(wares(t, a, y - 19, first + i) for i, a in enumerate(spread(x + 18, x + w - 18, max(2, int(w / 29)))))
    out += rect(x - 1, y - 20, w + 2, 20, WOOD, 4) + line(d("M# #h#", x + 6, y - 13, w - 12), WOOD_LIGHT)
    if t is KINGS:
        out += path(d("M# #Q# # # #Q# # # #z", x + 2, y - h, x + w * .4, y - h - 4, x + w / 2, y - h - 16, x + w * .6, y - h - 4, x + w - 2, y - h), colour, 4)
    out += awning(x + 2, y - h, w - 4, colour, 18)
    if t is HOLY:
        out += "".join(circle(a, y - h, 5.5, (LEAF, LEAF_LIGHT)[i % 2], 2.5) for i, a in enumerate(spread(x + 4, x + w - 4, int(w / 9))))
    return out


def purse_sign(x, y, s=1):
    return at(x, y, circle(0, 0, 18, CREAM, 4) + sack(0, 12, .85).replace("#ecd3a0", WOOD_LIGHT) + circle(0, 3, 4, LAMP, 2), s)


def market(t, stage):
    if stage == 1:
        return (path("M62 208H192l20 28H42z", shade(t.cloth), 4) + line("M58 230H196", GOLD_LIGHT) + rod("M128 210v-80", WOOD_LIGHT, 3)
                + path("M92 138Q128 106 164 138z", t.cloth, 4) + awning(92, 136, 72, t.cloth, 20, 24) + circle(128, 119, 4, GOLD, 3) + t.vessel(176, 212)
                + "".join(at(x, 226, wares(t, 0, 0, i), 1.25) for i, x in enumerate((80, 118, 156))))
    if stage == 2:
        return (rod("M124 140v-24", WOOD, 3) + stall(t, 58, 232, 132, 96) + purse_sign(124, 108) + t.vessel(210, 234, 1.1) + basket(40, 238, FRUIT[2], 1.2))
    if stage == 3:
        return (t.block(48, 222, 134, 104, 28) + t.long_roof(48, 118, 134, 28, 38) + stall(t, 40, 238, 146, 82) + purse_sign(114, 120, 1.1)
                + crate(214, 236, 1.1) + basket(216, 209, FRUIT[1]) + t.vessel(22, 240))
    if stage == 4:
        return (t.block(34, 218, 172, 96, 22) + t.long_roof(34, 122, 172, 22, 30) + t.block(84, 218, 76, 126, 14) + t.roof(84, 92, 76, 14, 44) + purse_sign(122, 126, 1.1)
                + stall(t, 16, 238, 104, 80) + stall(t, 134, 238, 104, 80, LEAF if t is not KINGS else t.accent, 3) + basket(127, 247, FRUIT[3]))
    second = {FREEDOM: CORAL, KINGS: "#7a58b8", HOLY: LEAF}[t]
    return (t.block(40, 210, 166, 104, 14) + t.long_roof(40, 106, 166, 14, 28) + t.tower(34, 210, 36, 122, 44) + t.tower(222, 210, 36, 122, 44)
            + t.block(84, 210, 82, 136, 12) + t.roof(84, 74, 82, 12, 44) + bunting(50, 112, 100, 100, (GOLD, second), 6) + bunting(152, 100, 206, 112, (second, GOLD), 6)
            + circle(125, 110, 25, GOLD, 4) + purse_sign(125, 110, 1.05) + stall(t, 14, 236, 68, 74, second, 2) + stall(t, 174, 236, 68, 74, second, 5) + stall(t, 82, 244, 92, 92)
            + sparkle(74, 50) + sparkle(190, 44, 7))


def carrier(t, x, y, s, grand=False):
    if t is FREEDOM:
        return oval(x, y - 5, 56 * s, 13 * s, WATER, 4) + ship(x, y - 5, t.colour, s * .95, grand)
    if t is KINGS:
        load = crate(x - 9 * s, y - 66 * s, .85 * s) if grand else ""
        return camel(x - 6 * s, y, s * 1.15) + load
    return wagon(x - 4, y, t.colour, s) + (deer(x + 22, y + 5, .72) if grand else "")


def cargo_door(x, y, w, h):
    return (rect(x - w / 2, y - h, w, h, WOOD, 4)
            + line(d("M# #l# #m0 #l# #", x - w / 2 + 4, y - 4, w - 8, 8 - h, h - 8, 8 - w, 8 - h), WOOD_LIGHT, 3.5) + line(d("M# #v#", x, y, -h), INK, 2.5))


def cargo(t, x, y):
    return crate(x - 14, y) + crate(x + 12, y) + crate(x - 2, y - 24) + t.vessel(x + 36, y + 2, .9)


def trading_post(t, stage):
    if stage == 1:
        return rod("M78 220v-70", WOOD, 4) + scales(78, 144, 1.15) + crate(60, 234) + sack(94, 236) + carrier(t, 166, 236, .85)
    if stage == 2:
        return (t.block(36, 226, 84, 66, 22, WOOD_LIGHT) + t.long_roof(36, 160, 84, 22, 30) + cargo_door(78, 226, 40, 40) + scales(80, 148, 1.1)
                + carrier(t, 186, 240, .95) + crate(34, 240) + sack(116, 242))
    if stage == 3:
        return (crane(160, 210, 130, 52) + t.block(24, 226, 100, 96, 24) + t.roof(24, 130, 100, 24, 50) + cargo_door(74, 226, 48, 44) + scales(74, 154)
                + carrier(t, 188, 243, .95) + crate(26, 242) + t.vessel(112, 244))
    if stage == 4:
        return (crane(176, 160, 118, 46) + t.block(110, 216, 96, 70, 22, t.stone) + t.long_roof(110, 146, 96, 22, 28) + t.block(20, 226, 104, 130, 22) + t.roof(20, 96, 104, 22, 52)
                + cargo_door(80, 226, 52, 48) + scales(72, 138, 1.2) + carrier(t, 190, 243, 1, True) + cargo(t, 36, 245))
    return (t.tower(34, 200, 40, 136, 44, t.stone) + crane(186, 150, 124, 42) + t.block(130, 214, 92, 98, 18) + t.long_roof(130, 116, 92, 18, 26) + t.windows(176, 206, 152, 2)
            + t.block(52, 226, 96, 146, 16) + t.roof(52, 80, 96, 16, 50) + cargo_door(100, 226, 56, 54) + circle(100, 126, 30, GOLD, 4) + scales(100, 126, 1.15)
            + banner(64, 150, t.cloth) + banner(136, 150, t.cloth) + carrier(t, 188, 243, 1.08, True) + cargo(t, 34, 245) + coins(112, 247) + sparkle(166, 16, 8))
