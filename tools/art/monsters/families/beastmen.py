"""Beasts and brutes that walk upright."""
from bodies import *
from catalogue import monster
from faces import *
from palette import *
from props import *
from shapes import *

from families.beasts import bull_head, cat_head


def pointed_ear(colour, length=1):
    return blob("0,12! 22,18 44,24! 30,-4 0,-14!", colour).mark(poly("6,4 32,15 8,-7", dark(colour)).flat()).stretch(length, 1)


def drumstick():
    return ball(6, 74, 8, BONE).pair() + haft(72, -16, BONE) + oval(0, 40, 22, 27, "#cf6f42")


def troll_head(skin, look, jaw):
    return (ball(40, 4, 11, skin).pair() + sym("0,34 26,28 38,0 48,-24 30,-42 0,-45", skin) + look + jaw
            + oval(0, -6, 13, 11, mix(skin, RED, .35)))


@monster(2)
def goblin():
    head = (pointed_ear(GRASS).at(36, 2).pair() + poly("-14,32 -12,56 0,44 10,60 16,34", RED) + sym("0,40 36,30 45,-4 30,-32 0,-40", GRASS)
            + eyes(8, 20, "angry", GOLD, 1.1) + mouth("grin", -19) + sym("0,2 7,-8 0,-14", LEAF) + ball(62, -8, 6, GOLD))
    sling = wire("0,-8 0,22! -16,52|0,22 16,52", BARK, 6) + line("-16,48 0,34 16,48", RED, 4)
    return biped(GRASS, head.at(0, 4, 1.25), chest=26, belly=28, limb=16, coat=BARK, over=kilt(BARK, 30), left=("hold", sling),
                 right=("hip",))


@monster(25)
def rhino_soldier():
    hide = "#a4a2b8"
    head = (leaf(hide).at(28, 22, .6, -45).pair() + sym("0,40 34,30 42,0 32,-28 0,-36", hide).mark(box(-50, 22, 50, 50, BLUE))
            + eyes(6, 25, "angry", size=.85)
            + oval(0, -24, 34, 23, hide) + mouth("frown", -33) + spot(20, -20, 3, 4, INK).pair()
            + blob("-14,-14! -9,18 6,50! 10,16 14,-14! 0,-19", BONE))
    return biped(hide, head.at(0, 0, 1.1), chest=42, belly=40, limb=24, coat=IRON, wear=belt(56), pauldron=plate(BLUE),
                 left=("hold", spear()),
                 right=("guard", NOTHING, buckler(BLUE).at(4, 0, 1.1)))


@monster(28)
def troll():
    skin = "#a9b86a"
    head = line("0,34 -4,48|6,34 10,46") + troll_head(skin, eyes(12, 17, "round", size=.7), mouth("roar", -22, .95)
            + drop().at(24, -40, .8))
    return biped(skin, head.at(0, -6), chest=44, belly=64, limb=25, wear=spot(0, 70, 44, 32, light(skin)) + line("-5,66 0,62 5,66"),
                 over=kilt(BARK, 56).at(0, -12),
                 left=("hold", drumstick()), right=("down",))


@monster(55)
def orc():
    skin = "#e59a8c"
    head = (pointed_ear(skin, .7).at(32, 18).pair() + sym("0,38 34,28 48,-8 36,-34 0,-42", skin) + eyes(10, 21, "angry", RED)
            + mouth("tusks", -27, 1.25)
            + oval(0, -10, 16, 12, PINK) + spot(6, -10, 3, 5, INK).pair() + spike(STEEL).at(0, 48) + sym("0,52 28,44 38,24! 0,26", SLATE))
    return biped(skin, head, chest=42, belly=44, limb=24, wear=line("-44,118 44,60", WOOD, 13), over=kilt(PINE, 42), pauldron=plate(SLATE),
                 boots=WOOD, left=("hold", axe()))


