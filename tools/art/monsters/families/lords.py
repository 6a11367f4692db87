"""The sphinx and chimera lords, and the three lords fused."""
from bodies import *
from catalogue import monster
from faces import *
from palette import *
from props import *
from shapes import *

from families.dragons import dragon_head, swept_horns
from families.insects import bee_body, eyespot, legs
from families.plants import briar, rosette, trap


def sphinx_head(face, cloth, band, iris, jaw="frown"):
    headdress = sym("0,60 42,50 70,-4 62,-50! 36,-58! 0,-24", cloth).mark(stripes((42, 22, 2, -18, -38), band, 9, 0))
    return (headdress + tube("0,-36 0,-58", band, 14, 10) + sym("0,34 34,28 36,-8 22,-34 0,-40", face) + eyes(4, 17, "glow", iris)
            + line("28,8 36,10|20,-8 20,-16", band, 3).pair()
            + sympoly("0,-8 6,-10 0,-17", INK).flat() + mouth(jaw, -23, .65) + tube("-34,28 0,33 34,28", band, 12)
            + gem(iris).at(0, 44, 1.2))


def sphinx_body(colour, band):
    paw = (tube("34,84 38,22", colour, 34, 30) + oval(40, 14, 24, 15, colour) + line("33,2 33,14|47,2 47,14", INK, 3.5)
           + tube("24,38 52,38", band, 9))
    return ((oval(64, 36, 28, 34, colour) + oval(82, 10, 20, 11, colour)).pair() + oval(0, 68, 50, 60, colour) + paw.pair()
            + sym("0,120 48,118! 38,84 0,66", band).mark(line("-42,104 0,80 42,104", TEAL, 8)))


def queen_head(skin, hair, iris, mood, jaw):
    return (sym("0,48 40,36 52,-6 60,-52! 36,-40! 0,-20", hair) + sym("0,30 30,22 33,-8 18,-30 0,-37", skin)
            + sym("0,44 32,34 40,2! 16,12 0,26!", hair)
            + eyes(-3, 16, mood, iris, .9) + mouth(jaw, -21, .55))


def moth_wing(colour, rim):
    return blob("0,0! 28,56 94,84! 98,44 78,6! 40,-8", colour).mark(line("92,82 94,44 76,8", rim, 13), eyespot(YELLOW, rim).at(58, 40))


@monster(142, aura=PURPLE)
def abyss_sphinx():
    return (feather_wing(GOLD, BLUE).at(34, 92, .85, 10).pair() + sphinx_body("#7a6cac", GOLD)
            + sphinx_head("#a496d4", NIGHT, GOLD, AQUA).at(0, 156, .95))


@monster(143, aura=CRIMSON)
def abyss_sphinx_awakened():
    eclipse = star(12, 62, 42, YELLOW) + ball(0, 0, 38, RED)
    head = (tube("36,40 68,58 64,96", BONE, 22, 16, 0).pair() + sphinx_head(BONE, CRIMSON, GOLD, RED, "roar")
            + zigzag("-22,26 -14,18 -20,14", INK, 3))
    return (eclipse.at(0, 206, .7) + (feather_wing(DUSK, VENOM).at(40, 62, .78, -22) + feather_wing(NIGHT, RED).at(34, 104, .9, 12)).pair()
            + sphinx_body(PURPLE, GOLD)
            + head.at(0, 150, .92) + orb(INK).at(0, 46, 1.1) + eye("round", RED).at(0, 46, 1.1) + flame(VENOM, WHITE).at(104, 4, .7).pair())


@monster(149, aura=GRASS)
def chimera_queen():
    skirt = leaf(ROSE).at(0, 0, 1.35).ring(6, 112, 248).at(0, 84)
    reach = tube("14,120 42,100 58,116", MINT, 12) + blossom(YELLOW).at(62, 124)
    head = queen_head(MINT, ROSE, PURPLE, "lashes", "smile") + wire("20,38 36,62 54,60", LEAF, 4).pair() + crown(GOLD, LIME).at(0, 36, .85)
    return (moth_wing(VENOM, DUSK).at(16, 116, 1, 6).pair() + legs("30,60 84,88 110,20|30,46 72,50 84,0", PURPLE, 14).pair()
            + bee_body().at(0, 40, .85) + skirt + reach.pair()
            + sym("0,134 22,126 16,96 22,80 0,72!", PINE) + gem().at(0, 108, .8) + head.at(0, 164))


@monster(150, aura=ROSE)
def chimera_queen_in_bloom():
    skin = "#e4c8f0"
    sickle = tube("14,132 48,122 66,158", skin, 12) + blob("60,164! 90,170 112,140 108,98! 94,130 66,146!", STEEL)
    head = leaf(GOLD).at(0, 24, .85).ring(7, -78, 78) + queen_head(skin, PINE, RED, "glow", "roar") + gem(RED).at(0, 34)
    return (moth_wing(CRIMSON, NIGHT).at(14, 136, 1.05, 14).pair() + legs("30,50 86,54 108,0|30,36 66,34 76,0", DUSK, 15).pair()
            + (briar("30,50 70,66 92,80") + trap(LIME, ROSE).at(94, 78, .42, -25)).pair()
            + sickle.pair() + sym("0,146 22,138 16,108 24,86 0,80", NIGHT) + rosette(PINE).at(0, 6) + trap(CRIMSON, GOLD).at(0, 48, 1.08)
            + eyes(84, 20, "fierce", size=.8) + head.at(0, 174, .92))


@monster(151, aura=GOLD)
def fusion_demon_lord():
    hide = PURPLE
    dragon = tube("-30,100 -62,112 -74,136", RED, 34) + dragon_head(RED, swept_horns(GOLD), roar=True, mood="glow").at(-84, 140, .7)
    queen = tube("30,100 62,112 78,130", LEAF, 28) + (queen_head(MINT, ROSE, RED, "glow", "fangs") + crown().at(0, 36, .8)).at(90, 136, .7,
            -12)
    lord = (tube("34,42 60,66 50,104", BONE, 24, 17, 0).pair() + sphinx_head(BONE, NIGHT, GOLD, RED, "roar")
            + crown(GOLD, VENOM).at(0, 52, .9))
    return (bat_wing(CRIMSON, NIGHT).at(20, 150, .98, 14).flip() + moth_wing(VENOM, NIGHT).at(22, 150, 1, 10)
            + feather_wing(NIGHT, GOLD).at(40, 60, .78, -14).pair()
            + legs("50,50 100,56 120,2", NIGHT, 15).pair() + dragon + queen + sphinx_body(hide, GOLD) + chain("-52,84 0,48 52,84", 8)
            + star(8, 27, 15, GOLD).at(0, 48) + orb(RED).at(0, 48, .8) + lord.at(0, 150, .8))
