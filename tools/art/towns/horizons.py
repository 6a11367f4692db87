"""Each town's distant landscape, drawn upwards from a horizon at y = 0, and its ground colours."""
from collections import namedtuple

from architecture import FREEDOM, HOLY, KINGS
from nature import *
from props import *

Land = namedtuple("Land", "sky_top sky_low ground patch tuft road kerb water bank")
LANDS = {
    FREEDOM: Land("#62b8f2", "#d4efff", "#86c35c", "#94cf68", "#69a84a", "#ecd7a8", "#c9ad7c", "#4fb9e6", "#c4bab4"),
    KINGS: Land("#47aee0", "#ffeab8", "#e9bd72", "#f1cc88", "#cf9c52", "#fbebc8", "#cc9a5c", "#3cc4c8", "#8fbf5c"),
    HOLY: Land("#8fc8ea", "#ffe6e4", "#62ab68", "#72b974", "#488f56", "#e6e0d0", "#a9b39c", "#6fd0e0", "#4a8f5a"),
}


def mountain(x, w, h, colour):
    snow = [(x, -h), (x + w * .24, -h * .76), (x + w * .1, -h * .8), (x + w * .02, -h * .68), (x - w * .1, -h * .79), (x - w * .24, -h * .76)]
    return (poly([(x - w, 0), (x, -h), (x + w, 0)], colour, 0) + poly([(x, -h), (x + w, 0), (x + w * .25, 0), (x + w * .02, -h * .68)], mix(colour, "#5b74b0", .3), 0)
            + poly(snow, WHITE, 0))


def lighthouse(x, y, s):
    return at(x, y, poly([(0, -104), (-130, -130), (-130, -84)], "#fff8c8", 0, .55) + path("M-46 6l12-20h64l16 20z", "#a79b98", 4)
              + path("M-20-12l8-78h24l8 78z", WHITE, 4) + path("M-18-32l2-16h32l2 16zM-14-64l1-13h26l1 13z", CORAL, 0) + rect(-10, -112, 20, 20, LAMP, 4)
              + rect(-17, -94, 34, 7, DARK, 3) + path("M-16-111l16-16 16 16z", SKY, 4), s)


def coast(land):
    out = mountain(70, 230, 210, "#9dbbe2") + mountain(480, 220, 170, "#9dbbe2") + mountain(270, 260, 270, "#8dabd8")
    out += rect(0, -64, 1080, 110, land.water, 0) + line("M700-48h50M800-30h70M930-50h40M730-14h40M880-8h50", WATER_LIGHT, 4)
    out += ship(800, -40, SKY, .62, True) + lighthouse(1000, -22, 1.15)
    out += path("M0-110Q150-150 330-96T720 20V60H0z", "#a9d87c", 0) + windmill(84, -100, .85)
    return out + "".join(pine(x, y, s, LEAF) for x, y, s in ((190, -96, .5), (228, -84, .62), (20, -70, .55))) + sheep(160, -52, .6) + sheep(270, -44, .6, True)


def pyramid(x, w, h):
    courses = "".join(d("M# #H#", x - w * t, -h * (1 - t), x + w * t * .3) for t in spread(.3, .86, 5))
    return (poly([(x - w, 0), (x, -h), (x + w, 0)], "#f3c67e", 0) + poly([(x, -h), (x + w, 0), (x + w * .3, 0)], "#d2955c", 0)
            + line(courses, "#e0aa66") + poly([(x, -h), (x + w * .15, -h * .85), (x - w * .15, -h * .85)], GOLD_LIGHT, 0))


def desert(land):
    out = circle(850, -190, 120, "#fff8d0", 0, .35) + circle(850, -190, 76, "#fff8d0", 0)
    out += path("M640 0l40-130h90l16 44h70l20-70h110l30 70h64V0z", "#e6ac86", 0) + pyramid(360, 170, 190) + pyramid(170, 230, 260)
    out += path("M0-50Q160-100 380-46T760-60T1080-70V60H0z", "#f5d698", 0) + path("M760-60Q940-128 1080-70Q920-84 860-20Q800-30 760-60z", "#e5b777", 0)
    return out + "".join(camel(x, y, .5) for x, y in ((880, -84), (930, -88), (980, -84))) + palm(40, -24, .8) + palm(90, -16, .6, True)


