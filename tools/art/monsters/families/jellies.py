"""The jellies. Each takes a mood, so that the mini battle can show it beaten."""
from bodies import *
from catalogue import monster
from faces import *
from palette import *
from props import *
from shapes import *


def jelly(colour, marks=NOTHING):
    return sym("0,138 52,122 82,76 88,28 62,5 0,0", colour).mark(marks)


def beaten_face():
    return eyes(68, 30, "cross", size=1.2) + mouth("wobble", 36)


def face(beaten, awake):
    return beaten_face() if beaten else awake


def sack(colour=SAND):
    return poly("-8,36 -20,58 0,52 18,60 8,36", colour) + sym("0,42 26,26 38,-6 24,-32 0,-36", colour) + tube("-11,40 11,40", RED, 8)


@monster(1)
def plain(beaten=False):
    body = jelly(SKY, dots("52,96 62,78,.6 -62,30,.7", 7, light(SKY)))
    return (bubbles("26,150,1.5 48,170,.9", SKY) + body + blush(46, 54)
            + face(beaten, eyes(72, 30, "round", size=1.35) + mouth("laugh", 42, .95)))


@monster(23)
def wallet(beaten=False):
    clasp = ball(11, 152, 13, GOLD).pair() + tube("-72,100 -44,127 0,138 44,127 72,100", GOLD, 15)
    seam = along("-70,28 0,14 70,28", 8, line("-4,0 4,0", CREAM, 4))
    return (coin().spread("-66,150,1.3,20 66,160,1.1,-25") + jelly(PINK, seam) + clasp
            + face(beaten, eye("round").at(-30, 76, 1.25) + eye("happy").at(30, 76, 1.25) + mouth("tongue", 46))
            + ball(78, 40, 15, PINK) + coin().at(88, 60, 1.8))


@monster(24)
def thief(beaten=False):
    cap = box(-90, 104, 90, 150, DUSK) + line("-60,118 60,118", CREAM, 6)
    mask = sym("0,84 34,96 90,88! 90,60! 34,52 0,62!", NIGHT).flat()
    look = eyes(74, 30, "dizzy") + mouth("wobble", 32) if beaten else eyes(74, 30, "angry", size=1.25) + mouth("grin", 36, .9).at(6, 0)
    return (gem(AQUA).at(92, 164, 1.3, -20) + sack().at(68, 112, 1.15, -25) + leaf(NIGHT).spread("-80,76,.6,55 -80,74,.55,115")
            + jelly(GRASS, cap + mask) + ball(0, 144, 11, CREAM) + look).flip()


@monster(52)
def gold(beaten=False):
    ingot = poly("-32,0 -24,24 24,24 32,0", YELLOW) + line("-16,16 4,16", WHITE)
    facets = (poly("-56,128 -40,104 40,104 56,128 0,150", YELLOW).flat()
              + zigzag("-56,126 -40,104 -60,0|56,126 40,104 60,0|-40,104 40,104", "#c98624", 4))
    body = sympoly("50,130 74,96 92,22 74,0", GOLD).mark(facets)
    return (body + ingot.at(4, 130, 1, 0) + face(beaten, eyes(70, 25, "sleepy", size=1.2) + mouth("grin", 36))
            + sparkle(WHITE).spread("-78,118,1.5 80,138,1.1 76,34,.9"))


@monster(53)
def pirate(beaten=False):
    badge = ball(0, 42, 14, CREAM).flat() + box(-8, 21, 8, 34, CREAM).flat() + dots("-6,42 6,42", 4, NIGHT)
    hat = sym("0,74 40,64 62,32 94,4! 60,-8 0,-2", "#4b3f70").mark(line("-84,7 -56,1 0,7 56,1 84,7", GOLD, 6), badge)
    patch = line("-14,112 82,58", INK, 6) + blob("12,86! 48,86! 44,60 30,53 16,60", INK)
    look = eye("cross").at(-30, 70, 1.2) + mouth("wobble", 36) if beaten else eye("round").at(-30, 70, 1.3) + mouth("roar", 38, .85)
    return cutlass().at(84, 40, 1, -14) + jelly(SKY) + patch + look + hat.at(0, 120) + ball(82, 36, 12, SKY)


@monster(79)
def treasure(beaten=False):
    bands = line("-46,-60 -46,70|46,-60 46,70", GOLD, 13)
    lid = sym("0,46 54,40 76,0!", CRIMSON).mark(bands).at(6, 150, 1, -12)
    chest = (sympoly("84,48 76,0", CRIMSON).mark(bands) + tube("-84,48 84,48", GOLD, 12) + shield(GOLD, rim=GOLD).at(0, 32, .45)
             + spot(0, 33, 4, 6, INK))
    return ((jelly(VENOM) + face(beaten, eyes(84, 30, "angry", GOLD, 1.4) + mouth("laugh", 56))).at(0, 34, .88) + lid
            + coin().spread("-70,62 -50,58 68,62 -92,14") + gem(AQUA).at(48, 62, 1.3) + chest
            + along("52,50 70,26 92,18", 5, ball(0, 0, 6, WHITE)) + sparkle().spread("-82,140,1.2 98,108"))


@monster(110)
def power(beaten=False):
    muscle = ((tube("66,50 108,60 110,104", RED, 30, 32, 22) + ball(92, 72, 19, RED) + ball(106, 116, 21, RED)).fused()
              + line("96,126 96,114|107,128 107,116", INK, 3.5))
    band = line("-80,102 0,110 80,102", INK, 25) + line("-80,102 0,110 80,102", CREAM, 17)
    fire = NOTHING if beaten else flame().spread("-46,100,1.3,25 46,100,1.3,-25 0,110,1.75")
    return (fire + muscle.pair() + jelly(RED, band + box(-95, 6, 95, 24, NIGHT)) + star(5, 20, 10, GOLD).at(0, 18)
            + face(beaten, eyes(76, 30, "angry", ORANGE, 1.45) + mouth("grin", 52, 1.05)))
