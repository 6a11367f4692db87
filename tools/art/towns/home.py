"""The home screen's landscapes and the clusters of buildings that stand on them."""
import random

from architecture import FREEDOM, HOLY, KINGS
from commerce import market
from grounds import ground_cover, villager
from halls import flag, hall
from horizons import LANDS, horizon, near_ground
from houses import house
from nature import *

HORIZON = 700


def home_background(town):
    land = LANDS[town]
    out = horizon(town, HORIZON) + near_ground(town, HORIZON, 1920) + ground_cover(town, random.Random(town.number), HORIZON + 30, 930, 36)
    out += path("M500 840h80q10 60 70 130H440q56-70 60-130z", land.road, 0) + path("M0 930Q540 990 1080 930V1920H0z", mix(land.ground, land.tuft, .25), 0)
    trees = {FREEDOM: (lambda x, y, s: pine(x, y, s, LEAF), oak), KINGS: (palm, cactus), HOLY: (pine, town.tree)}[town]
    for kind, x, y, s in ((0, 110, 770, 1.1), (0, 980, 780, 1.1), (0, 44, 830, 1.5), (0, 1030, 840, 1.5), (1, 66, 920, 1.2), (1, 1020, 926, 1.2)):
        out += trees[kind](x, y, s)
    return out


def standing(picture, x, y, scale):
    """A 256-box building with the middle of its foot at (x, y)."""
    return at(x - 128 * scale, y - 240 * scale, picture, scale)


def city(town):
    land = LANDS[town]
    out = oval(450, 492, 440, 60, INK, 0, .13) + oval(450, 506, 210, 44, land.road, 0)
    out += town.tree(76, 430, 1.35) + town.tree(824, 430, 1.35) + standing(house(town, 4), 196, 424, 1.05) + standing(house(town, 3), 722, 424, 1.15)
    out += standing(hall(town, 5) + flag(town, 1), 450, 476, 1.9)
    out += standing(house(town, 2), 142, 522, 1.1) + standing(market(town, 3), 760, 524, 1.05)
    return out + villager(town, 384, 532, CORAL, WOOD_DARK) + villager(town, 526, 526, SKY, GOLD) + bush(290, 528, 1.3, WHITE) + bush(614, 532, 1.3, "#ff9db8")
