"""Plants, fungi and trees."""
from bodies import *
from catalogue import monster
from faces import *
from palette import *
from props import *
from shapes import *


def trap(skin, lips, marks=NOTHING, inside=MAW):
    """A toothed pod that gapes at us."""
    teeth = tooth().spread("-26,14,1.2 -9,16,1.4 9,16,1.4 26,14,1.2 -18,-26,1.2,180 0,-30,1.3,180 18,-26,1.2,180")
    maw = "0,16 30,14 42,4! 28,-22 0,-31"
    return (sym("0,50 38,38 54,2 38,-32 0,-44", skin).mark(marks) + sym(maw, lips).at(0, 1, 1.17).flat()
            + sym(maw, inside).mark(spot(0, -26, 18, 12, PINK), teeth))


def rosette(colour=LEAF, size=1):
    return leaf(colour).spread("6,6,1.25,-78 4,6,1.05,-42").pair().at(0, 0, size)


def briar(points, colour=LEAF, width=14, thorns=4):
    return along(points, thorns, spike(CREAM).at(0, width * .25, .55)) + tube(points, colour, width, width * .7)


def roots(colour):
    return tube("10,34 34,22 46,4 64,4", colour, 22, 14, 4).pair()


def trunk(colour, top=150):
    return sym(f"0,{top} 40,{top - 4} 38,90 42,40 56,14 78,2! 40,0! 24,12! 10,0! 0,2",
               colour).mark(line("-28,50 -34,22|26,44 32,20|2,34 0,16|-28,140 -26,122", dark(dark(colour)), 3.5))


def bough(colour):
    return (tube("30,90 68,96 88,128", colour, 24, 16, 10) + tube("80,114 108,120", colour, 11, 0) + tube("86,124 98,154", colour, 11, 0)
            + tube("84,122 72,148", colour, 10, 0)).fused()


@monster(16)
def moving_plant():
    pot = sympoly("40,74 30,28", "#d9784a") + box(-46, 66, 46, 84, "#d9784a")
    head = (leaf().spread("0,30,.9,-50 0,30,.75,45") + oval(0, 0, 42, 37, LIME) + eyes(4, 17, "round") + blush(-12, 30)
            + mouth("laugh", -16, .65))
    return (tube("-12,34 -26,14 -44,18", SAND, 13) + tube("14,34 22,8 38,4", SAND, 13)
            + (leaf().spread("0,92,1,-80 0,92,1,65") + tube("0,76 0,112", LEAF, 13) + pot + head.at(0, 146)).at(0, 0, 1, 6))


@monster(17)
def baby_eater():
    pod = trap(GRASS, PINK, dots("-40,26 42,22", 6, LIME)) + eyes(34, 18, "round", size=.8) + wire("0,50 2,64 14,68 16,58", LEAF, 3)
    husk = sym("0,30! 12,44! 24,30! 38,46! 36,14 0,0", SAND)
    return (leaf().spread("10,40,.9,-70 -10,40,.9,70") + tube("0,20 8,54 0,84", LEAF, 15) + husk + pod.at(0, 116, 1.1, -8)
            + drop().at(38, 64))


@monster(18)
def poison_plant():
    jug = sym("0,130 40,130! 34,100 52,56 38,14 0,6", LIME).mark(dots("-34,30 30,26 0,18,.8 44,52,.7", 8, VENOM))
    return (rosette() + leaf(VENOM).at(22, 134, 1.2, -25) + jug + oval(0, 130, 46, 13, PURPLE).mark(spot(0, 131, 34, 7, PINK))
            + tube("-32,122 -32,104", VENOM, 10)
            + eyes(76, 21, "angry", PURPLE, 1.1) + mouth("tongue", 48) + bubbles("-14,156,1.2 -36,176,.8 -8,190,.6"))


@monster(47)
def poison_flower():
    petal = blob("0,20! 24,46 20,72 0,86! -20,72 -24,46", VENOM).mark(dots("0,62 -10,48,.7 10,48,.7", 5, LIME))
    bloom = petal.ring(7) + ball(0, 0, 40, YELLOW) + eyes(8, 17, "lashes", PURPLE) + mouth("fangs", -16, .8)
    return (rosette(PINE) + tube("0,6 12,44 0,90", LEAF, 16) + bloom.at(0, 138, .95, -8) + drop(LIME).spread("-74,68 80,76,.8")
            + bubbles("-90,196,.9 92,190,.7", LIME))


