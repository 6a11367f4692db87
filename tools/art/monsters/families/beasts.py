"""Four-footed beasts and small animals."""
from bodies import *
from catalogue import monster
from faces import *
from palette import *
from props import *
from shapes import *


def dog_head(coat, snout, look, ears="point", jaw="roar", marks=NOTHING):
    ear = {
        "point": blob("12,30! 28,52 44,62! 48,38 40,12!", coat).mark(poly("26,28 40,48 39,22", dark(dark(coat))).flat()),
        "tall": blob("8,30! 20,62 38,88! 48,50 38,14!", coat).mark(poly("22,30 36,68 37,26", VENOM).flat()),
        "round": ball(36, 36, 19, coat) + spot(36, 36, 9, 10, dark(dark(coat))),
        "flop": blob("22,36! 50,42 64,10! 42,14!", dark(coat)),
    }[ears]
    skull = sym("0,40 30,33 44,10 56,-8! 44,-12! 48,-26! 28,-30 0,-44", coat).mark(marks,
            sym("0,12 10,0 27,-18 22,-46 0,-50", snout).flat())
    return ear.pair() + skull + look + mouth(jaw, -21, .9) + sym("0,-3 10,-6 0,-16!", INK) + spot(-3, -6, 3, 1.5, WHITE)


def cat_head(coat, look, marks=NOTHING, roar=True):
    ear = blob("16,32! 34,52 47,42 42,16!", coat).mark(spot(35, 36, 6, 8, PINK))
    skull = sym("0,40 32,32 46,6 53,-14! 36,-30 0,-40", coat).mark(marks)
    return ear.pair() + skull + look + (mouth("roar", -22, .85) if roar else mouth("tongue", -22, .8)) + muzzle(-12, CREAM)


def bull_head(coat, horn, look):
    nose = oval(0, -26, 29, 19, light(coat)) + spot(12, -22, 4.5, 6, INK).pair()
    return (horn.pair() + leaf(coat).at(34, 8, .55, -105).pair() + sym("0,40 32,32 40,2 28,-30 0,-38", coat) + look + nose
            + sympoly("0,50 10,42 22,44 18,26 8,30 0,18", dark(dark(coat))))


def collar(colour=CRIMSON):
    return along("34,-30 0,-46 -34,-30", 5, spike(STEEL).at(0, 2, .75)) + tube("-36,-26 0,-44 36,-26", colour, 15)


@monster(3)
def chain_dog():
    head = collar() + dog_head(TAN, CREAM, eyes(10, 21, "angry"), "flop", marks=spot(24, 12, 19, 20, BARK))
    body = quadruped(TAN, head.at(0, -8, 1.1), tube("68,92 88,108 86,134", TAN, 18, 14, 0), marks=spot(34, 24, 24, 18, BARK), paws=CREAM)
    return body + chain("-30,62 -2,46 30,30 64,22", 6) + ball(88, 20, 21, SLATE)


@monster(4)
def poison_snake():
    bands = poly("0,9 7,0 0,-9 -7,0", LIME).flat()
    coil = tube("50,20 84,34 92,70", VENOM, 26, 18, 0) + tube("-52,20 0,16 52,20", VENOM, 38) + along("-50,20 0,16 50,20", 5, bands)
    neck = tube("-34,50 20,46 34,70 4,104 -6,140", VENOM, 34) + along("-34,50 20,46 34,70 8,98", 6, bands)
    head = (sym("0,44 44,34 60,0 40,-42 0,-58!", PURPLE).mark(dots("46,-2 -46,-2", 7, LIME)) + sym("0,32 30,22 38,-4 22,-24 0,-30", VENOM)
            + eyes(8, 18, "fierce") + wire("0,-16 2,-38! -6,-48|2,-38 10,-48", RED, 3) + mouth("fangs", -13))
    return coil + neck + head.at(-10, 148) + bubbles("-78,84 -66,106,.6 72,130,.9", LIME)


@monster(5, floats=True)
def weak_bat():
    ear = blob("8,30! 22,62 42,76! 46,44 36,16!", PURPLE).mark(poly("22,32 38,60 36,28", PINK).flat())
    body = wire("14,-40 16,-58", DUSK).pair() + ear.pair() + oval(0, 0, 44, 46, PURPLE).mark(spot(0, -42, 26, 18, light(PURPLE)))
    return (bat_wing(ROSE, PURPLE).at(34, -10, .85, -8) + bat_wing(ROSE, PURPLE).at(34, -6, .85, -38).flip() + body
            + eyes(10, 19, "sleepy", size=1.1)
            + mouth("fangs", -16, .85) + spot(0, -5, 5, 3, INK)).at(0, 0, 1, 8) + sag().spread("76,-52,1.2 -72,66")


