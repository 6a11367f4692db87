"""Things of earth, stone and metal."""
from bodies import *
from catalogue import monster
from faces import *
from palette import *
from props import *
from shapes import *


def slab(colour):
    return poly("-24,-18 -26,16 -16,25 20,23 26,14 24,-20 14,-25", colour).mark(zigzag("24,6 12,2 10,-10", dark(dark(colour)), 3))


def lump(colour):
    return blob("0,26 24,14 27,-12 20,-30 12,-20 0,-27 -10,-20 -20,-32 -27,-8 -22,16", colour)


def casting(colour):
    return sym("0,25 20,22 26,0 20,-22 0,-25", colour).mark(line("-30,-9 30,-9", dark(dark(colour)), 3),
            dots("-13,-16 0,-17 13,-16", 2.5, INK))


def golem(piece, torso, head, raised=(False, False)):
    """A giant whose limbs are copies of one piece."""
    def side(up):
        limb = "84,140,.75 92,176,1.1" if up else "80,92,.75 88,54,1.2"
        return piece.spread(limb + " 64,128,1.15,-12")
    return piece.spread("26,48,.75 32,22,1.05").pair() + side(raised[0]).flip() + side(raised[1]) + torso + head.at(0, 160)


def stone_torso(colour, marks=NOTHING):
    return sympoly("0,156 44,150 58,116 42,76 30,50 0,46",
                   colour).mark(zigzag("-56,112 -20,102 0,110 22,100 56,112|0,110 0,76|-42,76 0,76 42,76", dark(dark(colour)), 3.5), marks)


def hand(colour, face=NOTHING):
    fingers = join(tube(run, colour, 21, 19) for run in ("-24,96 -38,128 -40,152", "-6,100 -12,140 -10,172", "12,100 18,138 20,166",
            "28,92 44,118 50,140", "-26,66 -54,72 -68,96"))
    palm = blob("-28,0! -24,36 -38,72 -30,108 6,114 38,100 38,64 24,34 28,0!", colour)
    return ((fingers + palm).fused() + palm.flat().mark(line("44,84 38,50 26,26 30,0", dark(colour), 18))
            + line("-42,150 -40,136|-13,168 -14,152|17,162 16,148", light(colour), 4) + face.at(0, 74))


def puddle(colour, width=80):
    return blob("-80,6 -56,20 -20,22 26,24 62,18 82,4 54,-8 10,-6 -40,-10", colour).stretch(width / 80, 1)


@monster(9)
def mud_hand():
    grumpy = eyes(8, 16, "angry", size=.9) + mouth("wobble", -16, .8)
    return sprout().at(-10, 178, .9) + hand(MUD, grumpy) + puddle(WOOD) + rock(STONE).spread("-56,20,.45 48,18,.6") + drop(MUD).at(-70, 58)


@monster(15, floats=True)
def magic_hand():
    cuff = sympoly("30,26 40,-6 20,2 0,-10", PURPLE).mark(line("-34,20 34,20", GOLD, 8))
    return ((hand("#d8c6f4", eye("round", TEAL).at(0, 4, 1.8)) + cuff + tube("10,132 26,130", GOLD, 8)).at(0, 0, 1, -10)
            + sparkle(AQUA).spread("-62,150,1.2 88,70 -54,36,.8"))


@monster(42)
def magic_hands():
    def one(colour, mood, iris):
        return hand(colour, eye(mood, iris).at(0, 4, 1.9)) + tube("-26,22 26,22", GOLD, 14)
    return (oval(0, 6, 104, 20, PURPLE).mark(spot(0, 6, 84, 12, NIGHT)) + one("#b9a0ec", "angry", RED).at(0, 40, 1.05)
            + one(PINK, "round", PURPLE).at(-52, 2, .68, 24)
            + one(AQUA, "sleepy", BLUE).flip().at(54, 2, .68, -24) + sparkle().spread("-82,170,1.2 84,176"))


@monster(10)
def sand_golem():
    keep = sympoly("0,50 7,50 7,40 18,40 18,50 34,50 34,26 30,20 36,-22", SAND).mark(dots("-22,-12 24,16 20,-14", 2.5, BARK))
    body = sym("0,106 38,98 44,50 64,14 84,0! 0,-4", SAND).mark(dots("-20,60 22,44 -36,24 40,16 4,22", 3, BARK),
            line("-30,40 0,34 14,38", TAN), star(5, 13, 6, RED).at(14, 68).flat())
    return (tube("-34,88 -66,80 -76,112", SAND, 26, 28) + tube("34,88 64,74 70,48", SAND, 26, 30)
            + dots("74,22 68,12,.7 -92,88 -94,72,.7", 4, TAN) + body
            + wire("0,160 0,196", WOOD, 3) + poly("2,198 30,188 2,178", RED)
            + (keep + eyes(8, 15, "bead") + mouth("gape", -8, .55)).at(0, 120, 1.1))


