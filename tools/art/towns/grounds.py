"""The scrolling town backgrounds: streets, river, plots, greenery and townsfolk."""
import random

from architecture import *
from horizons import LANDS, horizon, near_ground
from layout import HEIGHT, PLOTS, WIDTH
from monuments import bench
from nature import *
from props import *

HORIZON, RIVER, SHORE = 430, 1716, 2410
STREETS = ("M-20 644Q270 664 540 654T1100 644", "M-20 952Q200 960 380 978T700 978T1100 952", "M-20 1284Q240 1290 400 1280H680Q840 1290 1100 1284",
           "M-20 1590Q200 1600 380 1616T700 1616T1100 1590", "M-20 2022Q200 2030 380 2046T700 2046T1100 2022", "M-20 2332Q200 2340 380 2356T700 2356T1100 2332")
SQUARES = [square for squares in PLOTS.values() for square in squares]
# x, y, clothes, hair
FOLK = ((318, 668, CORAL, WOOD_DARK), (742, 672, "#7a58b8", GOLD), (532, 836, SKY, DARK), (556, 916, LEAF, CORAL), (356, 1294, GOLD, DARK), (716, 1286, SKY, WOOD_DARK),
        (744, 1298, "#ff8fae", GOLD), (546, 1480, CORAL, STEEL), (524, 1716, "#7a58b8", WOOD_DARK), (552, 1930, GOLD, CORAL), (530, 2230, LEAF, DARK))


def villager(town, x, y, clothes, hair):
    out = shadow(13) + line("M-4-6V0M4-6V0", INK, 4) + path("M-6-24H6L11-6H-11z", clothes, 3) + circle(0, -32, 10.5, "#ffd9b0", 3)
    if town is KINGS:
        out += path("M-12-35C-16-52 16-52 12-35z", CREAM, 3) + circle(0, -40, 2.4, clothes, 0)
    elif town is HOLY:
        out += path("M-12-25Q-16-42 0-51Q16-42 12-25Q8-37 0-38Q-8-37-12-25z", clothes, 3)
    else:
        out += path("M-11-32C-13-49 13-49 11-32Q4-35 1-39Q-4-34-11-32z", hair, 3)
    return at(x, y, out + circle(-3.5, -30, 1.5, INK, 0) + circle(3.5, -30, 1.5, INK, 0), 1.1)