@monster(6)
def soft_monkey():
    limbs = (tube("16,90 56,100 68,140 40,186", BARK, 16) + tube("-16,88 -50,70 -66,96 -88,84", BARK, 16)
             + tube("-10,44 -26,28 -16,8", BARK, 18)
             + tube("12,44 44,46 50,22", BARK, 18))
    head = (ball(44, 0, 16, BARK).mark(spot(45, 0, 8, 8, SKIN)).pair() + poly("-10,34 -4,54 4,42 14,52 14,32", BARK)
            + oval(0, 0, 43, 39, BARK).mark(dots("15,6 -15,6", 19, SKIN), spot(0, -18, 30, 19, SKIN))
            + eye("round").at(-15, 7, .9) + eye("happy").at(16, 7, .9) + dots("3,-8 -3,-8", 2, INK) + mouth("tongue", -18))
    banana = tube("-8,-14 -8,12 10,32", YELLOW, 6, 18, 4)
    return (tube("14,50 66,64 94,54 90,32 76,38", BARK, 11) + limbs + oval(0, 68, 27, 35, BARK).mark(spot(0, 62, 16, 22, SKIN))
            + head.at(-6, 134, 1, 14)
            + banana.at(-86, 100) + ball(0, 0, 11, SKIN).spread("34,188 -88,84") + oval(0, 0, 16, 9, SKIN).spread("-22,6 56,16,1,30")
            + ripples().at(94, 120))


@monster(7)
def slow_turtle():
    shell = blob("-52,34! -36,92 20,118 76,92 94,34!", LEAF).mark(zigzag("-4,88 42,88 54,62 40,36|-4,88 -14,62 0,36|-4,88 -14,112|42,88 54,112|54,62 92,66|-14,62 -50,66", PINE, 5))
    head = oval(0, 0, 36, 31, LIME) + eyes(6, 16, "sleepy", size=.9) + mouth("smile", -14, .8)
    snail = (tube("-18,10 -14,2 20,0", CREAM, 10, 10, 3) + ball(4, 14, 15, ORANGE) + spiral(WOOD, 5).at(4, 13, .5)
             + line("-19,14 -24,24|-16,14 -14,24", INK, 3))
    return (tube("84,34 112,26", LIME, 16, 0) + tube("0,30 -3,12", LIME, 28).spread("-22,0 68,0") + shell
            + tube("-52,34 20,28 94,34", SAND, 15)
            + tube("-46,44 -66,56 -72,80", LIME, 28) + head.at(-74, 90) + snail.at(24, 122, 1.3))


@monster(8)
def magic_rabbit():
    ears = (tube("-16,130 -26,170 -28,204", WHITE, 16, 30, 12) + line("-20,150 -27,194", PINK, 9)
            + tube("16,130 28,176 60,176", WHITE, 16, 28, 12) + line("20,150 30,176 52,177", PINK, 8))
    head = oval(0, 0, 46, 38, WHITE) + eyes(5, 20, "round", ROSE) + blush(-13, 32) + box(-6, -29, 6, -18, WHITE) + muzzle(-12, WHITE, .65)
    hat = sym("0,60 44,60! 38,4! 0,0", DUSK).mark(line("-50,42 50,42", ROSE, 13)) + oval(0, 64, 64, 13, DUSK)
    return (ears + hat + head.at(0, 104) + wire("-52,72 -80,118", NIGHT) + star(5, 19, 9, YELLOW).at(-84, 128)
            + oval(44, 70, 13, 10, WHITE).pair()
            + sparkle(AQUA).spread("78,116 -72,170,.7 72,28,.8"))


@monster(26)
def runaway_buffalo():
    coat = "#a07c70"
    head = bull_head(coat, tube("20,30 60,30 78,54 62,82", BONE, 26, 20, 14, 0), eyes(6, 19, "angry", RED)).at(0, -6, 1.3, 10)
    return (puffs("50,10,.6 72,6,.45 30,6,.4", SAND) + quadruped(coat, head, wire("72,96 96,116 112,112", coat)
            + drop(NIGHT).at(116, 112, 1.3, -100), pose="run",
            paws=SLATE, bulk=1.3, leg=24, back=puffs("-16,120,1.3 14,118 36,112,.7", WOOD)) + wire("50,150 96,150|76,134 92,134", CREAM, 3))


@monster(27)
def red_puma():
    head = cat_head(RED, eyes(10, 21, "fierce"), drop(YELLOW).at(0, 24).flat())
    return quadruped(RED, head, tube("66,104 96,120 92,152", RED, 14) + flame().at(92, 150, .85), pose="prowl", paws=ORANGE,
                     back=flame().spread("-14,100,1.15,-12 20,106,.9,-25 48,112,.65,-30"),
                     marks=flame(ORANGE, ORANGE).at(46, -16, .55, -40).flat())


@monster(29)
def poison_jackal():
    head = dog_head(SLATE, STEEL, eyes(10, 20, "fierce", LIME), "tall", "fangs").stretch(.88, 1) + drop(LIME).spread("-10,-44,.8 11,-50,.6")
    return (oval(-40, 2, 56, 8, LIME) + quadruped(SLATE, head, tube("68,90 98,84 108,44", VENOM, 12, 30, 0), paws=VENOM, leg=16, bulk=.85,
            marks=spot(24, 28, 60, 20, VENOM))
            + bubbles("40,134 66,154,.7 78,126,.5", LIME))


