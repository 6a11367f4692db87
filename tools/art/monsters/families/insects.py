"""Insects, spiders and worms."""
from bodies import *
from catalogue import monster
from faces import *
from palette import *
from props import *
from shapes import *


def feelers(colour=INK, tip=None):
    return (line("10,26 16,50 34,60", INK, 5) + ball(36, 60, 6, tip or colour)).pair()


def pincers(colour=CREAM):
    return tube("18,-20 24,-38 6,-52", colour, 18, 14, 0).pair()


def bug_head(colour, mood="angry", iris=None, jaw="fangs", top=NOTHING):
    return top + oval(0, 0, 41, 35, colour) + eyes(5, 19, mood, iris, 1.1) + mouth(jaw, -17, .7)


def legs(runs, colour, width=10):
    return join(tube(run, colour, width, width, 3) for run in runs.split("|"))


def segments(spine, count, colour, size, extra=NOTHING, marks=NOTHING):
    return along(spine, count, extra + oval(0, 0, size * .85, size, colour).mark(marks))


def beetle(shell, head, marks=NOTHING, back=NOTHING, limb=DUSK):
    """A beetle head-on, its shell rising behind."""
    return (legs("50,80 92,92 108,54|50,54 86,56 98,6|30,36 56,32 60,0", limb, 14).pair() + back
            + sym("0,150 48,136 72,90 62,44 0,28", shell).mark(marks, line("0,150 0,60")) + head.at(0, 62, 1.1))


def warrior_bug(shell, belly, head, hand, back=NOTHING, pose="up", pauldron=None):
    """A beetle on its hind legs."""
    spare = legs("30,72 62,62 76,36", dark(shell), 14).pair()
    return (back + blob("10,128! 56,112 76,60 62,18! 24,50", dark(shell)).pair() + spare
            + biped(shell, head, chest=38, belly=32, limb=19,
                    wear=oval(0, 76, 23, 40, belly).mark(stripes((96, 80, 64, 48), dark(dark(belly)), 3, 4)),
                    pauldron=pauldron or plate(shell), left=(pose, hand), right=(pose, hand)))


def spider(colour, abdomen, head):
    return legs("30,70 70,138 100,96|30,62 88,102 114,44|30,52 80,66 96,4|24,42 54,40 60,0", colour, 13).pair() + abdomen + head


def wings(upper, lower):
    return (lower + upper).pair()


def eyespot(ring, core):
    return spot(0, 0, 17, 17, ring) + spot(0, 0, 10, 10, core) + spot(-3, 3, 3, 3, WHITE)


def bee_body():
    return spike(STEEL).at(0, -40, 1.2, 180) + oval(0, 0, 34, 44, YELLOW).mark(stripes((14, -12, -36), INK, 11))


@monster(19)
def weak_centipede():
    feet = wire("-8,-42 0,-26 0,26 -8,42", GOLD, 5)
    return (segments("100,34 60,26 14,26 -24,46 -28,90 -14,120", 8, RED, 22, feet)
            + (pincers() + bug_head(RED, "sleepy", jaw="wobble", top=feelers(tip=GOLD))).at(-14, 146, 1.05, 8)
            + sag().spread("62,130,1.1 84,104,.8"))


@monster(20, floats=True)
def soft_dragonfly():
    tail = "0,80 8,44 -8,14 10,-14 34,-18"
    head = oval(0, -6, 30, 24, TEAL) + eyes(8, 22, "dizzy", PINK, 1.45) + mouth("wobble", -19, .6)
    return (wings(fly_wing().at(10, 92, 1.15, 12), fly_wing().at(10, 80, 1, -24)) + tube(tail, TEAL, 22, 15, 10)
            + along(tail, 7, line("0,-5 0,5", YELLOW)) + oval(0, 82, 20, 26, TEAL) + head.at(0, 126, 1.1, -10))


@monster(21)
def slow_slug():
    stalks = tube("-60,104 -74,146", SAND, 12) + tube("-34,106 -24,150", SAND, 12)
    body = blob("-78,4! -84,60 -70,106 -36,112 -12,74 30,58 70,30 104,6! 20,0", SAND).mark(dots("6,50 34,40 58,24 18,28,.7", 7, BARK),
            line("-84,10 100,6", CREAM, 12))
    return (oval(16, 2, 104, 15, MINT) + stalks + body + (ball(0, -2, 15, SAND) + eye("sleepy")).spread("-76,152,1.15 -22,156,1.15")
            + mouth("gape", 76, .9).at(-52, 0) + tube("-54,58 -56,34", MINT, 8, 13) + clock().at(54, 106, 1, -12))


