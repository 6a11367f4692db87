"""Chests, prize boxes, and heaps of coins and Dia."""
from collections import namedtuple

from kit import *
import motifs as m

# The grade sets the shape and the ornaments; the stone is the lock's jewel.
Chest = namedtuple("Chest", "grade body trim stone")
CHESTS = (Chest(1, "#c88448", WOOD, None), Chest(2, WOOD, IRON, None), Chest(3, BLUE, SILVER, ICE),
          Chest(4, RED, GOLD, GREEN), Chest(5, VIOLET, YELLOW, PINK))
PRIZE_CHESTS = (Chest(3, TEAL, GOLD, RED), Chest(4, SILVER, GOLD, SKY))


def chest_lock(chest, y):
    grade, _, trim, stone = chest
    if not stone:
        return solid(box(90, y - 18, 36, 44, 8), STEEL if grade == 2 else TAN, depth=4) + line(f"M108 {y - 2}v12", INK, 8)
    mount = at(m.shield(trim), 108, y + 4, .26) if grade == 3 else solid(burst(108, y + 2, 32, 22, 8), trim, depth=4)
    wings = at(both(at(m.wing(), 84, 122, .3)), 108, y) if grade == 5 else ""
    return wings + mount + jewel(108, y + 2, 14, stone)


def chest_bands(chest):
    grade, _, trim, _ = chest
    if grade == 1:
        return shape(box(24, 0, 20, 256) + box(172, 0, 20, 256), OAK, 4)
    rivets = dots(light(trim) if grade == 2 else dark(trim), 4, *[(x, y) for x in (38, 178) for y in (90, 112, 164, 190)])
    return shape(box(20, 0, 32, 256) + box(164, 0, 32, 256), trim, 5) + rivets


def chest_base(chest):
    grade, body, trim, _ = chest
    planks = line("M24 166h170M24 194h170", dark(body), 4) if grade < 3 else line("M62 196c0-26 26-20 20-6M154 196c0-26-26-20-20-6", trim, 5)
    foot = shape(box(16, 208, 184, 22), trim, 5) if grade > 1 else ""
    feet = "".join(shape(oval(x, y, 16, 11), trim) for x, y in ((226, 206), (36, 226), (182, 226))) if grade > 3 else ""
    return (flat(oval(130, 224, 120, 18), INK, .22) + feet + shape("M192 136l42-20v86l-42 22z", dark(body))
            + line("M204 164c0 22 20 14 20-10", light(trim), 5) + solid(box(24, 136, 168, 88), body, planks + chest_bands(chest) + foot, 0))


def shut_chest(chest):
    grade, body, trim, _ = chest
    top = (88, 72, 66, 60, 60)[grade - 1]
    lid = f"M22 138C22 {top + 20} 34 {top} 62 {top}H210C192 {top} 194 110 194 138z"
    side = f"M194 138C190 {top - 20} 236 {top - 26} 236 118z"
    planks = line(f"M20 {(top + 132) // 2}h180", dark(body), 4) if grade < 3 else ""
    bands = line(f"M38 140Q36 {top + 6} 70 {top - 4}M178 140Q176 {top + 6} 204 {top - 6}", INK, 33 if grade > 1 else 22)
    bands += line(f"M38 140Q36 {top + 6} 70 {top - 4}M178 140Q176 {top + 6} 204 {top - 6}", trim if grade > 1 else OAK, 23 if grade > 1 else 14)
    crest = at(m.crown(), 128, 42, .32) if grade == 5 else ""
    rim = shape(box(18, 128, 180, 16, 5), trim if grade > 1 else OAK, 5)
    return (chest_base(chest) + crest + solid(lid, body, planks + bands + gleam(f"M76 {top + 16}h56", 7), 0) + shape(side, dark(body)) + rim + chest_lock(chest, 140)
            + "".join(sparkle(*spot) for spot in ((28, 48, 18), (226, 30, 14))[:max(0, grade - 3)]))


