"""The masked mages."""
from bodies import *
from catalogue import monster
from faces import *
from palette import *
from props import *
from shapes import *


@monster(81)
def poison_mage():
    mask = (hood(PURPLE, BONE) + (ball(16, 4, 11, LIME) + spot(13, 7, 3, 3, WHITE)).pair()
            + blob("-12,-8! 0,-4 12,-8! 4,-40 -14,-62! -10,-34", SAND))
    flask = sym("0,48 7,48! 7,32! 23,12 15,-6 0,-8", ICE).mark(box(-30, -10, 30, 16, LIME).flat()) + bubbles("2,62,.8 14,80,.6", LIME)
    return robed(PURPLE, mask.at(0, 0, 1.1), trim=LIME, skin=SLATE,
                 left=staff(wire("0,-46 -10,-34 10,-20 -8,-4 4,12", LEAF, 7) + oval(10, 16, 14, 10, LEAF) + spot(12, 19, 3, 3, YELLOW)),
                 right=flask.at(0, 12))


@monster(82)
def weak_mage():
    gown, skin = "#e0903c", "#e6d8e8"
    cap = (blob("-38,20! -24,54 12,70 52,58 72,10! 46,34! 38,20!", gown).mark(line("-34,38 40,44|0,72 44,44", WOOD, 7))
           + drop(GOLD).at(72, 0, 1.2) + tube("-38,21 0,24 38,21", WOOD, 12))
    head = oval(0, -4, 38, 37, skin) + eyes(0, 17, "sleepy") + mouth("gape", -18, .6) + cap
    limp = haft(14, -14) + tube("0,18 2,50 18,62 28,40", STEEL, 16, 16, 0) + tube("-15,15 15,15", GOLD, 8)
    return robed(gown, head.at(0, -4, 1.05, 8), trim=WOOD, skin=skin, left=staff(sag().at(0, 10, 1.7)), right=limp.at(0, 0, .85))


@monster(83)
def soft_mage():
    def point(colour):
        return tube("12,24 36,56 64,50 70,28", colour, 40, 26, 12, 4) + ball(70, 20, 8, GOLD)
    head = (point(ROSE) + point(TEAL).flip() + oval(0, -2, 38, 37, WHITE) + tube("-34,22 0,30 34,22", GOLD, 11)
            + eyes(2, 17, "dizzy", size=.85) + mouth("wobble", -21, .9))
    melting = blob("-24,26! 0,32 24,26! 22,-4 16,-26 8,-12 0,-34 -8,-14 -20,-18", STEEL) + gem(BLUE).at(0, 8)
    return robed(ROSE, head, trim=TEAL, skin=WHITE, left=wire("0,-76 -6,-40 6,-10 -6,24 6,54 0,76", BARK, 7) + orb(PINK).at(0, 86),
                 right=melting.at(4, 38, .9),
                 over=star(10, 44, 30, WHITE, False).stretch(1, .42).at(0, 110))


@monster(84)
def slow_mage():
    shell = ball(6, 44, 34, TAN) + spiral(WOOD, 3.5).at(8, 42, 1.25) + tube("-44,20 0,22 44,20", MINT, 15)
    beard = sym("0,-6 34,-8! 30,-44 12,-72 0,-96!", WHITE) + tube("2,-12 18,-16 30,-28", WHITE, 12, 12, 0).pair()
    glass = sympoly("15,24 2,0 15,-24", ICE).mark(box(-20, -26, 20, -12, GOLD).flat()) + tube("-19,0 19,0", WOOD, 8).spread("0,26 0,-26")
    return robed(TEAL, oval(0, 0, 36, 34, SKIN) + beard + eyes(4, 17, "shut", size=.8) + ball(0, -6, 8, PINK) + shell, trim=SAND,
                 left=staff(clock().at(0, 6, 1.2)), right=glass.at(2, 38))


@monster(85)
def magic_mage():
    head = (hood(BLUE, GOLD, "0,44") + eye("round", PURPLE).at(0, -6, 1.55)
            + pointed_hat(BLUE, AQUA).mark(star(5, 10, 4, YELLOW).at(2, 40).flat()).at(0, 28, .95))
    moon = blob("10,26! -16,20 -24,-2 -8,-22 20,-14! -2,-8 -6,10", YELLOW)
    return robed(BLUE, head, trim=AQUA, skin=GOLD, left=staff(moon.at(0, 10), PURPLE), right=orb(AQUA).at(0, 28) + sparkle().at(10, 66),
                 wear=star(5, 9, 4, YELLOW).flat().spread("-28,40 28,56 32,26 -22,76"))


@monster(96)
def dark_mage():
    head = (tube("26,24 58,34 70,68", VENOM, 20, 13, 0).pair() + hood(DUSK, INK, "0,66!") + sym("0,24 24,16 26,-10 0,-36!", STEEL)
            + eyes(0, 13, "glow", RED, .8) + gem(RED).at(0, 40, .8))
    void = glow(0, 0, 50, VENOM) + star(9, 32, 21, VENOM) + ball(0, 0, 17, INK) + spot(0, 0, 4, 11, RED)
    return glow(0, 110, 116, ROSE) + robed(DUSK, head, trim=CRIMSON, skin=STEEL, ragged=True, left=void.at(0, 40),
                                           right=flame(VENOM, NIGHT).at(0, 12, .8), over=plate(SLATE, STEEL).at(36, 110, .85).pair())
