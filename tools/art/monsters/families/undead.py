"""Zombies, skeletons, mummies and dead knights."""
from bodies import *
from catalogue import monster
from faces import *
from palette import *
from props import *
from shapes import *


def skull(iris=WHITE, mood="hollow", colour=BONE, marks=NOTHING):
    return (sym("0,42 34,32 44,0 36,-20 25,-25! 22,-42! 0,-44", colour).mark(marks) + eyes(2, 19, mood, iris, 1.1)
            + sympoly("0,-12 5,-23", INK).flat()
            + line("-11,-32 -11,-42|0,-32 0,-43|11,-32 11,-42", INK, 3))


def bone(length=30):
    return (tube(f"0,{-length} 0,{length}", BONE, 10) + ball(6, length, 7, BONE).pair() + ball(6, -length, 7, BONE).pair()).fused()


def ribcage(colour=BONE):
    return (tube("0,44 0,110", colour, 10) + sym("0,54 22,58 22,42 0,34", colour)
            + sym("0,120 28,114 32,90 22,70! 0,80!", colour) + line("7,104 26,100|7,92 23,86", INK, 4).pair())


def skeleton(head, left=("down",), right=("down",), gear=NOTHING, colour=BONE):
    def side(pose, held=NOTHING):
        return arm((30, 106), pose, colour, colour, 11, held)
    leg = tube("14,44 24,26 22,8", colour, 11) + ball(24, 27, 7, colour) + oval(29, 7, 16, 8, colour)
    return leg.pair() + side(*left).flip() + side(*right) + ribcage(colour) + gear + head.at(0, 152)


def zombie_head(skin, hair=NOTHING):
    return (sym("0,40 36,30 42,-4 30,-34 0,-40", skin) + line("14,38 30,14|16,24 28,32|22,16 32,22", INK, 3)
            + eye("blank").at(-17, 4, 1.25) + eye("sleepy").at(19, 0, .9)
            + blob("-18,-22 0,-18 20,-24 12,-33 -10,-31", MAW) + box(-8, -27, 0, -19, WHITE).flat() + hair)


def wrapping(ys):
    return join(line(f"-60,{y + (8 if i % 2 else -8)} 60,{y + (-8 if i % 2 else 8)}", "#b3a184", 3.5) for i, y in enumerate(ys))


def mummy_head(iris):
    return (oval(0, 0, 42, 42, BONE).mark(wrapping((32, 20, -18, -30)), poly("-44,10 44,18 44,-10 -44,-6", INK).flat())
            + spot(-16, 2, 8, 8, iris) + spot(18, 4, 9, 5, iris))


@monster(12)
def weak_zombie():
    skin = "#9cc4a0"
    head = zombie_head(skin, poly("-30,26 -26,48 -14,38 -6,52 2,36", DUSK))
    return biped(skin, head.at(6, -4, 1.15, -16), chest=28, belly=28, limb=17, coat=TAN, legs=DUSK,
                 wear=poly("-36,30 -24,56 -12,44 2,60 14,44 26,54 36,30", skin) + box(6, 76, 22, 92, RED),
                 left=("out",)) + sag().spread("-76,72,1.1 -66,164,.8")


@monster(39)
def weak_ghoul():
    skin = "#a79ad0"
    head = (poly("30,12 66,30 40,-12", skin).pair() + sym("0,40 34,30 40,-4 26,-38 0,-46", skin)
            + line("-10,38 -16,54|2,40 4,58|14,38 22,50") + eyes(9, 19, "glow", RED, 1.1)
            + mouth("roar", -16) + tube("2,-32 8,-52 0,-68", PINK, 13, 11, 4))
    reach = claws().at(84, 34, 1.1, 170) + tube("36,104 80,98 84,34", skin, 30, 20, 26)
    return ((tube("16,40 46,44 36,10", skin, 26, 18) + oval(42, 8, 18, 9, skin)).pair() + reach.pair()
            + spike(BONE).spread("34,124,1,-20 54,116,.8,-30").pair()
            + sym("0,136 46,120 40,70 24,34 0,30", skin) + kilt(DUSK, 28).at(0, -12) + head.at(0, 118, 1.05) + sag().at(82, 168))


