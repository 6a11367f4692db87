"""Dragons. Their heads are in profile, facing left."""
from bodies import *
from catalogue import monster
from faces import *
from palette import *
from props import *
from shapes import *


def dragon_head(skin, horns, iris=YELLOW, roar=False, mood="fierce", marks=NOTHING):
    if roar:
        jaw = (poly("24,0 -52,-4 -42,-38 10,-30", MAW) + tube("0,-24 -30,-28", PINK, 9) + tooth().spread("-42,-37,.9,180 -24,-33,.8,180")
               + blob("34,-6! 24,-34 -14,-48 -48,-48 -50,-38! -14,-33 10,-14!", skin))
        skull = blob("40,0 30,30 0,36 -24,22 -52,20 -66,6 -58,-7! -20,-9 10,-12! 30,-18", skin).mark(marks)
        teeth = tooth().spread("-48,-9 -30,-10 -12,-11,.8")
        return horns + jaw + teeth + skull + eye(mood, iris).at(2, 13, 1.1) + line("-54,10 -48,8")
    skull = blob("40,0 30,30 0,36 -24,20 -52,14 -66,-4 -50,-26 -6,-33 28,-24", skin).mark(marks)
    return (horns + skull + tooth().spread("-42,-15 -20,-16") + line("-62,-10 -28,-15 6,-8") + eye(mood, iris).at(2, 11, 1.15)
            + line("-52,4 -46,2"))


def swept_horns(colour=BONE):
    return tube("-6,26 -2,48 14,64", colour, 16, 12, 0) + tube("18,22 32,46 58,56", colour, 20, 14, 0)


def foot(x, colour, size=1):
    return (blob("-24,0! -18,15 4,20 20,12 20,0!", colour) + spike().spread("-18,4,.5,85 -6,4,.45,85")).at(x, 0, size)


def sitting(skin, belly, head, wing, tip=NOTHING, ridge=NOTHING, marks=NOTHING):
    body = blob("-26,140 -44,84 -38,26 10,10 54,26 54,80 18,136", skin).mark(
        blob("-34,136 -54,80 -40,14 4,14 6,76 -12,126", belly).flat(),
            line("-46,100 -6,98|-50,76 4,74|-48,52 6,50|-44,30 4,28", dark(belly), 4), marks)
    return (wing.at(26, 108) + tube("40,30 88,26 106,70", skin, 34, 20, 9) + tip.at(106, 70) + along("24,132 52,96 62,56", 4, ridge)
            + foot(-34, dark(skin))
            + tube("-30,100 -52,88 -62,98", dark(skin), 17) + body + oval(38, 38, 25, 29, skin) + foot(32, skin)
            + claws().at(-6, 80, .6, 100) + tube("24,102 16,82 -6,80", skin, 21, 16) + head.at(-16, 154))


def crawling(skin, belly, head, back, tip=NOTHING, marks=NOTHING):
    body = blob("-50,70 -20,108 40,110 80,70 60,28 -24,26", skin).mark(spot(0, 20, 70, 22, belly), marks)
    legs = join(tube(f"{x},62 {x + 8},36 {x},14", skin, 38, 28) + foot(x - 2, skin) for x in (-14, 60))
    return (back + tube("66,62 100,62 110,104", skin, 40, 22, 10) + tip.at(110, 104) + tube("-36,60 -48,14", dark(skin), 28)
            + foot(-52, dark(skin))
            + tube("-24,74 -44,112", skin, 54, 44) + body + legs + head.at(-50, 122))


def rearing(skin, belly, head, wing, marks=NOTHING, tip=NOTHING):
    """Seen from the front with both wings spread."""
    body = sym("0,146 24,132 42,92 48,44 30,16 0,12", skin).mark(marks,
            sym("0,140 14,120 27,60 20,20 0,8", belly).flat().mark(stripes((34, 54, 74, 94, 112), dark(belly), 4, 4)))
    leg = oval(46, 38, 24, 30, skin) + foot(-54, skin, 1.15).flip()
    hand = claws().at(66, 92, .75, -35) + tube("32,104 54,82 66,92", skin, 24, 19)
    return (wing.at(36, 104, .92, 6).pair() + tube("40,26 92,22 108,64", skin, 32, 20, 8) + tip.at(108, 64) + leg.pair() + hand.pair()
            + body + head.at(8, 164, .95))