@monster(22)
def magic_ant():
    return (legs("0,56 -24,34 -30,0|6,54 14,28 4,0|14,56 44,26 46,0", DUSK)
            + oval(0, 0, 42, 32, PURPLE).mark(star(5, 16, 7, YELLOW).flat()).at(56, 66, 1, 20) + oval(0, 72, 21, 27, PURPLE)
            + wire("-54,60 -72,122", WOOD, 4) + orb(AQUA).at(-74, 130, .75) + tube("-8,80 -36,68 -58,78", DUSK, 10)
            + bug_head(PURPLE, "round", TEAL, "smile", feelers(tip=AQUA)).at(-6, 126) + sparkle().at(68, 132))


@monster(43)
def giant_hornworm():
    marks = spot(0, -6, 7, 7, YELLOW) + spot(0, -6, 3, 3, INK)
    return (tube("88,50 98,80 114,96", RED, 16, 10, 0) + segments("84,36 50,44 14,36 -24,42 -44,84", 6, GRASS, 33, ball(0, 32, 8, GOLD),
            marks)
            + (bug_head(LIME, "round", jaw="laugh", top=spike(ORANGE).at(18, 26, 1, -20).pair()) + blush(-12, 30)).at(-50, 124, 1.2, 6)
            + leaf(LEAF).at(-66, 92, .7, 130))


@monster(50)
def slow_worm():
    skin = "#e6a8c0"
    body = segments("84,26 66,62 48,104 12,110 -14,76", 7, skin, 26, marks=spot(0, -12, 6, 6, ROSE))
    head = bug_head(skin, "sleepy", jaw="gape", top=wire("12,28 26,48 42,42", ROSE, 4).pair())
    return oval(-40, 4, 56, 11, MINT) + body + head.at(-42, 66, 1.2, 8) + tube("-38,34 -40,10", MINT, 10, 16) + clock().at(22, 166, 1, 12)


@monster(109)
def hellworm():
    plates = segments("96,34 58,40 20,38 -14,60 -18,104", 6, CRIMSON, 36, spike(BONE).at(0, -30, 1.1, 180),
                      line("-10,-40 -16,0 -10,40", ORANGE, 5))
    fangs = tooth().spread("-30,14,1.7,20 -11,22,2 11,22,2 30,14,1.7,-20 -24,-38,1.7,160 0,-46,2,180 24,-38,1.7,200")
    head = ((tube("44,-26 70,-44 58,-76", BONE, 22, 17, 0) + spike(BONE).at(30, 46, 1.1, -28)).pair()
            + sym("0,60 44,46 62,0 46,-46 0,-62", RED))
    maw = sym("0,24 34,18 48,-8 32,-38 0,-50", MAW).mark(spot(0, -14, 22, 20, INK), fangs)
    return (plates + (head + maw + eye("glow").spread("14,40,.7 36,32,.55").pair()).at(-24, 148, 1, 10)
            + rock(BARK).spread("116,14,.7 92,6,.5"))


@monster(44)
def giant_mantis():
    sickle = tube("10,112 44,96 62,140", GRASS, 15) + blob("56,146! 86,150 106,120 100,72! 86,108 62,128!", STEEL)
    head = (line("8,22 14,46 30,56").pair() + sym("0,26 34,24 40,6 0,-34!", GRASS)
            + (oval(28, 12, 18, 20, YELLOW) + spot(25, 10, 4, 9, INK) + line("10,18 42,36", INK, 5)).pair() + mouth("fangs", -12, .5))
    return (legs("10,56 52,62 72,0|8,46 30,32 34,0", LEAF).pair() + leaf(LIME).at(6, 92, 1.4, -150).pair()
            + oval(0, 48, 22, 34, GRASS).mark(stripes((56, 42, 28), LEAF, 3, 4)) + sickle.pair() + tube("0,76 0,126", GRASS, 20, 27)
            + head.at(0, 156, 1.15, 8))


@monster(45)
def electric_grasshopper():
    head = bolt().spread("-16,54,.85,195 18,54,.85,160") + bug_head(LIME, "angry", BLUE, "grin")
    return (legs("-30,50 -52,30 -58,0|-6,44 -14,22 -8,0", LEAF)
            + blob("-40,70 0,88 60,70 98,42! 50,32 -16,36", LIME).mark(zigzag("0,56 24,68 30,52 62,58", YELLOW, 7))
            + tube("70,122 84,50 82,6! 104,2", LEAF, 12, 9) + tube("24,50 70,120", GRASS, 34, 15) + head.at(-50, 92, 1.05, 6)
            + bolt(AQUA).spread("26,146,.75 104,132,.6"))