@monster(72)
def devil_plant():
    head = tube("26,34 46,52 44,80", NIGHT, 20, 14, 0).pair() + trap(PURPLE, LIME) + eyes(33, 19, "fierce", size=.85)
    return (bat_wing(GRASS, PINE).at(8, 70, .9, -6).pair() + wire("10,14 60,20 84,44", PINE, 6) + spike(RED).at(82, 42, 1.1, -35)
            + rosette(PINE, .9) + briar("0,6 -12,46 4,84 0,110", PINE, 20) + head.at(0, 144, 1.05))


@monster(106)
def hell_plant():
    def head(skin):
        return flame().at(0, 38, .85) + trap(skin, GOLD) + eyes(33, 19, "glow", size=.8)
    return ((briar("10,8 50,36 72,80", WOOD, 16) + head(ORANGE).at(74, 88, .6, -24)).pair() + briar("0,6 8,60 0,120", WOOD, 24, 5)
            + rosette(CRIMSON, 1.1) + head(CRIMSON).at(0, 152, .95))


@monster(144, aura=GRASS)
def man_eater():
    head = (leaf(ORANGE).at(0, 34, .95).ring(11) + trap(GRASS, ROSE).at(0, 0, 1.25) + eyes(44, 22, "fierce")
            + tube("0,-26 12,-52 36,-58 44,-44", PINK, 20, 16, 4))
    return (briar("20,10 76,20 104,56 90,90", LEAF, 18, 5).pair() + tube("0,4 -8,40 0,80", LEAF, 38) + rosette(PINE, 1.3) + head.at(0, 140)
            + trap(GRASS, PINK).at(94, 96, .38, -10).pair())


@monster(147, aura=VENOM)
def death_plant():
    teeth = line("-14,-30 -14,-44|0,-30 0,-46|14,-30 14,-44", INK, 3.5)
    face = (sym("0,44 36,34 46,0 36,-20 27,-26! 24,-44! 0,-47", BONE) + eyes(4, 20, "glow", LIME, 1.3) + sympoly("0,-10 6,-23", INK).flat()
            + teeth)
    petal = blob("0,20! 30,44 34,74! 16,72! 0,96! -16,72! -34,74! -30,44", DUSK).mark(line("0,40 0,80", VENOM, 6))
    pod = drop(VENOM).at(0, 0, 2.2, 180) + drop(LIME).at(0, -46)
    return (oval(0, 4, 100, 13, LIME) + (briar("14,10 66,30 96,70 100,112", PINE, 18, 5) + pod.at(104, 116, .9, 170)).pair()
            + briar("0,6 10,44 0,90", PINE, 34) + rosette(DUSK, 1.15)
            + (petal.ring(6) + leaf(CRIMSON).at(0, 22, .9).ring(6, 30) + face).at(0, 138, .95))


@monster(74)
def mandrake():
    skin = "#ecc49a"
    limbs = (tube("30,84 62,88 66,122", skin, 18, 13, 4) + tube("14,44 34,24 30,4", skin, 22, 14, 4)).pair()
    body = sym("0,146 40,132 50,92 30,46 0,26!", skin).mark(line("-48,70 -32,68|30,58 44,62|-46,116 -36,118", BARK, 3))
    return (leaf(LEAF).at(0, 0, 1.2).ring(5, -60, 60).at(0, 138) + blossom(VENOM).at(0, 200, 1.2) + limbs + body + oval(0, 2, 66, 10, WOOD)
            + eyes(114, 20, "hollow", size=.85) + mouth("gape", 86, 1.65)
            + wire("84,60 94,86 86,112|102,48 114,86 104,124", VENOM, 3).pair())