@monster(56)
def weretiger():
    bars = (poly("54,6 34,-2 56,-8", INK) + poly("52,-12 32,-16 46,-26", INK)).pair() + line("0,40 0,22|-12,31 12,31", INK, 5)
    flank = poly("50,6 22,0 50,-8", INK).spread("0,100 -2,78").pair()
    tail = "20,44 66,34 92,56 90,80"
    return tube(tail, ORANGE, 14) + along(tail, 6, spot(0, 0, 3, 7, INK)) + biped(
        ORANGE, cat_head(ORANGE, eyes(10, 21, "fierce", LIME), bars), chest=40, belly=30, legs=TEAL, wear=spot(0, 86, 20, 30, CREAM)
            + flank + belt(50, RED), cuff=CREAM,
        left=("up", claws().at(0, 0, 1.3)), right=("hold", claws().at(0, 0, 1.3, -20)))


@monster(59)
def crocodile_monk():
    teeth = tooth().spread("-68,-12 -52,-14 -36,-15 -20,-14")
    head = (ball(-8, 30, 16, LEAF) + blob("34,4 24,-28 -20,-36 -70,-28 -70,-16! 0,-6", LIME)
            + blob("38,0 26,28 -6,26 -36,12 -58,14 -72,18 -82,2 -74,-12! -30,-13 8,-8! 26,-16", LEAF) + teeth + ball(18, 28, 17, LEAF)
            + eye("fierce").at(18, 26, .95) + eye("fierce").flip().at(-9, 30, .7) + spot(-68, 8, 4, 3, INK))
    beads = along("-30,118 0,90 30,118", 7, ball(0, 0, 7, WOOD))
    return (spike(PINE).spread("60,38,.8,0 78,38,.8,25 92,48,.7,55") + tube("20,44 76,28 108,72", LEAF, 36, 24, 0)
            + biped(LEAF, head.at(4, 0, 1.05), coat=ORANGE, legs=ORANGE, wear=poly("-46,124 -46,74 24,126", LIME) + belt(54, NIGHT, NIGHT),
                    over=beads, cuff=CREAM,
                    left=("out",), right=("up",)) + drop().spread("-104,132,1,30 -106,88,.8,140"))


@monster(60)
def hippo_mage():
    skin = "#b79ad0"
    head = (ball(36, 24, 10, skin).pair() + oval(0, 4, 38, 32, skin) + eyes(9, 17, "sleepy", size=.85) + box(14, -50, 25, -34, WHITE).pair()
            + sym("0,-4 26,-2 47,-18 38,-38 0,-40", skin) + spot(18, -14, 5, 6, INK).pair() + pointed_hat(BLUE, AQUA).at(0, 32, .8))
    return robed(BLUE, head.at(0, -4, 1.1), trim=AQUA, skin=skin, left=staff(drop().at(0, 4, 2.4)),
                 right=bubbles("4,30,1.4 14,58,.9", SKY)).stretch(1.1, 1)


@monster(87)
def elephant_warrior():
    hide = "#9aa6c0"
    ear = blob("26,24 62,40 84,14 70,-24 48,-34 30,-14", hide).mark(spot(58, 4, 14, 22, PINK))
    head = (ear.pair() + oval(0, 2, 41, 41, hide).mark(sym("0,50 44,50! 40,26! 0,14!", GOLD)) + gem().at(0, 30, .7)
            + eyes(2, 22, "angry", size=.85)
            + tube("20,-22 32,-46 54,-44", BONE, 15, 12, 0).pair() + tube("0,-16 0,-52 -8,-74 -26,-72", hide, 28, 19, 15)
            + line("-6,-32 6,-32|-6,-44 5,-44", dark(dark(hide)), 3))
    return biped(hide, head.at(0, 2, 1.05), chest=50, belly=50, limb=29, coat=CRIMSON, wear=belt(54, GOLD, RED), cuff=GOLD,
                 left=("hold", hammer().at(0, 0, .85, -8)), right=("down",))


@monster(90)
def werelion():
    head = star(11, 74, 56, "#b5542e", False).at(0, -2) + cat_head(GOLD, eyes(10, 21, "fierce", CREAM)).at(0, 0, .92)
    return cape(BLUE) + biped(GOLD, head.at(0, 4), chest=44, belly=34, limb=25, coat=STEEL, over=kilt(CRIMSON), cuff=STEEL,
                              left=("hold", sword().at(0, 0, 1.15)), right=("hip",))