def ground_cover(town, rng, top, bottom, count):
    land = LANDS[town]
    out = "".join(oval(rng.randint(0, WIDTH), rng.randint(top + 40, bottom), rng.randint(70, 150), rng.randint(18, 34), land.patch, 0) for _ in range(count // 5))
    mark = "M# #q12-8 24 0t24 0" if town is KINGS else "M# #l-5-9m9 9v-13m4 13l5-9"
    out += line("".join(d(mark, rng.randint(0, WIDTH), rng.randint(top, bottom)) for _ in range(count)), land.tuft)
    for _ in range(count // 3):
        x, y = rng.randint(0, WIDTH), rng.randint(top, bottom)
        petal = land.tuft if town is KINGS else rng.choice((WHITE, LAMP, "#ffb3c8"))
        out += circle(x, y, 4, petal, 0) + circle(x + 13, y + 6, 3, petal, 0)
    return out


def streets(town, rng):
    land = LANDS[town]
    lanes, avenue = "".join(STREETS), d("M540 620V#", SHORE)
    out = ""
    for colour, rim in ((land.kerb, 5), (land.road, 0)):
        out += line(lanes, colour, 40 + 2 * rim) + line(avenue, colour, 68 + 2 * rim) + oval(540, 1240, 190 + rim, 92 + rim, colour, 0) + oval(540, 618, 200 + rim, 54 + rim, colour, 0)
    stones = "".join(d("M# #h9", rng.randint(514, 556), y) for y in range(660, SHORE, 19))
    for y in (650, 966, 1284, 1603, 2034, 2344):
        sag = 0 if y in (650, 1284) else 13
        stones += "".join(d("M# #h9", x, y + sag * (1 - abs(x - 540) / 270) + rng.randint(-7, 7)) for x in range(10, WIDTH, 37))
    return out + line(stones, mix(land.road, land.kerb, .5), 7)


def plot(town, x, y, size):
    land = LANDS[town]
    return rect(x + 6, y + size * .66, size - 12, size * .33, mix(land.patch, land.road, .3), 0, 34)


def ripples(rng, top, bottom, count):
    return line("".join(d("M# #q8 6 16 0t16 0", rng.randint(0, WIDTH), rng.randint(top, bottom)) for _ in range(count)), WATER_LIGHT, 3.5)


def lily(x, y):
    return oval(x, y, 17, 7, LEAF_LIGHT, 3) + star(x, y - 6, 9, 5, 6, "#ffc4d4", 2.5)


def duck(x, y, colour):
    return at(x, y, path("M-16-12Q-4-6 4-10Q0-24 10-24Q18-22 14-10Q16 2 0 2Q-14 2-16-12z", colour, 3) + path("M15-20l8 3-8 3z", "#ff8a3c", 2) + circle(10, -18, 1.5, INK, 0))


def canal(land):
    """Joins the river to the mooring in the trading post's picture."""
    x, y, size = PLOTS["koueki"][0]
    course = d("M# #V#", x + size * .71, RIVER + 24, y + size * .85)
    return rect(x + size * .71 - 31, RIVER + 26, 62, y + size * .87 - RIVER - 26, land.bank, 0) + line(course, land.water, 44) + line(
        "".join(d("M# #q5 5 10 0t10 0", x + size * .71 - 10, y + step) for step in (10, 60, 110)), WATER_LIGHT)


def river(town, rng):
    land = LANDS[town]
    course = d("M-40 #Q140 # 320 #T760 #T1120 #", RIVER - 14, RIVER - 34, RIVER - 6, RIVER - 2, RIVER - 26)
    out = line(course, land.bank, 112) + line(course, shade(land.water), 88) + at(0, 6, line(course, land.water, 76)) + ripples(rng, RIVER - 14, RIVER + 10, 14)
    if town is FREEDOM:
        out += canal(land) + ship(330, RIVER + 14, GOLD, .72) + duck(740, RIVER + 14, WHITE) + duck(786, RIVER + 4, LAMP)
    elif town is KINGS:
        out += at(790, RIVER + 10, path("M0-14V-78Q34-52 44-18z", CREAM, 3.5) + path("M-52-26Q-30-8 0-12T56-26Q44 4 0 4T-52-26z", WOOD_LIGHT, 4)) + lily(240, RIVER) + lily(300, RIVER + 14)
    else:
        out += lily(230, RIVER - 6) + lily(290, RIVER + 10) + lily(820, RIVER - 10) + duck(750, RIVER + 14, WHITE) + lily(1030, RIVER - 20)
    deck, rail = (WOOD_LIGHT, CORAL) if town is HOLY else (land.road, town.stone)
    out += rect(490, RIVER - 40, 112, 92, INK, 0, 0, .18) + rect(498, RIVER - 58, 84, 124, deck, 0) + line("".join(d("M504 #h72", y) for y in range(RIVER - 50, RIVER + 66, 15)), shade(deck), 2.5)
    for x in (498, 582):
        out += rect(x - 7, RIVER - 62, 14, 126, rail, 4, 4) + "".join(rect(x - 11, y, 22, 24, light(rail), 4, 5) for y in (RIVER - 74, RIVER + 48))
    return out


def outskirts(town, rng):
    """The foot of the picture: a harbour, a city wall or the forest's edge."""
    if town is FREEDOM:
        out = rect(0, SHORE, WIDTH, HEIGHT - SHORE, LANDS[town].water, 0) + ripples(rng, SHORE + 46, HEIGHT - 10, 22)
        out += rect(-10, SHORE - 6, 1100, 34, town.stone, 4) + line("".join(d("M# #v24", x, SHORE) for x in range(30, WIDTH, 60)), shade(town.stone))
        out += rect(500, SHORE - 10, 80, 120, WOOD_LIGHT, 4) + line("".join(d("M504 #h72", SHORE + y) for y in range(6, 110, 16)), WOOD)
        return out + barrel(562, SHORE + 70) + ship(380, SHORE + 126, SKY, 1.15, True) + ship(760, SHORE + 130, CORAL, 1.05) + duck(140, SHORE + 90, WHITE)
    if town is KINGS:
        out = rect(-10, SHORE + 26, 1100, 140, town.stone) + masonry(0, HEIGHT, WIDTH, 110, town.stone) + battlement(-10, SHORE + 26, 1100, town.wall)
        out += "".join(town.tower(x, HEIGHT + 10, 60, 112, 56) for x in (130, 440, 640, 950)) + "".join(banner(x, SHORE + 50, GOLD, 50) for x in (240, 330, 750, 840))
        return out + town.door(540, HEIGHT + 4, 84, 110)
    return "".join((pine(x, y, 1.15) if (x // 70 + y) % 3 else town.tree(x, y, 1.15)) for y, shift in ((SHORE + 90, 0), (SHORE + 161, 35))
                   for x in range(shift, WIDTH + 40, 70) if abs(x - 540) > 60) + line(d("M540 #V#", SHORE - 10, HEIGHT), LANDS[town].road, 68)


def greenery(town):
    """Trees and props in the gaps between the plots, far ones first."""
    big = {FREEDOM: (oak, lambda x, y, s: oak(x, y, s, LEAF_LIGHT, CORAL), lambda x, y, s: pine(x, y, s, LEAF)),
           KINGS: (palm, lambda x, y, s: palm(x, y, s, True), cactus), HOLY: (pine, town.tree, lambda x, y, s: oak(x, y, s, LEAF_DARK))}[town]
    small = {FREEDOM: (lambda x, y: bush(x, y, 1.1, WHITE), rock, lambda x, y: bush(x, y, 1, CORAL)),
             KINGS: (lambda x, y: rock(x, y, .9, "#d49a68"), lambda x, y: cactus(x, y, .7), lambda x, y: bush(x, y, 1, "#ff9db8")),
             HOLY: (lambda x, y: toadstool(x, y, 1.2), lambda x, y: bush(x, y, 1.1, "#ff9db8"), rock)}[town]
    trees = ((24, 500), (1056, 500), (326, 500), (756, 496), (30, 600), (1050, 604), (30, 1090), (1050, 1090), (346, 1110), (734, 1110), (26, 1170), (1054, 1174),
             (32, 1250), (1048, 1252), (400, 1086), (680, 1086), (258, 768), (822, 768), (258, 1408), (822, 1408), (258, 1850), (822, 1850), (258, 2150), (822, 2150))
    lows = ((30, 706), (1050, 704), (470, 716), (612, 716), (100, 1016), (980, 1016), (290, 1030), (790, 1030), (30, 1346), (1050, 1346), (476, 1366), (606, 1366),
            (70, 1652), (250, 1654), (420, 1672), (660, 1676), (850, 1654), (1010, 1644), (36, 1786), (1046, 1776), (462, 1806), (622, 1808), (30, 2086), (1050, 2086),
            (474, 2106), (608, 2106), (90, 2388), (250, 2392), (830, 2392), (990, 2388))
    things = [(y, big[i * 5 // 3 % 3](x, y, .82 if x in (258, 822) else 1)) for i, (x, y) in enumerate(trees)]
    things += [(y, small[i % 3](x, y)) for i, (x, y) in enumerate(lows)]
    things += [(y, town.light(x, y, .9)) for x in (498, 582) for y in (1050, 2400)]
    things += [(y, villager(town, x, y, clothes, hair)) for x, y, clothes, hair in FOLK]
    animal = {FREEDOM: sheep, KINGS: camel, HOLY: deer}[town]
    things += [(1180, animal(344, 1180, .8)), (1184, animal(738, 1184, .8, True)), (1232, bench(338, 1232)), (1232, town.vessel(744, 1232))]
    return "".join(picture for _, picture in sorted(things))


def town_background(town):
    rng = random.Random(town.number)
    return (horizon(town, HORIZON) + near_ground(town, HORIZON, HEIGHT) + ground_cover(town, rng, HORIZON + 30, HEIGHT, 210)
            + "".join(plot(town, *square) for square in SQUARES) + streets(town, rng) + river(town, rng) + greenery(town) + outskirts(town, rng))