@monster(75)
def myconid():
    cap = sym("0,204! 26,176 66,152 94,116 70,104 0,112",
              PURPLE).mark(along("-70,124 0,132 70,124", 5, poly("0,12 9,0 0,-12 -9,0", LIME).flat()), dots("-14,166 18,162,.7", 7, LIME))
    stem = sym("0,120 34,116 42,60 44,24 0,14", CREAM)
    return (oval(26, 9, 20, 11, SAND).pair() + tube("34,70 60,62 68,78", CREAM, 17).pair() + stem + eyes(80, 18, "angry", PURPLE)
            + mouth("jagged", 52, .8) + cap
            + tube("0,0 0,-14", LIME, 9).spread("-64,104 56,102") + toadstool(VENOM).at(82, 0, 1.1, -10)
            + bubbles("-78,172,.9 74,180,.7 -84,40,.7", LIME))


@monster(71)
def evil_wood():
    bark = "#9a7a88"
    crown_twigs = (tube("18,140 36,178 30,210", bark, 26, 14, 0) + tube("34,172 64,190", bark, 12, 0)
                   + tube("-14,140 -28,180 -54,200", bark, 28, 14, 0) + tube("-26,176 -14,206", bark, 12, 0))
    return (bough(bark).pair() + crown_twigs + trunk(bark) + eyes(112, 19, "glow", RED, 1.25) + mouth("jagged", 76, 1.2, INK)
            + leaf(ORANGE).spread("62,188,.45,-140 -90,50,.45,30"))


@monster(102)
def treant():
    canopy = (puffs("-62,160,1.5 -30,188,1.7 24,192,1.7 62,162,1.5 0,162,1.6", LEAF)
              + ball(0, 0, 7, GOLD).spread("-54,168 -16,196 38,186 66,156 6,164"))
    beard = sym("0,78 26,74 28,48! 16,52! 12,28! 0,38!", GRASS)
    return (bough(BARK).at(0, -26).pair() + trunk(BARK).stretch(1.15, 1) + canopy + eyes(106, 21, "sleepy", TEAL, 1.1)
            + tube("8,118 36,114", LIME, 10).pair() + beard + mouth("smile", 66, .8) + tube("0,104 0,86", BARK, 11, 16)
            + toadstool(RED).at(-60, 10, .9, 15))


@monster(124)
def tree_knight():
    helm = (leaf(RED).spread("0,36,.8,-35 0,36,.6,15") + sym("0,8 34,10! 34,-16 0,-42!", TAN)
            + sympoly("0,2 28,6 24,-10 0,-14", INK).flat() + dots("-14,-4 14,-4", 5, LIME)
            + sym("0,44 32,36 46,10! 0,8", WOOD).mark(line("-30,10 -10,44|-8,8 12,44|14,8 30,36|30,10 10,44|8,8 -12,44|-14,8 -30,36",
            dark(dark(WOOD)), 2.5)))
    log = ball(0, 0, 34, WOOD) + spot(0, 0, 27, 27, SAND) + spiral(BARK, 3)
    return cape(LEAF) + biped(BARK, helm.at(0, 0, 1.1), chest=40, belly=30, wear=leaf(LIME).at(0, 70, .7) + belt(54, PINE),
                              pauldron=leaf().spread("-14,0,.85,-100 -14,6,.75,-65"),
                              left=("hold", haft(14, -14) + leaf(LIME).stretch(1.05, 2).at(0, 14) + tube("-18,15 18,15", WOOD, 10)),
                              right=("guard", NOTHING, log.at(6, -2)))


@monster(125)
def tree_mage():
    antler = wire("22,30 40,56 36,80|40,56 64,64", WOOD, 7) + blossom().spread("36,82,.8 66,66,.8")
    head = antler.pair() + hood(LEAF, TAN) + eyes(0, 15, "glow", AQUA, .85) + line("0,26 0,12|-10,-20 0,-24 10,-20", WOOD, 3.5)
    return robed(PINE, head, trim=LIME, skin=TAN, ragged=True,
                 left=staff(orb(MINT).at(0, 12, .9) + wire("0,-10 -20,4 -18,28 4,36", WOOD, 6) + leaf().at(4, 36, .4, -70)),
                 right=sprout().at(0, 12, 1.3),
                 over=leaf().at(0, 0, .75).ring(5, 110, 250).at(0, 118))