def serpent(spine, skin, belly, head, width=34):
    x, y, _ = parse(spine)[-1]
    return (tube(spine, skin, width * .3, width, width, width * .9).mark(line(spine, belly, width * .36).at(-width * .3, -width * .2))
            + head.at(x, y))


@monster(86)
def dragon():
    crag = poly("-6,0 22,60 36,42 54,76 86,0", STONE).mark(poly("44,56 54,80 66,52 54,58", WHITE).flat()).at(-112, 0, .7)
    return crag + sitting(GRASS, SAND, dragon_head(GRASS, spike().spread("0,30,1,-10 22,24,1.1,-35") + spike().at(-48, 12, .7, 15)),
                          bat_wing(LIME, LEAF).at(0, 0, .75), ridge=spike(LEAF))


@monster(88)
def red_dragon():
    return (sitting(RED, "#ffe2a6", dragon_head(RED, swept_horns(), roar=True), bat_wing("#f59a5b", CRIMSON).at(0, 0, .9, 14),
                    spike(CRIMSON).at(0, -4, 1.5))
            + flame().at(-62, 130, .95, 128))


@monster(89)
def blue_dragon():
    head = dragon_head(BLUE, crystal().spread("-4,24,.75,5 14,20,1,-25 28,6,.75,-65"), ICE) + tooth(ICE).spread("-16,-32,1.3 0,-32,1.8")
    return crawling(BLUE, ICE, head.at(0, 8), bat_wing(ICE, BLUE).at(4, 104, .95, 20) + crystal().spread("44,98,.8,-15 64,84,.7,-45"),
                    crystal().at(0, -6, .8)) + star(6, 15, 6, WHITE).spread("-104,70 -96,196,.8")


@monster(92, floats=True)
def wind_dragon():
    head = dragon_head(MINT, leaf(WHITE).spread("8,24,.9,-25 20,14,1,-60 24,0,.8,-100"), GOLD) + wire("-60,4 -80,-8 -78,-36", WHITE, 3)
    return (feather_wing(WHITE, TEAL).at(10, 104, .95) + leaf(TEAL).spread("88,52,.7,-30 88,52,.7,25")
            + serpent("88,56 70,14 10,6 -14,36 20,74 8,114 -26,150", MINT, CREAM, head, 40) + gust(WHITE).flip().spread("-62,60 -54,8,.8"))


@monster(93)
def earth_dragon():
    head = dragon_head(BARK, tube("-44,10 -52,32 -44,52", BONE, 20, 13, 0) + rock().spread("16,30,.8 36,10,.7"), LIME,
                       marks=dots("24,-6 16,-18,.7", 5, WOOD))
    peaks = join(poly("-26,0 -14,44 2,70 18,40 28,0", STONE).mark(poly("2,70 4,0 30,0 20,44",
            dark(STONE)).flat()).at(*place) for place in ((22, 100, 1.3, -4), (56, 86, .95, -30), (-6, 100, .8, 8)))
    return crawling(BARK, SAND, head.at(0, -22), peaks, rock().at(0, 8, .8), spot(24, 110, 50, 16, GRASS))


@monster(112)
def weredragon():
    return (bat_wing(GOLD, TEAL).at(26, 116, .85, 16).pair() + tube("20,44 76,22 104,46", TEAL, 30, 18, 0)
            + biped(TEAL, dragon_head(TEAL, swept_horns()).at(6, 2, .95), chest=40, belly=30, coat=STEEL, wear=gem().at(0, 92),
                    over=kilt(PURPLE, 34), pauldron=plate(STEEL), cuff=STEEL,
                    left=("hold", cutlass().at(0, 0, 1.1, -6)), right=("guard", NOTHING, shield(PURPLE, spike(GOLD).at(0, -12), GOLD))))