@monster(14)
def slow_stone():
    body = poly("-72,16 -68,72 -30,112 28,116 68,80 76,22 54,4 -50,2",
                STONE).mark(blob("-70,80 -30,124 40,126 44,100 10,92 -10,100 -34,84", GRASS).flat(), zigzag("72,66 54,58 50,40", SLATE))
    return (body + eyes(62, 26, "sleepy", size=1.3) + mouth("gape", 32, .7) + rock().spread("-76,18,.65 78,16,.65") + sprout().at(4, 114)
            + clock().at(72, 130, .9, -15))


@monster(41)
def slow_rock():
    body = poly("-82,14 -90,80 -60,130 -40,122 -16,168 20,146 44,160 84,100 88,20 60,0 -56,0", "#8e8496").mark(
        zigzag("-16,168 -8,130 -22,116|84,100 60,96 56,116|-90,70 -66,60", NIGHT), spot(50, 152, 34, 20, LEAF))
    grip = rock("#8e8496").at(0, 0, 1.05) + line("-8,-4 -8,-22|6,-4 6,-22", INK, 3.5)
    return (body + eyes(88, 30, "sleepy", ORANGE, 1.5) + poly("-60,112 -6,98 -8,88 -62,98", SLATE).pair() + mouth("jagged", 50, 1.3)
            + grip.at(86, 24).pair() + clock().at(-76, 150, 1, 15))


@monster(63)
def mud_golem():
    torso = sym("0,164 46,148 58,108 46,56 26,38 0,44", MUD).mark(line("-30,104 -30,82|24,96 24,66|0,80 0,66", WOOD, 8))
    head = (blob("-38,-16 -32,20 0,36 32,20 38,-14 30,-34 18,-26 0,-36 -18,-26 -30,-36", MUD)
            + eye("hollow", YELLOW).spread("-15,8,.9 16,4,.7") + mouth("wobble", -16))
    return puddle(WOOD, 96) + golem(lump(MUD), torso, head + toadstool().at(18, 28, .9, -20))


@monster(64)
def stone_golem():
    head = (slab(STONE).at(0, 0, 1.3).mark(spot(-16, 32, 26, 12, GRASS)) + eyes(4, 14, "glow", AQUA, .85)
            + zigzag("-14,-18 -14,-14 14,-14 14,-18"))
    return golem(slab(STONE), stone_torso(STONE, spot(40, 146, 24, 18, GRASS)), head, (True, False))


def furnace(colour):
    return sym("0,158 48,148 58,108 42,58 0,46", colour).mark(box(-60, 56, 60, 70, SLATE),
            dots("40,128 -40,128 42,92 -42,92", 3.5, INK)) + oval(0, 102, 25, 22, ORANGE).mark(
        spot(0, 94, 16, 12, YELLOW), line("-11,126 -11,78|0,126 0,78|11,126 11,78", INK, 4))


def iron_head(colour, lamp):
    return (sym("0,36 26,28 34,0 34,-22! 0,-26", colour) + tube("-20,6 20,6", INK, 14) + dots("-12,6 12,6", 5.5, lamp)
            + line("-10,-10 -10,-19|0,-10 0,-20|10,-10 10,-19", INK, 3))


@monster(69)
def iron_golem():
    return (puffs("52,206,.6 68,216,.45", WHITE) + box(34, 140, 52, 188, SLATE)
            + golem(casting(IRON), furnace(IRON), iron_head(IRON, RED).at(0, 4)))


@monster(100)
def ice_golem():
    chunk = poly("-26,0 -14,24 14,26 27,2 16,-24 -12,-26", ICE).mark(poly("0,2 27,2 16,-26 -12,-28", SKY).flat())
    torso = (sympoly("0,156 48,148 58,116 28,52 0,42", ICE).mark(poly("0,110 60,118 28,46 0,40", SKY).flat())
             + star(6, 22, 9, WHITE).at(0, 102))
    head = (crystal().spread("0,14,.9 -18,10,.65,22 18,10,.65,-22") + sympoly("0,28 28,20 32,-10 16,-30 10,-22 0,-42", ICE)
            + eyes(2, 14, "glow", AQUA, .9))
    return crystal(SKY).spread("62,140,1.1,-15 80,130,.8,-50").pair() + golem(chunk, torso, head)