@monster(68)
def grand_zombie():
    skin = "#b8a070"
    grave = sym("0,96 22,88 28,66 28,0!", STONE) + line("0,74 0,44|-11,64 11,64", SLATE, 5)
    mound = blob("-104,0! -80,26 -50,24 -24,38 20,34 50,38 82,22 104,0! 0,-8", WOOD).mark(dots("-50,10 10,16 60,10", 5, TAN))
    return (grave.at(74, 14, 1, -10) + claws(skin).at(-84, 140, 1, 10) + tube("-36,82 -76,92 -84,140", skin, 32, 22, 26)
            + sym("0,112 44,98 48,50 40,10!", skin).mark(line("10,70 34,66|10,56 32,52", WOOD), spot(-34, 96, 22, 14, GRASS))
            + zombie_head(skin, blob("-42,16! -30,40 4,46 22,36! 6,28 -8,32 -22,20", GRASS) + toadstool().at(-12, 42, .9, 15)).at(-2, 136,
            1.1, 8) + mound + tube("40,84 62,62 52,36", skin, 28, 22) + claws(skin).at(52, 40, .8, 180))


@monster(13)
def soft_skeleton():
    noodles = wire("24,108 50,120 60,98 82,112 84,134|-24,108 -48,90 -62,104 -80,80|12,42 32,32 20,18 36,6|-12,42 -6,26 -28,20 -30,6",
                   BONE, 8)
    head = skull() + eyes(2, 19, "dizzy", size=1.05)
    return (noodles + ball(0, 0, 9, BONE).spread("84,138 -82,76") + oval(42, 6, 15, 7, BONE).pair() + ribcage() + head.at(-8, 154, 1.1, 20)
            + ripples().spread("-80,128 74,40"))


@monster(40)
def soft_bone():
    head = skull(PINK, "glow", marks=box(-50, 20, 50, 32, ROSE)) + leaf(ROSE).spread("40,26,.5,-70 40,26,.45,-120")
    return skeleton(head, ("hold", bone(42).at(0, 30, 1.25)), ("up", bone(22).at(0, 6, 1, 70)), plate(BONE, BONE).at(32, 110, .9).pair()
                    + kilt(ROSE, 24)) + ripples().at(80, 50)


@monster(34)
def skeleton_warrior():
    cap = sym("0,52 32,42 46,18! 0,22", BARK).mark(line("0,56 0,20", IRON, 12))
    return skeleton(skull(RED) + cap, ("hold", sword(STEEL, IRON)), ("guard",), kilt(PINE, 24)) + buckler().at(48, 72)


@monster(95)
def bone_guardian():
    crest = star(12, 44, 36, RED).at(0, 40)
    helm = sym("0,52 36,40 50,4 46,-30! 36,-16! 36,16! 0,20!", GOLD)
    wall = sympoly("0,64 34,56 34,-48 0,-62", GOLD) + sympoly("0,54 25,48 25,-42 0,-52", BLUE).flat() + bone(22).at(0, 0, 1, 30).pair()
    return skeleton(crest + skull(AQUA) + helm, ("hold", axe().at(0, 14, 1, 6)), ("guard",), plate(GOLD).at(32, 112).pair()
                    + kilt(BLUE, 26)) + wall.at(50, 64)


@monster(37)
def mummy():
    loose = tube("66,108 84,84 74,56 88,34", BONE, 11) + tube("-30,176 -58,170 -70,146", BONE, 11)
    return loose + biped(BONE, mummy_head(YELLOW).at(0, 0, 1.05, 8), chest=32, belly=32, limb=21, wear=wrapping((104, 90, 76, 62, 48)),
                         left=("out",), right=("out",)) + line(
        "52,110 56,92|64,113 68,96|18,36 38,30|18,24 36,22", "#b3a184", 3.5).pair()


