"""The quest log's icons and the world map's markers."""
from kit import *
import accessories
import common
import effects
import items
import motifs as m
import treasure


def signpost():
    return (solid("M30 234c20-44 176-44 196 0z", GRASS) + solid(box(110, 22, 32, 196, 8), WOOD, depth=6)
            + solid("M32 50h156l48 46-48 46H32z", TAN, line("M62 96h116M152 72l28 24-28 24", RED, 16)))


def footprints():
    sole = solid("M128 20c52 0 56 80 40 136H92C70 100 78 20 128 20z", TAN, line("M108 72h42M106 108h46", WOOD, 10)) + solid("M94 182h72c8 70-80 70-72 0z", TAN)
    return at(sole, 78, 158, .7, -12) + at(sole, 180, 98, .7, 12)


def victory():
    laurel = "".join(at(solid(symmetric("M128 60C90 100 90 150 128 196"), GRASS), *polar(128, 130, 92, a), .42, a + 70) for a in (300, 272, 244, 216))
    return both(laurel) + shape(burst(128, 112, 78, 46, 8), YELLOW) + at(m.upright_sword(GOLD), 128, 126, .86)


def broken_sword():
    stump = (shape(box(115, 180, 26, 54), WOOD) + solid("M100 168V96l18 16 12-26 12 22 14-12v72z", STEEL, depth=14)
             + solid(box(70, 162, 116, 30, 14), IRON, depth=5) + solid(oval(128, 242, 20), IRON, depth=5))
    tip = solid("M128 60l-28 38v90l16 12 12-24 14 20 14-10V98z", STEEL, depth=14)
    return at(stump, 116, 122, 1, 35) + at(tip, 192, 104, .9, 140) + cord("M116 56l-10-26M144 40l4-20M92 76L68 64", RED, 9)


def gravestone():
    return (solid("M58 216V98c0-98 140-98 140 0v118z", "#aaa6bd", line("M160 28l-10 28 16 14", INK, 5), 16) + at(m.skull(), 126, 126, .42)
            + solid("M20 234c10-52 206-52 216 0z", GRASS))


def goal():
    chequers = flat("".join(box(62 + 44 * column, 6 + 40 * row, 44, 40) for row in range(5) for column in range(4) if (row + column) % 2), NIGHT)
    flag = m.flag(WHITE) + clipped(m.PENNANT, chequers) + shape(m.PENNANT, "none")
    return solid("M16 238c20-62 130-62 170 0z", GRASS) + at(flag, 140, 112, .86) + sparkle(214, 186, 24) + sparkle(32, 84, 18)


def getaway():
    puff = solid("M34 222c-30-8-22-50 6-46 0-34 48-36 54-6 30-4 38 44 6 52z", PAPER, depth=7)
    legs = cord("M150 160l-24 40-22-6M186 160l22 28-8 30h22", VIOLET, 15)
    return cord("M22 76h46M14 116h44", PAPER, 9) + legs + at(effects.imp(), 164, 104, .66, 14) + puff + at(m.drop(ICE), 88, 36, .2, -40)


def stairs():
    steps = solid("M18 232v-48h54v-46h54V92h54V46h58v186z", STONE, line("M18 192h54M72 146h54M126 100h54M180 54h58", "#e6dedb", 14) + line("M120 196h44M176 150h40M184 204h30", dark(STONE), 7))
    return steps + at(m.arrow(YELLOW), 70, 68, .5, 45)


def synthesis():
    return shape(burst(128, 128, 120, 84, 8), PURPLE) + at(m.shield(), 128, 130, .66) + at(m.sword(GOLD), scale=.92) + sparkle(48, 50, 32) + sparkle(206, 204, 28)


def log_icons():
    icons = {
        "start": signpost(), "walk": footprints(), "win": victory(), "lose": broken_sword(), "item": items.potion(PINK, m.heart(WHITE)),
        "drop": treasure.shut_chest(treasure.CHESTS[1]) + sparkle(34, 42, 26) + sparkle(130, 32, 17),
        "shake": at(common.handshake(), 128, 156) + at(m.heart(PINK), 128, 50, .34), "poison": at(m.poison(), 120, 132, .94) + jewel(206, 58, 20, "#b6ea5a") + jewel(44, 60, 14, "#b6ea5a"),
        "clear": goal(), "fail": gravestone(), "acces": accessories.ring(GOLD, m.diamond(PINK)) + sparkle(38, 56, 24) + sparkle(220, 116, 20),
        "combo": synthesis(), "runaway": getaway(), "step": stairs(),
    }
    for kind, name in enumerate(("atk", "def", "spd", "mgc")):
        icons[f"down_{name}"] = effects.lowered(m.stat(kind))
    return icons


def sprites():
    for name, body in log_icons().items():
        yield f"log/log_icon_{name}", weigh(body, 1.2)
    for town, colour in enumerate(TOWN_COLOURS):
        yield f"map/map_icon_flag{town + 1}", flat(oval(56, 236, 42, 12), INK, .25) + bold(m.flag(colour) + at(weigh(m.town_emblem(town), .7), 134, 94, .38))
    pin = solid(symmetric("M128 10C68 10 28 52 28 106C28 164 92 196 128 244"), RED) + flat(oval(128, 108, 78), PAPER)
    yield "map/map_icon_ongoing", bold(pin) + at(m.crossed_swords(), 128, 106, .7)
    yield "map/map_icon_powerdown", bold(effects.marked(m.troops(), at(m.arrow("#62e08a"), turn=180)))