@monster(46, floats=True)
def soldier_bee():
    helm = sym("0,46 32,36 44,14! 0,18", STEEL) + spike(RED).at(0, 44, .8)
    return (wings(fly_wing().at(14, 92, 1, 34), fly_wing().at(14, 84, .7, -4)) + bee_body().at(6, 48, 1, 12) + spear().at(-58, 62, .9, 10)
            + tube("-20,78 -40,62 -58,68", NIGHT, 11)
            + (bug_head(GOLD, jaw="frown") + helm).at(0, 118, 1.05) + buckler(RED).at(42, 60, .72))


@monster(145, floats=True, aura=GOLD)
def queen_bee():
    sceptre = haft(56, -56, GOLD) + star(3, 18, 18, ORANGE).at(0, 68) + spot(0, 68, 7, 7, YELLOW)
    drone = (fly_wing().at(0, 10, .36, 40).pair() + oval(0, 0, 16, 14, YELLOW).mark(line("-16,-7 16,-7", INK, 5))
             + dots("-6,3 6,3", 2.5, INK))
    head = bug_head(GOLD, "lashes", RED, "fangs") + crown(YELLOW, ROSE).at(0, 28, .9)
    return (wings(fly_wing().at(14, 100, 1.45, 38), fly_wing().at(14, 84, 1.3, 0)) + cape(CRIMSON, 76, 100).at(0, 8)
            + bee_body().stretch(1.45, 1).at(0, 52, 1, 16)
            + sceptre.at(-74, 76, 1, 6) + tube("18,88 48,68 74,80", NIGHT, 13).pair()
            + puffs("-36,102,.85 -13,92,.8 13,92,.8 36,102,.85", WHITE) + head.at(0, 138, 1.2)
            + drone.spread("-96,14,1.1,15 96,26,1.1,-15"))


@monster(49, floats=True)
def soft_papillon():
    upper = blob("6,6 30,64 84,80 100,44 64,4", PINK).mark(line("40,26 54,46 68,36 82,58", WHITE, 8))
    lower = blob("6,0 62,0 78,-36 46,-62 16,-36", "#ffe08a").mark(dots("48,-30", 12, PINK))
    return (wings(upper, lower) + tube("0,0 4,-30 -4,-56", ROSE, 24, 20, 8)
            + bug_head(CREAM, "dizzy", jaw="wobble", top=feelers(tip=ROSE)).at(0, 24, .85)).at(0, 0, 1, 10)


@monster(73, floats=True)
def mirage_fly():
    upper = blob("6,6! 34,60 104,96! 92,54! 98,32! 70,4!", TEAL).mark(poly("16,14 44,52 86,76 72,22", AQUA).flat(),
            eyespot(PURPLE, YELLOW).at(60, 42, .85))
    lower = blob("6,0! 68,-2 72,-36! 54,-44! 62,-86! 36,-50 14,-34", PURPLE).mark(poly("20,-10 58,-12 44,-38", PINK).flat())
    return (wings(upper, lower).at(12, 10).flat().fade(.25) + wings(upper, lower) + tube("0,0 0,-54", NIGHT, 24, 20, 4)
            + bug_head(MINT, "fierce", ROSE, "smile", feelers(tip=YELLOW)).at(0, 22, .75)
            + sparkle().spread("-90,-50,.9 -20,-84,.7 92,-62,.8 22,-92,.6"))


@monster(146, floats=True, aura=PURPLE)
def phantom_moth():
    upper = blob("6,10! 40,70 112,92! 114,50 96,10! 50,-4", "#b8b0e0").mark(line("108,90 108,50 92,12", DUSK, 14),
            spot(66, 44, 26, 20, INK), eye("fierce", RED).at(66, 43, 1.5))
    lower = blob("6,0! 84,2 94,-34 70,-56! 76,-100! 48,-66! 36,-76! 14,-40", DUSK).mark(eyespot(AQUA, INK).at(56, -28))
    plumes = leaf(GOLD).at(10, 24, 1.05, -24).pair()
    return (wings(upper, lower) + oval(0, -36, 22, 44, STEEL).mark(stripes((-30, -46, -62), DUSK, 5, 3)) + star(12, 44, 33, WHITE).at(0, 4)
            + (plumes + oval(0, 0, 34, 29, STEEL) + eyes(2, 16, "glow", AQUA) + mouth("fangs", -15, .55)).at(0, 30)
            + sparkle(AQUA).spread("-102,-74 102,-74"))