@monster(98)
def royal_mummy():
    cloth = sym("0,58 40,48 66,-6 56,-46! 34,-52! 0,-20", GOLD).mark(stripes((40, 20, 0, -20, -40), BLUE, 9, 0))
    bib = sym("0,116 38,118! 30,92 0,80", TEAL).mark(line("-34,106 0,90 34,106", GOLD, 6))
    crook = wire("0,-60 0,74 10,94 28,90 28,72", GOLD, 7)
    return cape(PURPLE, 74) + biped(BONE, cloth + mummy_head(AQUA).at(0, -4, .85) + tube("-32,26 0,32 32,26", GOLD, 11)
                                    + gem().at(0, 42, 1.1), chest=34, belly=30, wear=wrapping((76, 64)),
                                    over=bib + kilt(GOLD, 32), cuff=GOLD, left=("hold", crook.at(0, 0, 1, -4)),
                                    right=("hold", orb(VENOM).at(0, 28)))


@monster(70)
def cursed_knight():
    helm = (flame(VENOM, PINK).at(6, 34, .9, -25) + sym("0,44 32,34 38,0 36,-34! 0,-42!", IRON).mark(spot(26, -22, 12, 9, BARK))
            + sympoly("0,6 30,14 28,-4 6,-8 5,-30", INK).flat()
            + dots("-16,3 16,3", 5, VENOM) + zigzag("-18,38 -12,26 -20,18", INK, 3))
    arrow = wire("0,0 34,44", WOOD, 3) + leaf(RED).at(28, 36, .45, -38)
    broken = haft(14, -14) + poly("-11,16 -12,84 -2,72 3,88 12,66 11,16", STEEL) + tube("-20,15 20,15", BARK, 10)
    return arrow.at(46, 120) + biped(IRON, helm.at(0, 0, 1.05, -6), coat=IRON, wear=box(-16, 30, 16, 130, PURPLE) + belt(56),
                                     pauldron=plate(SLATE), left=("hold", broken),
                                     right=("guard", NOTHING, shield(PURPLE, eye("fierce", RED).at(0, 4, 1.1), SLATE).at(6, -6)))


@monster(99)
def hell_knight():
    helm = tube("30,26 58,36 60,70", GOLD, 20, 15, 0).pair() + sym("0,52 36,40 48,4 42,-24! 36,14! 0,12!", CRIMSON)
    return cape(NIGHT) + biped(CRIMSON, skull(ORANGE, "glow").at(0, -2) + helm, chest=40, belly=32, wear=skull().at(0, 90, .36)
                               + belt(54, NIGHT), boots=NIGHT, pauldron=plate(RED, GOLD),
                               left=("hold", flame().at(0, 22, 1).stretch(1.1, 1.6) + sword(CREAM)), right=("hip",))


@monster(122)
def underworld_knight():
    mane = flame(AQUA, WHITE).spread("-22,10,1,35 22,10,1,-35 0,20,1.15")
    head = mane + skull(AQUA, "glow") + sympoly("0,52 12,32 24,48 32,28 46,38 42,16 0,20", SLATE)
    lance = haft(20, -40, NIGHT) + sym("0,140! 8,60 22,16! 0,12", STEEL).mark(line("-20,34 20,50|-20,66 20,82", TEAL, 6))
    return cape(TEAL, 96) + biped(DUSK, head, chest=44, belly=32, limb=24, wear=line("6,104 30,100|6,90 28,84|6,76 22,70", STEEL, 5).pair()
                                  + belt(52, NIGHT, AQUA), boots=SLATE,
                                  pauldron=plate(SLATE, STEEL), left=("hold", lance.at(0, 0, 1, -4)),
                                  right=("guard", NOTHING, sympoly("16,50 32,24 18,-56", NIGHT).at(10, 0)
                                         + flame(AQUA, WHITE).at(10, -22, .8)))