@monster(30)
def weak_hyena():
    head = spike(WOOD).spread("-8,34,1,20 6,34,1.1,-15") + dog_head(SAND, STONE, eyes(10, 21, "sleepy"), "round", "tongue")
    return (quadruped(SAND, head.at(-4, -14, 1, 16), tube("70,100 96,86 100,52", WOOD, 10, 20, 0), pose="prowl", paws=WOOD, leg=18,
                      back=along("-20,102 20,112 56,118", 6, spike(WOOD)), marks=dots("4,10 26,16 20,-6 46,4 62,16 60,-12", 6, WOOD))
            + sag().spread("-20,164,1.1 14,172,.8"))


@monster(31)
def soft_cheetah():
    coat = "#ffd257"
    head = cat_head(coat, eyes(10, 21, "dizzy", size=.9), dots("0,30 -14,32,.8 14,32,.8 40,-10 -40,-10", 4, WOOD), roar=False)
    tail = "68,92 92,108 78,132 100,150 90,172"
    return (quadruped(coat, head.at(0, 0, 1, -14), tube(tail, coat, 13) + along(tail, 6, spot(0, 0, 3, 5, WOOD)), pose="run", leg=15,
                      bulk=.8, paws=CREAM,
                      marks=dots("2,12 18,18 16,-2 34,10 36,-10 52,18 54,0 68,6 -4,-8", 4.5, WOOD)) + ripples().spread("18,122 42,128"))


@monster(32)
def slow_koala():
    fur = "#aab0c4"
    tree = tube("50,14 54,110 48,200", TAN, 34, 26) + leaf(TEAL).spread("56,176,.9,-50 52,196,.8,10 60,130,.8,-70")
    head = ((star(7, 28, 22, fur, False).at(46, 22) + spot(46, 20, 13, 13, PINK)).pair() + oval(0, 0, 48, 40, fur)
            + eyes(4, 25, "shut", size=.8) + oval(0, -6, 11, 16, NIGHT))
    return (tree + oval(-4, 68, 42, 48, fur).mark(spot(22, 62, 20, 30, CREAM)) + tube("-10,40 22,42 52,34", fur, 32, 20)
            + tube("-2,90 28,84 58,92", fur, 24, 18)
            + (head + leaf(TEAL).at(2, -28, .5, -120) + blush(-14, 30)).at(-16, 140, 1, 12) + bubbles("-44,116,1.7", ICE)
            + clock().at(-72, 34, 1, 12))


@monster(33)
def magic_impala():
    horn = "12,30 30,54 22,78 36,106"
    head = ((tube(horn, PURPLE, 14, 11, 0) + leaf(TAN).at(24, 14, .75, -70)).pair()
            + sym("0,36 28,26 30,-4 14,-34 0,-40", TAN).mark(spot(0, -34, 16, 16, CREAM))
            + eyes(4, 16, "lashes", PURPLE, .85) + spot(0, -27, 7, 5, INK) + gem(AQUA).at(0, 24, .7))
    return (quadruped(TAN, tube("14,-36 0,0", TAN, 30) + head.at(0, 18), leaf(CREAM).at(68, 92, .6, -40), pose="run", leg=12, bulk=.8,
                      paws=PURPLE,
                      marks=spot(10, -28, 60, 14, CREAM) + star(5, 12, 5, CREAM).at(46, 4).flat()) + orb(AQUA).at(-52, 218, .7)
            + sparkle().spread("24,150,1.2 66,170,.8"))


@monster(62)
def cerberus():
    coat = "#9482a4"

    def head(jaw):
        return dog_head(coat, CREAM, eyes(10, 21, "fierce", ORANGE, 1.1), jaw=jaw)
    heads = head("fangs").at(-42, -12, .85, 18) + head("grin").at(78, -4, .85, -18) + head("roar").at(16, 50, .92)
    return (flame().spread("-36,194,.9 -102,132,.8,20 34,140,.8,-20")
            + quadruped(coat, heads, tube("70,86 98,92 104,116", coat, 14) + flame().at(104, 112, .8), paws=RED, leg=25, bulk=1.15))


@monster(130, aura=BLUE)
def chain_wolf():
    coat = "#8e9cc0"
    head = (star(11, 72, 54, STEEL).at(2, -8) + collar(NIGHT).at(0, -8)
            + dog_head(coat, WHITE, eyes(11, 21, "fierce", RED, 1.15), marks=poly("0,14 12,42 -12,42", DUSK).flat())
            + line("30,30 20,-6", CRIMSON, 4))
    body = quadruped(coat, head.at(4, 22, 1.15), blob("62,100! 70,140 66,160! 80,156! 84,196! 112,150 104,110", coat), pose="prowl",
                     paws=WHITE, leg=26, bulk=1.2,
                     back=along("0,112 50,122", 4, spike(DUSK).at(0, 0, 1.3, -30)))
    return body + chain("26,120 34,86 24,50", 5, GOLD) + chain("-40,48 -10,22 40,12 96,22", 8, GOLD)
