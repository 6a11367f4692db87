"""Mists, flames, winds and beings of light."""
from bodies import *
from catalogue import monster
from faces import *
from palette import *
from props import *
from shapes import *


def funnel(colour, streak, rows=6):
    """A whirlwind 170 tall."""
    rings = ((14, 8, 16), (2, 30, 28), (-8, 56, 42), (-4, 86, 58), (4, 118, 74), (0, 150, 90))[:rows]
    return join(oval(x, y, r, 13 + r * .16, colour).mark(line(f"{x - r},{y + 2} {x - r * .3},{y - 10} {x + r * .4},{y - 9}", streak,
            4)) for x, y, r in rings)


@monster(11, floats=True)
def poison_mist():
    mist = "#cf9ae6"
    tail = tube("-10,56 22,26 8,2 -24,2 -36,16", mist, 60, 30, 14, 0)
    return (tail + puffs("-66,26,.6 -50,22,.45", mist) + puffs("62,22,.5 76,28,.65", mist)
            + puffs("-42,74,1.5 -16,98,1.6 22,98,1.5 44,74,1.5 0,66,1.8", mist) + eyes(86, 21, "sleepy", LEAF, 1.15) + mouth("gape", 62, .7)
            + bubbles("-62,126 -44,146,.6 62,130,.8", LIME))


@monster(38, floats=True)
def poison_fog():
    cloud = puffs("-58,96,1.5 -24,126,1.7 26,128,1.8 60,92,1.5 0,80,2.6 -84,58,1 86,56,1 -34,50,1.3 34,48,1.3 -92,30,.6 94,28,.6", VENOM)
    return (cloud + eyes(104, 28, "glow", LIME, 1.6) + mouth("jagged", 70, 1.5, INK) + drop(LIME).spread("-36,4,1.3 4,-4,1.6 42,6,1.1")
            + bubbles("-74,150,1.1 78,150,.8", LIME))


@monster(121, floats=True)
def dark_miasma():
    tendril = tube("40,0 76,14 82,48 106,58", PURPLE, 34, 22, 12, 0)
    smoke = tendril.ring(7, 10, 320) + puffs("-40,24,1.7 0,44,1.8 42,24,1.7 44,-22,1.6 0,-40,1.8 -44,-22,1.6 0,0,2", "#6b52a0")
    return (glow(0, 0, 125, ROSE) + smoke + sym("0,44 24,36 38,18! 22,0 0,-6", YELLOW).mark(spot(0, 20, 17, 20, RED),
            spot(0, 20, 5, 16, INK)) + eye("glow", RED).spread("52,8,.8 34,52,.6").pair()
            + mouth("jagged", -24, 1.5, VENOM))


@monster(36, floats=True)
def wandering_fire():
    return (flame(RED, ORANGE).at(0, 0, 3) + spot(0, 36, 36, 30, YELLOW) + eyes(52, 23, "angry", RED, 1.35) + mouth("jagged", 26, .95)
            + flame().spread("-88,40,.7,15 88,74,.6,-15 -66,140,.45"))


@monster(80, floats=True)
def will_o_wisp():
    return (glow(0, 24, 120, YELLOW) + flame(YELLOW, CREAM).at(0, -60, 3.1).stretch(1.1, 1)
            + sym("0,92! 16,66 46,40 58,-4 38,-44 0,-57", "#fffbe0") + eyes(4, 22, "shut", size=1.1) + blush(-14, 34)
            + mouth("smile", -20, .8) + halo(AQUA).at(0, 58, 1.5, -8) + sparkle(WHITE).spread("-92,-40,1.2 88,86,1.2 92,-30,.8"))


@monster(54, floats=True)
def light_fairy():
    wings = (fly_wing().at(8, 84, 1.05, 36) + fly_wing().at(8, 74, .75, -24)).pair()
    head = (star(9, 52, 40, "#ffc46b", False).at(0, 6) + poly("30,2 56,10 32,-14", SKIN).pair() + oval(0, -6, 35, 31, SKIN)
            + blob("-40,4! -28,34 8,40 40,4! 18,12 6,24! -14,10", "#ffc46b") + blossom(WHITE).at(28, 32)
            + eyes(-7, 16, "round", TEAL, .8) + blush(-21, 23) + mouth("smile", -24, .5))
    return (glow(0, 84, 110, YELLOW) + wings + tube("-8,44 -12,20 -4,2", SKIN, 12, 8) + tube("8,44 20,26 34,24", SKIN, 12, 8)
            + wire("-46,84 -66,128", GOLD, 3) + sparkle(WHITE).at(-68, 134, 1.4)
            + tube("-12,88 -32,76 -46,86", SKIN, 10) + tube("12,88 30,74 42,66", SKIN, 10)
            + sym("0,100 14,94 18,70 36,40! 18,44! 12,32! 0,40!", WHITE).mark(line("-20,72 20,72", GOLD, 6)) + head.at(0, 130)
            + sparkle().spread("66,20 -50,24,.7"))