@monster(48)
def weak_scissor():
    jaw = spike(SAND).spread("46,58,.8,90 44,82,.7,110") + tube("22,20 52,54 46,92 16,112", SAND, 22, 20, 14, 0)
    return beetle(CRIMSON, bug_head(RED, "sleepy", jaw="wobble", top=jaw.pair())) + sag().spread("-88,150,1.1 88,140,.8")


@monster(51)
def magic_beetle():
    horn = sym("0,96! 16,116! 28,106! 10,76 14,20!", AQUA)
    return (beetle(BLUE, bug_head(PURPLE, "round", TEAL, "smile", horn), star(5, 13, 6, YELLOW).flat().spread("-42,112 44,110"))
            + orb(PINK).at(0, 196, .65) + sparkle().spread("-78,160 80,164,.8"))


@monster(103)
def death_insect():
    horn = sym("0,72! 14,92! 24,82! 9,56 13,24!", VENOM)
    mask = (horn + pincers(RED).at(0, 4, 1.15) + sym("0,38 34,30 44,0 26,-24 0,-30", BONE) + eyes(4, 20, "glow", RED, 1.15)
            + sympoly("0,-8 5,-18", INK).flat())
    sickle = blob("-8,0! -2,44 34,66! 18,32 12,0!", STEEL)
    return warrior_bug("#7f80a0", BONE, mask, sickle, wings(fly_wing(STEEL).at(24, 112, 1, 30), NOTHING), "hold")


@monster(104)
def ice_insect():
    horns = crystal().at(0, 24, 1.3) + crystal().at(22, 20, .7, -30).pair()
    return beetle(SKY, pincers(ICE) + bug_head(BLUE, "glow", AQUA, "frown", horns), poly("20,150 80,90 30,80", ICE).flat().pair(),
                  crystal().spread("34,126,1.1,-22 58,104,.9,-52").pair(), BLUE) + star(6, 14, 6, WHITE).at(92, 184).pair()


@monster(105)
def flame_insect():
    head = flame().at(0, 24, 1.1) + tube("24,20 44,44 34,70", GOLD, 17, 13, 0).pair() + pincers(GOLD) + bug_head(RED, "fierce", jaw="frown")
    return warrior_bug(RED, GOLD, head, flame().at(0, 6, .85), flame(ORANGE, YELLOW).at(50, 50, 1.2, -55).pair(), "hold")


@monster(107)
def hell_insect():
    antlers = (spike(RED).spread("46,52,.7,80") + tube("20,22 50,46 44,76 22,90", RED, 20, 17, 12, 0)).pair()
    head = antlers + pincers() + bug_head(DUSK, "glow", ORANGE, "jagged") + eye("glow", ORANGE).at(9, 23, .45).pair()
    return warrior_bug(DUSK, RED, head, claws(RED).at(0, 0, 1.4),
                       wings(fly_wing(PINK).at(24, 110, 1.1, 14), fly_wing(PINK).at(24, 96, 1, -24)), pauldron=plate(CRIMSON, BONE))


@monster(108)
def thunder_insect():
    coil = wire("30,126 58,176", IRON, 7) + ball(60, 180, 12, AQUA)
    arc = zigzag("-50,186 -30,204 -14,186 8,208 26,188 48,190", INK, 11) + zigzag("-50,186 -30,204 -14,186 8,208 26,188 48,190", AQUA, 5)
    return arc + beetle(YELLOW, bug_head(SLATE, "fierce", AQUA, "grin", bolt(WHITE).at(2, 56, 1.3, 168)),
                        zigzag("30,140 52,116 38,106 66,80", INK, 9).pair(), coil.pair(), SLATE)


@monster(128)
def insect_king():
    horn = tube("28,18 58,38 58,74 40,90", GOLD, 20, 17, 12, 0).pair()
    head = horn + pincers(GOLD) + bug_head(TEAL, "glow", RED, "frown") + crown().at(0, 26)
    return warrior_bug(TEAL, GOLD, head, cutlass(YELLOW).at(0, 0, .95), cape(CRIMSON, 104), "hold", plate(GOLD, CREAM))