@monster(91)
def power_gorilla():
    fur, bare = "#66607e", "#c7b4b0"
    head = (sym("0,54 22,42 42,4 38,-28 0,-42", fur).mark(dots("15,4 -15,4", 18, bare), spot(0, -22, 32, 22, bare))
            + eyes(5, 16, "angry", RED, .85)
            + dots("5,-10 -5,-10", 3, INK) + mouth("grin", -21))
    barbell = tube("-112,0 112,0", STEEL, 9) + (tube("112,16 112,-16", RED, 13) + tube("98,24 98,-24", RED, 17)).pair()
    lift = tube("40,104 80,132 66,196", fur, 46, 40, 30)
    return (lift.pair() + barbell.at(0, 204) + (ball(66, 204, 19, bare) + line("60,220 60,206|72,220 72,206", INK, 3)).pair()
            + (tube("24,44 42,28 40,14", fur, 36, 28) + oval(46, 9, 23, 11, bare)).pair()
            + sym("0,138 52,124 56,84 36,38 0,28", fur).mark(spot(0, 80, 38, 40, bare), pecs(fur).at(0, -8)) + head.at(0, 140))


@monster(113)
def minotaur():
    head = (bull_head(BARK, tube("24,26 58,30 66,56 56,78", BONE, 24, 19, 12, 0), eyes(7, 19, "fierce", RED))
            + wire("-8,-34 -10,-48 0,-54 10,-48 8,-34", GOLD, 4))
    return biped(BARK, head, chest=50, belly=34, limb=28, legs=WOOD, boots=NIGHT, wear=pecs(WOOD), over=kilt(CRIMSON), cuff=GOLD,
                 left=("hold", axe(double=True).at(0, 4, .95, 4)), right=("down",))


@monster(116)
def killer_ogre():
    head = (star(12, 66, 48, WHITE).at(0, 4) + tube("20,28 30,52 26,78", GOLD, 20, 14, 0).pair() + sym("0,36 32,30 42,0 42,-28 0,-44", RED)
            + eyes(9, 20, "glow", YELLOW, 1.1) + mouth("roar", -16, 1.05) + spike().at(24, -32, .9, -10).pair())
    return biped(RED, head, chest=52, belly=38, limb=30, wear=pecs(CRIMSON) + line("10,112 36,84", PINK, 4), over=kilt(NIGHT, 42)
                 + along("-34,54 34,54", 5, ball(0, 0, 7, BONE)), cuff=SLATE,
                 pauldron=plate(SLATE, BONE), left=("hold", club(SLATE).at(0, 0, 1.2, 4)), right=("down", cutlass().at(0, 0, .6, -140)))


@monster(131, aura=GRASS)
def troll_king():
    skin = "#7fae7a"
    head = (sym("0,-10 46,-14 42,-48 20,-56! 0,-72!", ORANGE) + troll_head(skin, eyes(11, 18, "angry", RED, .9), mouth("tusks", -27, 1.3))
            + crown().at(0, 28, 1.05, -6))
    return cape(CRIMSON, 112) + biped(skin, head.at(0, 2, 1.1), chest=52, belly=68, limb=30, wear=spot(0, 70, 46, 30, light(skin)),
                                      over=kilt(PURPLE, 60).at(0, -12), cuff=GOLD,
                                      pauldron=puffs("-6,4,.85 14,-2,.75", WHITE), left=("hold", club(GOLD).at(0, 0, 1.2, 8)),
                                      right=("hold", drumstick().at(0, 0, .8)))


@monster(134, aura=RED)
def flame_bear():
    fur = "#a8483a"
    head = ((ball(36, 32, 16, fur) + spot(36, 32, 8, 8, ORANGE)).pair()
            + sym("0,40 36,30 50,-8 36,-36 0,-44", fur).mark(spot(0, -22, 27, 24, TAN)) + eyes(11, 22, "glow")
            + mouth("roar", -19, .95) + sym("0,-2 11,-5 0,-15!", INK))
    paw = flame().at(0, 4, 1.05, 10) + claws().at(0, 4, 1.25)
    return flame().spread("-38,130,1.5,20 38,130,1.5,-20 0,160,1.4") + biped(
        fur, head.at(0, -2, 1.1), chest=52, belly=56, limb=34, wear=spot(0, 66, 36, 32, TAN) + flame(RED).at(0, 50, .7), left=("up", paw),
            right=("up", paw))