@monster(111, floats=True)
def light_guardian():
    helm = (leaf(WHITE).at(28, 8, .8, -35).pair() + sym("0,44 28,32 34,0 24,-28 0,-38!", WHITE)
            + sympoly("0,2 26,12 22,-4 5,-8 0,-24", BLUE) + dots("-13,2 13,2", 4, AQUA) + sympoly("0,58 9,30 0,14", GOLD))
    body = (sym("0,60 26,56 34,20! 18,24! 0,-10!", CREAM).mark(line("0,60 0,0", GOLD, 10))
            + sym("0,126 36,116 38,90 22,56 0,50!", WHITE).mark(line("-30,62 0,52 30,62", GOLD, 10)) + orb(AQUA).at(0, 92, .65))
    return (glow(0, 110, 125, YELLOW) + star(12, 62, 48, YELLOW).at(0, 160) + feather_wing(WHITE, YELLOW).at(20, 100, .95, 4).pair() + body
            + plate(GOLD).at(40, 112).pair() + helm.at(0, 152)
            + sword(ICE).at(-62, 56, 1.05, 14) + ball(-62, 56, 12, GOLD) + shield(WHITE, star(8, 18, 9, GOLD), GOLD).at(58, 62))


@monster(97, floats=True)
def freezing_soul():
    shroud = blob("0,170 46,150 56,100 50,56 66,22 92,14! 56,0 28,12! 16,-6! 0,18! -20,4! -28,30! -46,22! -54,90 -46,148", ICE)
    reach = tube("40,96 70,90 84,104", ICE, 28, 20) + tooth(WHITE).spread("68,76,1.4 82,84,1.1")
    return (crystal(SKY).spread("0,160,.9 -24,154,.7,25 24,154,.7,-25") + reach.pair() + shroud
            + sym("0,148 32,132 36,100 0,72", "#38508c") + eyes(118, 17, "glow", AQUA) + zigzag("-14,92 -7,98 0,90 7,98 14,92", ICE, 3.5)
            + star(6, 17, 7, WHITE).spread("-84,146 86,150,.8 -76,40,.8"))


@monster(65, floats=True)
def cutter_wind():
    blade = blob("0,0! 30,26 72,20 96,-14! 62,0 30,-2", STEEL).mark(line("30,4 62,4 90,-10", WHITE, 5))
    head = (ball(26, 24, 12, MINT).pair() + sym("0,30 28,20 36,-6 16,-26 0,-32", MINT).mark(spot(0, -22, 20, 14, WHITE))
            + eyes(4, 16, "fierce", size=.85) + spot(0, -13, 5, 4, INK) + mouth("fangs", -19, .55))
    return (gust(WHITE).at(58, 24) + tube("0,124 -14,76 18,44 -6,14 -52,20 -60,44", MINT, 44, 46, 32, 18,
                                          0).mark(line("-30,84 0,92|-4,46 26,60|-8,26 6,10", TEAL))
            + blade.at(24, 108, .95, 30) + blade.flip().at(-28, 100, .9, 14) + ball(0, 0, 11, MINT).spread("26,108 -30,100")
            + head.at(0, 146, 1.2, -8))


@monster(66)
def tornado():
    return (funnel("#b4dcd8", WHITE) + spot(0, 160, 60, 10, TEAL) + eyes(118, 28, "angry", TEAL, 1.5) + mouth("roar", 86, 1.05).at(-4, 0)
            + box(-18, -5, 18, 5, BARK).spread("-76,56,1,35 70,196,.9,-20") + leaf().spread("64,44,.5,-50 -64,184,.5,40")
            + rock().at(80, 84, .42))


@monster(139, aura=ORANGE)
def sandstorm():
    fist = tube("50,104 92,100 100,132", TAN, 32, 28) + rock(SAND).at(100, 150, .95) + tube("84,120 114,120", GOLD, 10)
    turban = (leaf(TEAL).at(0, 24, .7) + sym("0,36 40,28 58,2 42,-12 0,-8", CREAM).mark(line("-56,12 0,-6 40,30|56,12 0,-6 -40,30", TAN))
              + gem().at(0, 10, 1.4))
    return (puffs("-50,8,.9 -20,6 48,8,.9 76,6,.6", TAN) + fist.pair() + funnel(SAND, BARK).stretch(.85, 1)
            + eyes(130, 26, "glow", RED, 1.5) + mouth("jagged", 96, 1.4, INK) + turban.at(0, 170)
            + rock(BARK).spread("-80,54,.45 78,52,.38"))


@monster(101, floats=True)
def lightning_bolt():
    body = poly("-34,190 0,170 22,200 38,168 72,180 44,112 72,112 -22,-10 -4,70 -58,70",
                YELLOW).mark(poly("-20,160 44,158 22,98 40,98 4,44 12,84 -38,84", "#fff8c0").flat())
    arms = (zigzag("-46,112 -76,104 -70,130 -98,140|50,132 84,146 78,118 104,104", INK, 14)
            + zigzag("-46,112 -76,104 -70,130 -98,140|50,132 84,146 78,118 104,104", AQUA, 7))
    return (glow(0, 104, 112, AQUA) + arms + body + (eyes(138, 21, "angry", BLUE, 1.25) + mouth("grin", 110, .95)).at(2, 0)
            + bolt(AQUA).spread("-62,34,.7 64,44,.6"))