@monster(114)
def magma_dragon():
    crust = "#7d5058"
    cracks = zigzag("28,120 34,96 26,84 42,66 34,44|-28,120 -34,92 -28,78 -44,60", ORANGE, 5)
    head = dragon_head(crust, flame().spread("24,14,.9,-60 6,26,.9,-15") + swept_horns(ORANGE), roar=True, mood="glow",
                       marks=zigzag("36,16 22,8 28,-6|-40,20 -32,8 -20,10", ORANGE))
    return (oval(0, 4, 104, 13, ORANGE).mark(spot(0, 4, 80, 6, YELLOW))
            + rearing(crust, ORANGE, head, bat_wing(RED, crust), cracks, flame().at(0, -4, .7)) + drop(ORANGE).at(-44, 106, 1.2))


@monster(115, floats=True)
def thunder_dragon():
    head = dragon_head(YELLOW, bolt(AQUA).spread("6,50,1,175 38,40,1.1,140"), AQUA, True, marks=poly("40,20 18,6 44,0", DUSK))
    wing = poly("0,0 20,56 96,90 70,52 102,46 62,22 84,0 40,2", PURPLE).mark(zigzag("6,6 28,44 70,70", AQUA))
    spine = "-84,44 -50,16 20,14 66,42 44,80 0,96 -6,150"
    return (wing.at(14, 96) + wing.flip().at(-10, 80, .85, 20) + along("76,30 72,66 46,94", 3, spike(AQUA).at(0, 0, 1, 180))
            + serpent(spine, YELLOW, CREAM, head.at(-6, 8, 1.05), 44)
            + puffs("-50,2 -20,-4,1.2 14,-2 44,0,1.1 72,6,.8", IRON) + bolt().spread("-92,66,.8 100,40,.8"))


@monster(117)
def eight_headed_serpent():
    def neck(spine, skin, way):
        x, y, _ = parse(spine)[-1]
        head = (blob("22,0 12,18 -12,16 -34,6 -34,-8 -6,-16 14,-14", skin) + eye("fierce", RED).at(0, 4, .7) + tooth().at(-22, -6, .8)
                + line("-34,-3 -8,-7", INK, 3))
        return (tube(spine, skin, 28, 19).mark(line(spine, SAND, 6).at(-8, -2)) + spike(GOLD).at(x + 8, y + 12, .75, -30)
                + head.at(x, y)).stretch(way, 1)
    necks = (("-8,40 -8,130 -26,204", LEAF), ("-14,40 -36,116 -72,162", PINE), ("-20,34 -56,82 -88,108", LEAF),
             ("-20,24 -60,34 -88,54", PINE))
    heads = join(neck(spine, skin, way).at(0, 0 if way > 0 else -6) for spine, skin in necks for way in (1, -1))
    rope = tube("-44,40 0,28 44,40", CREAM, 11) + bolt(WHITE).spread("-20,16,.45 20,16,.45")
    return heads + sym("0,76 36,64 58,22 48,2 0,0", LEAF).mark(spot(0, 24, 28, 44, SAND)) + rope


@monster(119)
def dragon_zombie():
    flesh = "#8a8fa8"
    ribs = spot(22, 72, 38, 26, INK) + line("0,96 -6,74 0,52|20,98 14,74 20,50|40,96 36,74 40,52", BONE, 8)
    wing = poly("0,0 40,76 100,50 78,46 70,56 64,36 50,46 44,14 30,26", DUSK) + wire("0,0 40,76! 106,48|40,76 80,18|40,76 48,0", BONE, 5)
    head = dragon_head(BONE, tube("18,22 32,46 58,56", STONE, 20, 14, 0) + poly("-12,30 -8,48 0,42 6,48 8,30", STONE), LIME, True,
                       "hollow", zigzag("20,34 18,22 28,16", INK, 3))
    return (crawling(flesh, DUSK, head.at(0, 8), wing.at(8, 104, 1, 14), along("0,0 0,26", 3, oval(0, 0, 6, 10, BONE)), ribs)
            + drop(LIME).spread("-92,68,1.2 -86,42,.8"))


def antlers(leaves):
    return wire("10,26 22,52 46,66|22,52 14,74|28,14 52,28 70,26", WOOD, 7) + leaves.spread("46,66,1,-50 14,74,1,10 70,26,1,-80")


