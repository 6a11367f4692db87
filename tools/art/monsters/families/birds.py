"""Birds."""
from bodies import *
from catalogue import monster
from faces import *
from palette import *
from props import *
from shapes import *


def talons(colour=GOLD):
    return (wire("0,16 0,0|0,0 -11,-10|0,0 0,-14|0,0 11,-10", colour, 5))


def bird_head(colour, iris, beak=GOLD):
    return (sym("0,36 28,26 36,-4 34,-32! 20,-28! 14,-44! 0,-36!", colour) + eyes(7, 17, "fierce", iris, .95)
            + sym("0,2 14,-9 7,-24 0,-34!", beak))


def flier(colour, tips, breast, head, tail, lift=0):
    body = sym("0,50 30,36 36,0 20,-34 0,-42", colour).mark(spot(0, -2, 21, 32, breast),
            line("-10,2 -5,-4 0,2! 5,-4 10,2|-5,-12 0,-18 5,-12", dark(breast), 3))
    return tail + feather_wing(colour, tips).at(22, 12, .95, lift).pair() + talons().at(18, -48).pair() + body + head.at(0, 62)


@monster(57, floats=True)
def wind_eagle():
    return flier(TEAL, MINT, CREAM, leaf(WHITE).spread("0,24,.6,-30 -6,24,.5,15") + bird_head(WHITE, GOLD),
                 leaf(WHITE).at(0, 20).ring(3, 150, 210), 10) + gust().at(82, -52, .85).pair()


@monster(58, floats=True)
def thunder_bird():
    wing = poly("0,0 20,60 104,100 72,56 110,54 66,24 96,8 48,-4 60,-28",
                YELLOW).mark(poly("0,-4 20,60 60,78 40,44 58,38 34,20 42,4", BLUE))
    head = bolt().at(6, 48, 1, 180) + bird_head(BLUE, WHITE, ORANGE)
    return (bolt().spread("0,-62,1.3 -72,-50,.8,-20 84,-56,.8,40") + wing.at(18, 4).pair() + talons(ORANGE).at(22, -42).pair()
            + oval(0, 4, 32, 42, BLUE).mark(bolt().at(0, -6, .7).flat()) + head.at(0, 58, 1, -10))


@monster(61)
def fire_eating_bird():
    legs = wire("14,70 26,42! 16,8! -6,4|16,8 30,4|-10,70 -20,44! -42,48! -48,34", GOLD, 6)
    head = (flame(RED, ORANGE).at(10, 16, .8, -30) + poly("-16,-6 -52,-22 -12,-22", GOLD) + ball(0, 0, 26, SKY)
            + blob("-16,14! -38,18 -58,10! -18,-6!", GOLD)
            + eye("fierce").at(3, 4, .95))
    return (legs + flame().spread("46,96,1.2,-45 50,84,1,-85 40,104,1,-15") + tube("-18,100 -34,126 -22,166", SKY, 30, 20)
            + drop(RED).at(-42, 138, 1.4)
            + blob("-42,98 -10,124 44,116 62,88 30,60 -20,64", RED) + blob("-12,100 16,108 50,96! 36,88! 42,78! 8,76", ORANGE)
            + head.at(-26, 176) + flame().at(-92, 158, .65, 10))


@monster(132, floats=True, aura=TEAL)
def garuda():
    head = leaf(RED).at(0, 10, 1.1).ring(5, -56, 56) + bird_head(GOLD, AQUA, CREAM) + crown(YELLOW, TEAL).at(0, 24, .7)
    necklace = sym("0,22 32,32! 26,10 0,-6!", TEAL) + gem().at(0, 8, .8)
    plumes = (tube("0,-20 8,-60 0,-100", TEAL, 8, 16, 22, 0) + spot(4, -74, 5, 7, YELLOW)).ring(5, -48, 48)
    return (feather_wing(RED, ORANGE).at(20, -4, .88, -38).pair() + flier(CRIMSON, GOLD, GOLD, head.at(0, 0, 1.1), plumes, 14)
            + necklace.at(0, -6))