@monster(120)
def gaia_golem():
    turf = blob("-34,30 34,30 30,6 16,10 4,2 -10,10 -30,4", GRASS).flat()
    peak = poly("-36,14 -14,52 -4,44 8,72 36,14", STONE).mark(poly("-6,48 8,76 24,44 12,50 4,42", WHITE).flat())
    fir = haft(10, 0) + sympoly("0,52 13,30 7,30 19,10", PINE)
    torso = stone_torso(BARK, line("30,150 34,110 24,70 26,46", SKY, 10)) + orb(LIME).at(-2, 98, .95)
    return fir.spread("62,150 84,140,.75") + haft(176, 140).at(-68, 0) + puffs("-68,190 -84,176,.7 -54,178,.7", LEAF) + golem(
        rock(BARK).mark(turf).at(0, 0, 1.1), torso, peak + rock(BARK).at(0, -2, 1.35).mark(turf.at(0, 14, 1.2))
            + eyes(-2, 15, "glow", LIME, .9) + mouth("frown", -20, .8))


@monster(67)
def mud_pool():
    body = blob("-106,8 -76,26 -56,72 -20,102 30,100 60,66 80,26 108,8 60,-10 -50,-10", MUD)
    maw = blob("-46,22 -34,52 -22,42 -12,58 4,44 18,58 30,46 46,26 24,8 -24,6", INK).flat()
    sunk = sword().at(92, 96, .8, 165)
    return (hand(MUD).at(-84, 20, .62, 8) + sunk + body + maw + spot(0, 14, 22, 7, MAW)
            + eye("blank", YELLOW).spread("-20,86,1.4 24,92,1.1") + bubbles("40,132,1.3 8,150,.8 76,16", TAN))


@monster(137, aura=GOLD)
def king_stone_golem():
    stone = "#c4bcc0"
    head = slab(stone).at(0, 0, 1.4) + eyes(4, 15, "glow", RED) + mouth("jagged", -16, .75, INK) + crown().at(0, 28, 1.15)
    tower = sympoly("5,40 5,30 13,30 13,40 24,40 24,20 18,14 18,-10", stone) + tube("0,2 0,12", INK, 6)
    return (cape(CRIMSON, 108, 150) + tower.at(70, 150).pair()
            + golem(slab(stone).at(0, 0, 1.1), stone_torso(stone, belt(62, GOLD, RED))
                    + shield(BLUE, star(4, 18, 7, GOLD), GOLD).at(0, 100, .65), head))


@monster(140, aura=TAN)
def king_mud_golem():
    mud = "#8c5a48"
    body = sym("0,182 38,168 58,128 66,70 84,26 116,4 80,-8 0,-8", mud).mark(line("-44,70 -46,44|40,60 44,34|0,44 0,28", MUD, 9))
    fist = (tube("50,112 92,112 98,152", mud, 42, 34) + lump(mud).at(98, 166, 1.15) + tube("80,132 114,134", GOLD, 11)
            + drop(mud).at(104, 74, 1.4))
    maw = blob("-38,96 -30,120 -18,110 -6,122 8,110 22,122 38,100 24,74 -22,72", INK).flat() + spot(0, 82, 18, 7, ORANGE)
    return (fist.pair() + body + maw + eyes(144, 22, "glow", ORANGE, 1.3) + crown(jewel=TEAL).at(4, 172, 1.2, -10)
            + along("-52,66 0,44 52,66", 7, ball(0, 0, 7, GOLD))
            + toadstool(RED).spread("-80,14,1,15 86,10,.8,-15"))


@monster(141, aura=ORANGE)
def king_iron_golem():
    iron = "#7480a4"
    gear = star(8, 30, 23, GOLD, False) + ball(0, 0, 10, iron)
    stacks = flame().at(46, 192, .55) + box(36, 140, 56, 192, SLATE)
    return (stacks.pair() + golem(casting(iron).at(0, 0, 1.1), furnace(iron), iron_head(STEEL, RED).at(0, 2, 1.1) + crown().at(0, 28),
                                  (True, False))
            + gear.at(66, 128, .9).pair() + sym("22,0! 0,-50!", STEEL).mark(line("-24,-6 24,-16|-24,-22 24,-32", INK, 3)).at(90, 44, 1.1)
            + spike(GOLD).spread("-106,200,.8,15 -92,203,.8 -78,200,.8,-15"))