@monster(129, floats=True)
def beelzebub():
    facets = line("-30,-10 10,30|-20,-20 20,20|-10,-30 30,10|30,-10 -10,30|20,-20 -20,20|10,-30 -30,10", CRIMSON, 2)
    head = (tube("16,24 34,52 26,80", BONE, 18, 13, 0).pair() + oval(0, -2, 38, 36, DUSK)
            + (oval(0, 0, 22, 24, RED).mark(facets).at(27, 6) + line("4,14 44,34", INK, 7)).pair() + mouth("roar", -22, .65)
            + crown(GOLD, LIME).at(0, 30, .6))
    fork = haft(70, -70, GOLD) + wire("-14,100 -12,76 12,76 14,100|0,76 0,106", GOLD, 5)
    return (glow(0, 100, 122, LIME) + wings(fly_wing(STEEL).at(16, 112, 1.35, 32), fly_wing(STEEL).at(16, 100, 1.1, -6))
            + legs("30,36 56,24 50,-8|30,66 66,58 76,32", NIGHT, 12).pair()
            + oval(0, 50, 46, 52, PINE).mark(stripes((62, 40, 18), LIME, 5)) + fork.at(-72, 84, 1, 6)
            + tube("24,100 52,80 72,90", NIGHT, 13).pair() + flame(LIME, WHITE).at(76, 98, .65)
            + star(10, 44, 30, CRIMSON).stretch(1, .6).at(0, 106) + head.at(0, 144, 1.05))


@monster(76)
def death_scorpion():
    claw = tube("30,44 62,34 78,54", CRIMSON, 16) + blob("70,48 58,74 68,108! 80,80! 98,104! 104,70 92,48", RED)
    tail = segments("20,70 44,112 40,160 6,184", 6, CRIMSON, 16) + blob("0,198 -26,196 -40,176 -38,146! -22,168 -2,170", VENOM)
    return (legs("30,40 62,24 76,0|20,30 42,18 48,0", MAW).pair() + tail + oval(0, 62, 46, 36, CRIMSON).mark(stripes((90, 80), MAW, 3, -4))
            + claw.pair() + bug_head(RED, "glow", LIME).at(0, 46) + drop(LIME).at(-40, 126, 1.1))


@monster(77)
def arachne():
    skin = "#e8d4ec"
    head = (sym("0,44 36,32 46,-10 50,-48! 30,-36! 0,-20", NIGHT) + oval(0, -4, 31, 30, skin) + sym("0,40 30,30 36,4! 14,12 0,22!", NIGHT)
            + eyes(-4, 15, "lashes", RED, .8) + mouth("fangs", -20, .5) + dots("-9,28 9,28 0,35", 3.5, RED))
    torso = tube("14,108 30,90 10,76", skin, 12).pair() + sym("0,124 20,116 14,88 22,66 0,58", CRIMSON)
    return spider(ROSE, oval(0, 56, 50, 38, PURPLE).mark(sympoly("12,50 2,38 12,26", RED)), torso + head.at(0, 152))


@monster(78)
def dark_spider():
    moon = blob("8,24! -16,18 -22,-2 -8,-20 18,-14! -2,-8 -6,8", VENOM).flat()
    head = pincers(VENOM) + oval(0, 0, 42, 33, DUSK) + eyes(-2, 17, "glow", RED) + dots("-30,16 -11,20 11,20 30,16", 4.5, RED)
    return glow(0, 96, 112, ROSE) + spider(PURPLE, spike(VENOM).at(0, 52).ring(5, -60, 60).at(0, 112) + ball(0, 112, 56, "#4b3f70")
                                           + moon.at(2, 128), head.at(0, 56, 1.1))


@monster(148, aura=ROSE)
def brain_spider():
    folds = line("0,188 0,100|-50,150 -34,160 -24,146 -10,156|-56,122 -40,132 -30,116 -12,124|-36,178 -22,170 -12,178", ROSE, 5)
    brain = puffs("-42,122,1.3 -38,154,1.3 -16,174,1.2 16,174,1.2 38,154,1.3 42,122,1.3 0,130,2", PINK) + folds + folds.flip()
    head = pincers(GOLD) + oval(0, 0, 48, 36, PURPLE) + eye("round", RED).at(0, 2, 1.4) + eye("glow").spread("31,2,.7 24,22,.5").pair()
    return (spider(PURPLE, brain + tube("-56,100 0,90 56,100", GOLD, 14), head.at(0, 56, 1.1))
            + spike(GOLD).spread("70,140,1,-10 90,104,.9,-30").pair() + bolt(AQUA).at(72, 192, .65, -20).pair())