def blossom(x, y, r, colour):
    lobes = [(x + a * r, y + b * r, c * r) for a, b, c in ((-.85, .15, .42), (-.45, -.2, .52), (.1, -.34, .56), (.6, -.1, .48), (.92, .2, .36), (.35, .24, .44), (-.3, .26, .44))]
    petals = "".join(star(x + a * r, y + b * r, 8, 4.5, 5, "#fff0f4", 0) for a, b in ((-.7, -.05), (-.1, -.5), (.2, .05), (.7, -.15)))
    return blob(lobes, mix(colour, "#b8507e", .35), 0) + blob([(a - 3, b - 9, c - 7) for a, b, c in lobes], colour, 0) + petals


def sacred_tree(x, y, s):
    bark = "#96695e"
    out = "".join(blossom(a, b, 84, "#ee9ab4") for a, b in ((-170, -262), (170, -262), (0, -300)))
    out += path("M-110 10Q-40-20-40-150H40Q40-20 110 10z", bark, 0) + line("M-20-110Q-60-170-150-180M20-110Q60-170 150-180M-10-130Q-20-200-70-250M10-130Q20-200 70-250", bark, 30)
    out += line("M-150-180Q-220-180-250-210M150-180Q220-180 250-210M-120-176Q-160-200-166-250M120-176Q160-200 166-250", bark, 15)
    out += line("M-18-120q6 70-26 116M20-110q-2 60 24 104", shade(bark), 7)
    out += "".join(blossom(a, b, r, "#fbbccc") for a, b, r in ((-262, -226, 64), (262, -226, 64), (-84, -274, 70), (84, -278, 70), (-176, -150, 40), (180, -148, 40)))
    return at(x, y, out, s)


def treeline(y, h, colour, shift):
    tops = "".join(d("L# #L# #", x + shift, y - h * (.7 + (i * 7 % 5) * .1), x + shift + 27, y - h * .25) for i, x in enumerate(range(-54, 1134, 54)))
    return path(d("M-54 60V#", y) + tops + "V60z", colour, 0)


def forest(land):
    out = mountain(960, 260, 260, "#b4b4dc") + mountain(90, 240, 220, "#b4b4dc") + treeline(-60, 90, "#8cc2ac", 0)
    out += path("M890 0l10-90 16-10 6-54 36-12h64l58 14V0z", "#9a9cb4", 0) + line("M916-70h24M930-118h16M1030-110h30", "#8082a0", 6)
    out += path("M962-168h42q8 60 10 170h-62q2-110 10-170z", WATER_LIGHT, 0) + line("M972-150v50M986-120v70M998-156v40", land.water, 4)
    out += blob([(926, -156, 16), (948, -164, 17), (1020, -166, 18), (1046, -160, 20), (1074, -156, 18)], "#7ab894", 0)
    return out + sacred_tree(540, -10, 1.12) + treeline(0, 80, "#549a78", 24)


def horizon(town, y):
    """Sky and landmarks down to the line y, where the near ground begins."""
    land = LANDS[town]
    clouds = ((190, .42, 1), (880, .3, .85), (560, .16, .6)) if town is not KINGS else ((470, .3, .7),)
    out = sky(y + 40, land.sky_top, land.sky_low) + "".join(cloud(x, y * t, s) for x, t, s in clouds)
    out += at(0, y, {FREEDOM: coast, KINGS: desert, HOLY: forest}[town](land))
    return out + birds(760 if town is FREEDOM else 60, y - 210, WHITE)


def near_ground(town, y, bottom):
    return path(d("M0 #Q270 # 540 #T1080 #V#H0z", y + 6, y - 26, y - 4, y + 8, bottom), LANDS[town].ground, 0)