def light_spill(x, y):
    """Soft beams fanning out of an open box."""
    beams = "".join(polygon([(x + a, y), polar(x + a, y, 92, a * .4 - 7), polar(x + a, y, 92, a * .4 + 7), (x + a + 10, y)]) for a in range(-64, 65, 32))
    return glow(YELLOW, 84, x, y - 6) + flat(beams, "#fff6c8", .45)


def open_chest(chest):
    grade, body, trim, _ = chest
    lid = (shape("M66 116L46 40Q50 18 74 18H222q26 10 22 50l-10 48z", body) + shape("M66 116L46 40H214l20 76z", trim if grade > 1 else OAK)
           + shape("M78 108L64 52H204l14 56z", dark(dark(body)), 4))
    mouth = shape("M24 136l42-20h168l-42 20z", YELLOW)
    shine = light_spill(130, 132)
    rim = shape(box(18, 130, 180, 16, 5), trim if grade > 1 else OAK, 5)
    return (lid + shine + mouth + chest_base(chest) + rim + chest_lock(chest, 160)
            + "".join(sparkle(*spot, WHITE) for spot in ((128, 92, 18), (24, 34, 15), (180, 100, 12), (76, 104, 11), (20, 100, 10))[:grade]))


def prize_box(premium, opened):
    chest = PRIZE_CHESTS[premium]
    if opened:
        return (glow(YELLOW) if premium else "") + open_chest(chest)
    return glow(YELLOW) + at(m.diamond(), 132, 40, .3) + shut_chest(chest) if premium else shut_chest(chest)


def coin_stack(x, bottom, count):
    edges = "".join(shape(f"M{x - 40} {y - 18}v18a40 16 0 0 0 80 0v-18z", "#e39b2d", 5) for y in range(bottom, bottom - 18 * count, -18))
    top = bottom - 18 * count
    return edges + shape(oval(x, top, 40, 16), YELLOW, 5) + line(oval(x, top, 24, 8), GOLD, 4)


def coin_heaps():
    yield ground(90, 216) + coin_stack(88, 196, 3) + at(m.coin(), 160, 158, .56)
    yield ground(108, 226) + coin_stack(124, 176, 7) + coin_stack(192, 196, 5) + coin_stack(60, 206, 3) + at(m.coin(), 138, 188, .44) + m.twinkles(1)
    yield (glow(YELLOW) + at(m.pouch(RED), 128, 116, .94) + at(m.crown(), 128, 134, .34) + coin_stack(50, 216, 4) + coin_stack(206, 216, 3)
           + at(m.coin(), 106, 212, .32) + at(m.coin(), 156, 210, .34) + sparkle(32, 44, 20) + sparkle(226, 76))


def dia_heaps():
    gem = m.diamond()
    yield ground(56, 216) + at(gem, 128, 132, .76) + sparkle(204, 58, 18, WHITE)
    yield ground(100, 224) + at(gem, 128, 92, .64) + at(gem, 68, 174, .5, -16) + at(gem, 188, 174, .5, 16) + sparkle(36, 56, 20, WHITE) + sparkle(226, 92, 13, WHITE)
    heap = "".join(at(gem, *spot) for spot in ((58, 112, .38, -28), (198, 112, .38, 28), (128, 72, .54, 0), (96, 134, .38, -10), (162, 134, .38, 12)))
    bowl = solid(symmetric("M24 146C30 190 70 204 108 208L82 238"), GOLD) + solid(box(16, 138, 224, 20, 10), YELLOW, depth=4) + jewel(128, 182, 13, RED)
    glints = sparkle(32, 38, 20, WHITE) + sparkle(224, 40, 15, WHITE)
    yield glow(ICE) + heap + bowl + glints


def sprites():
    for chest in CHESTS:
        yield f"map/map_box{chest.grade}a", shut_chest(chest)
        yield f"map/map_box{chest.grade}b", open_chest(chest)
    for number in (1, 2):
        yield f"shop/gacha_box{number}a", prize_box(number == 2, False)
        yield f"shop/gacha_box{number}b", prize_box(number == 2, True)
    for number, (coins, dias) in enumerate(zip(coin_heaps(), dia_heaps()), 1):
        yield f"icon/gacha_icon_coin{number}", coins
        yield f"icon/gacha_icon_jem{number}", dias
