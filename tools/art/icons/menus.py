"""Icons of the menu, the shop, the smithy and the story list."""
from kit import *
import common
import effects
import motifs as m
import treasure

DIGITS = ("M104 96l28-22v108M102 182h60", "M94 102c4-42 70-38 68 0-2 28-50 50-66 78h68", "M96 88c22-28 66-14 62 12-2 16-16 24-34 26 50-2 50 58 4 58-16 0-28-6-34-16")


def speaker(colour):
    waves = line("M162 100q20 28 0 56M186 76q40 52 0 104", colour, 15)
    return shape("M50 102h32l50-42v136l-50-42H50z", colour) + waves


def notes(colour):
    return shape("M96 70l96-20v112h-18V92l-60 13v77H96z", colour) + shape(oval(86, 182, 28, 23) + oval(164, 162, 28, 23), colour)


def knob(symbol, on):
    face = solid(oval(128, 128, 116), PAPER if on else "#ded7d4", depth=12) + at(symbol(SKY if on else STONE), scale=.9)
    return face if on else face + cord("M64 64l128 128", RED, 14)


def switch_base(colour):
    track = box(6, 6, 308, 116, 58)
    return flat(track, dark(colour)) + clipped(track, flat(box(6, 22, 308, 116, 58), colour)) + shape(track, "none")


def exchange():
    def bend(colour):
        return solid("M136 28c50-4 84 20 88 62h20l-36 42-36-42h20c-4-24-24-34-56-30z", colour, depth=5)
    return bend(GRASS) + at(bend(ORANGE), turn=180) + at(m.diamond(), 68, 66, .52) + at(m.coin(), 188, 192, .5)


def transfer():
    def phone(screen):
        return solid(box(68, 20, 120, 216, 22), COAL) + shape(box(82, 42, 92, 154, 6), screen) + dots(PAPER, 8, (128, 216))
    return at(phone(ICE), 62, 104, .76) + at(phone(MINT), 194, 152, .76) + at(m.arrow(YELLOW), 130, 128, .56, 90)


def lifebuoy():
    return (line(oval(128, 128, 80), INK, 74) + line(oval(128, 128, 80), PAPER, 56)
            + around(line("M160 55a80 80 0 0 1 41 41", RED, 56).replace("/>", ' stroke-linecap="butt"/>'), 4) + gleam("M40 104a92 92 0 0 1 50-60"))


def basket():
    goods = at(m.sword(GOLD), 170, 86, .64, -14) + at(m.heart(PINK), 92, 100, .4, -14)
    weave = line("M30 170h200M40 200h180M80 140l8 96M128 140v96M176 140l-8 96", WOOD, 6)
    return cord("M48 130C44-8 212-8 208 130", TAN, 12) + goods + solid("M30 136h196l-24 96H54z", TAN, weave) + solid(box(18, 122, 220, 28, 13), OAK, depth=5)


def price_tag():
    tag = solid("M128 16l62 60v146q0 14-14 14H80q-14 0-14-14V76z", CREAM) + shape(oval(128, 66, 12), DUSK)
    return at(tag, 116, 122, .98, -40) + at(m.coin(), 176, 178, .6)


def clapperboard():
    stripes = flat("".join(f"M{x} 70h26l-20 44h-26z" for x in range(54, 240, 52)), PAPER)
    stick = solid(box(28, 76, 200, 34, 6), COAL, stripes, 0)
    return solid(box(28, 104, 200, 126, 14), SKY) + at(stick, 132, 102, 1, -14) + shape("M106 132l62 36-62 36z", WHITE)


def dialogue():
    back = solid("M132 100h76q32 0 32 32v38q0 30-26 32v34l-40-34h-42q-32 0-32-32v-38q0-32 32-32z", GOLD)
    front = solid("M52 24h104q36 0 36 36v52q0 36-36 36H96l-48 40v-40q-32-2-32-36V60q0-36 36-36z", PAPER)
    return back + front + dots(WOOD, 12, (64, 86), (104, 86), (144, 86))


def sprites():
    for name, symbol in (("se", speaker), ("bgm", notes)):
        yield f"menu/config_{name}_on", bold(knob(symbol, True))
        yield f"menu/config_{name}_off", bold(knob(symbol, False))
    yield "menu/toggle_base_on", switch_base(GRASS), 320, 128
    yield "menu/toggle_base_off", switch_base(STONE), 320, 128
    symbols = {
        "menu/icon_book": m.book(BLUE, m.sword(GOLD)), "menu/icon_bestiary": m.book(WINE, effects.imp(), CREAM),
        "menu/icon_transfer": transfer(), "menu/icon_recovery": lifebuoy(),
        "shop/icon_buy": basket(), "shop/icon_sell": price_tag(),
        "shop/icon_exchange": exchange(),
        "shop/icon_gatya": treasure.prize_box(False, False) + at(m.star(), 204, 62, .4, 14),
        "kajiya/frame_finish_icon": solid(burst(128, 128, 120, 96, 12), YELLOW) + at(common.anvil(), 124, 118, .66) + cord("M124 182l34 34 68-80", GREEN, 24, 8),
        "story/sub_icon_map": dialogue(), "story/sub_icon_movie": clapperboard(),
    }
    for name, body in symbols.items():
        yield name, weigh(body, 1.3)
    for number, digit in enumerate(DIGITS, 1):
        plate = solid(box(18, 18, 220, 220, 40), IRON) + dots(SILVER, 8, (50, 50), (206, 50), (50, 206), (206, 206))
        yield f"kajiya/icon_{number}", bold(plate) + cord(digit, YELLOW, 26, 8)