@monster(126)
def wind_treedragon():
    wing = leaf(LIME).at(0, 0, 1.9).ring(4, -92, -22) + leaf(LEAF).at(0, 0, 1.15).ring(3, -85, -25)
    grain = line("34,110 40,80 34,56|-34,110 -40,80 -34,56", WOOD, 3)
    return rearing(BARK, SAND, dragon_head(BARK, antlers(leaf().at(0, 0, .45)), MINT, marks=spot(14, 36, 30, 12, GRASS)), wing, grain,
                   leaf().at(0, 0, .7)) + gust().flip().at(-88, 44, .85)


@monster(127)
def water_treedragon():
    bark = "#7d8f78"
    head = (dragon_head(bark, antlers(blossom()), AQUA, marks=line("34,10 22,0 26,-16", PINE, 3))
            + wire("-10,-32 -12,-52|6,-30 8,-58", TEAL, 4))
    wave = blob("-104,0! -96,26 -70,34! -74,20! -40,22 0,28 50,20 84,34 108,30! 98,18! 104,0! 0,-6",
                SKY).mark(line("-60,10 -30,12|20,12 60,8", WHITE, 4))
    return (leaf(TEAL).spread("4,80,1,-50 0,104,1,-50 96,84,.7,10 96,84,.6,-40") + tube("50,14 84,40 96,86", bark, 34, 24, 8)
            + serpent("30,0 14,24 -30,40 -26,78 -2,110 -20,150", bark, AQUA, head, 48) + wave + oval(-70, 24, 22, 7, GRASS)
            + blossom().at(-70, 36) + drop().spread("-86,96,1.3 62,130"))


@monster(133, aura=SKY)
def hydra():
    def head(roar):
        return dragon_head(BLUE, blob("4,26! 14,62! 28,44! 52,50! 46,26! 66,12! 36,-8!", AQUA), roar=roar)
    side = serpent("-10,20 -30,40 -50,70 -68,104", BLUE, ICE, head(False).at(0, 0, .72), 34)
    splash = sym("0,14 30,20 70,16 96,40! 92,20! 116,22! 100,0 0,-6", SKY).mark(line("-70,4 -30,6|20,6 70,4", WHITE, 4))
    return (side.pair() + serpent("0,30 6,70 -4,110 14,144 4,180", BLUE, ICE, head(True).at(0, 0, .92), 40)
            + sym("0,72 36,62 60,20 50,2 0,0", BLUE).mark(spot(0, 20, 32, 42, ICE), line("-24,44 24,44|-30,28 30,28", SKY)) + splash)


@monster(135, aura=CRIMSON)
def chain_dragon():
    skin = "#77739c"
    head = dragon_head(skin, swept_horns(GOLD).at(0, -4, 1.15), RED, marks=box(-44, -40, -30, 30, STEEL))
    return (rearing(skin, SAND, head, bat_wing(CRIMSON, skin), tip=star(8, 24, 15, STEEL) + ball(0, 0, 14, SLATE))
            + chain("-38,116 0,84 46,52", 7) + chain("38,116 0,84 -46,52", 7)
            + shield(GOLD, spot(0, 6, 8, 8, INK) + line("0,4 0,-16", INK, 7), GOLD).at(0, 82, .55) + chain("-66,84 -88,50 -100,14", 5))


@monster(136, aura=ORANGE)
def chain_dragon_unbound():
    skin = "#c03a4e"
    horns = tube("26,6 60,10 80,34", GOLD, 20, 14, 0) + swept_horns(GOLD).at(0, -4, 1.25) + spike(GOLD).at(-48, 16, .9, 10)
    whips = (chain("66,84 90,70 116,76", 4) + chain("54,18 90,10 114,24", 4)).pair()
    return (bat_wing(DUSK, GOLD).at(16, 150, .85, 22).pair()
            + rearing(skin, NIGHT, dragon_head(skin, horns, YELLOW, True, "glow").at(0, 0, 1.1), bat_wing(PURPLE, GOLD).at(0, -8))
            + whips + star(8, 28, 14, ORANGE).at(0, 76) + orb(YELLOW).at(0, 76, .75) + flame(VENOM, WHITE).at(-44, 140, .9, 112))