@monster(118)
def skull_demon():
    horns = tube("24,28 56,44 74,20 58,-4 48,10", DUSK, 24, 20, 13, 0).pair()
    trident = (haft(84, -66, NIGHT) + wire("-18,112 -16,88 0,80 16,88 18,112|0,80 0,116", RED, 6)
               + spike(RED).spread("-18,108,.7 18,108,.7 0,114,.8"))
    return (bat_wing(CRIMSON, BONE).at(22, 104, .95, 8).pair() + wire("8,42 54,24 80,40", BONE, 6) + spike(RED).at(78, 38, 1, -45)
            + skeleton(horns + skull(RED, "glow") + tooth().at(18, -40, 1.2).pair(), ("hold", trident),
                       ("hold", flame(VENOM, PINK).at(0, 8, .7)), orb(RED).at(0, 88, .55)))


@monster(35)
def zombie_mage():
    skin = "#9cc4a0"
    hat = pointed_hat("#8a7a5c", PINE).mark(box(-12, 26, 4, 40, RED)).at(2, 28, .95, -10)
    return robed("#8a7a5c", zombie_head(skin, hat).at(0, -4), trim=PINE, skin=skin, ragged=True,
                 left=staff(wire("0,-10 -12,8 2,22 14,10", WOOD, 7) + flame(LIME, WHITE).at(0, 22, .5)), wear=box(16, 34, 36, 54, TAN))


@monster(94)
def zombie_master():
    puppet = biped("#9cc4a0", zombie_head("#9cc4a0").at(0, 0, 1.3), coat=TAN, left=("up",), right=("up",)).at(0, -86, .3)
    strings = line("-16,0 -22,-44|16,0 22,-44|0,0 0,-26", STONE, 2.5) + tube("-22,2 22,2", WOOD, 8)
    head = (poly("30,24 56,-6 44,-10 52,-30 28,-22", WHITE).pair() + oval(0, 0, 36, 38, "#cfd0e4") + eyes(6, 16, "angry", LIME, .9)
            + mouth("grin", -17, .85) + top_hat(PINE, VENOM).at(0, 28, 1.2, 6))
    return robed(PINE, head, trim=VENOM, skin="#cfd0e4", left=staff(skull(LIME).at(0, 4, .45)), right=(strings + puppet).at(10, 2))


@monster(138, aura=PURPLE)
def necromancer():
    ghost = flame(MINT, WHITE).at(0, -14, .95) + eyes(6, 8, "bead", size=.5)
    book = sympoly("0,10 30,18 30,-14 0,-22", CREAM) + line("0,10 0,-22") + line("8,4 22,8|8,-6 22,-2", VENOM, 3).pair()
    head = (tube("24,30 50,52 44,84", BONE, 18, 13, 0).pair() + hood(DUSK, INK) + skull(LIME, "glow").at(0, -6, .72)
            + gem(LIME).at(0, 38, .9))
    collar = sympoly("0,120 40,186 54,160 74,170 66,140 84,134 46,108", CRIMSON)
    return collar + robed(DUSK, head, trim=GOLD, skin=BONE, ragged=True,
                          left=staff(glow(0, 10, 44, LIME) + flame(LIME, WHITE).at(0, 4, .9) + skull(LIME).at(0, 2, .48), BONE),
                          right=book.at(0, 24),
                          over=along("-28,104 0,86 28,104", 3, skull().at(0, 0, .22))) + ghost.spread("92,168,.9,-10 84,26,.75,-20")


@monster(123)
def queen_of_death():
    pale = "#e4e4f8"
    hair = sym("0,52 40,40 54,0 62,-50 76,-84! 44,-70! 0,-30", STEEL)
    head = (sym("0,36 30,26 34,-6 20,-30 0,-38", pale) + sym("0,44 34,34 40,2! 18,16 0,30!", STEEL) + eyes(-2, 16, "lashes", RED, .9)
            + sym("0,-20 8,-22! 0,-28", PURPLE).flat()
            + crown(PURPLE, AQUA).at(0, 34, .7))
    return glow(0, 120, 120, VENOM) + hair.at(0, 148) + robed("#6b52a0", head, trim=VENOM, skin=pale, ragged=True,
            left=scythe().stretch(.9, 1).at(4, 22, 1.1, -3), right=flame(AQUA, WHITE).at(0, 14, .75), over=blossom(RED).at(0, 100))
