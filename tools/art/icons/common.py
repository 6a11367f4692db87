"""Tabs, currencies, stats and the other symbols of the interface."""
from kit import *
import motifs as m


def house():
    return (shape(box(168, 40, 30, 60), STONE) + solid(box(50, 120, 156, 110), PAPER) + solid("M128 22L16 134h224z", RED, depth=12)
            + shape("M102 230v-44c0-34 52-34 52 0v44z", OAK) + shape(oval(128, 92, 15), YELLOW))


def helmet():
    dome = symmetric("M128 66C70 66 46 104 46 150L46 216L102 238L106 184L74 168L74 140L116 148L118 180L128 188")
    return (solid("M112 74C100 20 170-2 216 36l-18 8 22 26c-34-22-66-22-76 6z", RED, depth=6) + flat(box(66, 130, 124, 88), NIGHT)
            + solid(dome, STEEL, flat(box(118, 60, 20, 70), GOLD) + line("M44 124q84-20 168 0", GOLD, 12)))


def folded_map():
    return solid("M18 56l72-22 76 22 72-22v166l-72 22-76-22-72 22z", "#ffe9b0",
                 flat("M90 34l76 22v166l-76-22z", "#f0cd8a") + flat("M18 100q34-26 56-10t40-50H18z", GRASS)
                 + flat("M240 150q-50 0-66 72h66z", "#6fcbe8") + line("M172 78l38 38M210 78l-38 38", RED, 15)
                 + dots(WOOD, 8, (50, 178), (74, 160), (102, 158), (130, 152), (152, 132)), 0)


def anvil():
    return (cord("M94 58L78 30M136 52V20M176 58l18-26", YELLOW, 10)
            + solid("M14 90h224v36c-40 4-60 16-60 38 0 20 14 28 30 36v30H66v-30c20-8 34-16 34-36 0-14-10-20-28-24-30-6-50-22-58-50z",
                    IRON, flat(box(0, 88, 256, 22), STEEL) + line("M66 202h142", COAL, 6)))


def open_book():
    page = "M128 62Q84 30 28 46v144q56-14 100 18z"
    return (shape(symmetric("M128 80L12 66L12 212L104 214Q112 228 128 228"), WINE)
            + both(shape(page, PAPER) + line("M52 84q28-4 54 10M52 116q28-4 54 10M52 148q28-4 54 10", TAN, 8)) + shape("M170 44v68l14-14 14 12V41z", RED, 5))


def compass_rose():
    return shape(oval(128, 128, 104), PAPER) + shape(burst(128, 128, 124, 38, 4), GOLD) + dots(RED, 20, (128, 128))


def cog():
    teeth = [polar(128, 128, r, a + da) for a in range(0, 360, 45) for r, da in ((84, -15), (114, -9), (114, 9), (84, 15))]
    return solid(polygon(teeth), STEEL, line(oval(128, 128, 54), IRON, 8)) + shape(oval(128, 128, 32), DUSK)


def people():
    def villager(coat, hair):
        head = solid(oval(128, 92, 60), SKIN, shape("M60 92q50-4 74-34 22 30 62 34V20H60z", hair), 6)
        return (solid("M40 232c0-116 176-116 176 0z", coat) + head + dots(INK, 7, (106, 106), (150, 106)) + line("M118 126q10 9 20 0"))
    return at(villager(RED, YELLOW), 182, 116, .72) + at(villager(SKY, OAK), 100, 136, .94)


def small_chest():
    bands = both(shape(box(52, 30, 26, 200), GOLD, 5))
    return (solid(box(26, 120, 204, 100, 8), OAK, bands) + solid("M22 128V98q0-56 56-56h100q56 0 56 56v30z", OAK, bands)
            + shape(box(104, 104, 48, 58, 12), YELLOW) + line("M128 126v16", INK, 11))


def hourglass():
    glass = symmetric("M66 40C62 100 104 110 114 128C104 146 62 156 66 216")
    sand = flat("M60 80h136l-62 52v44l62 28v20H60v-20l62-28v-44z", GOLD)
    return solid(glass, "#d9f6ff", sand + gleam("M84 58q0 20 12 34"), 6) + solid(box(44, 18, 168, 28, 12), OAK, depth=5) + solid(box(44, 210, 168, 28, 12), OAK, depth=5)


def padlock(shackle, colour):
    return (cord(shackle, STEEL, 20, 9) + solid(box(42, 110, 172, 126, 24), colour, depth=14)
            + dots(INK, 19, (128, 160)) + flat("M120 164h16l8 46h-32z", INK))


def exclamation():
    return line("M128 66v70", WHITE, 34) + dots(WHITE, 20, (128, 186))


def play_video():
    holes = "".join(flat(box(x, y, 22, 14, 3), PAPER) for x in range(36, 220, 40) for y in (54, 188))
    return solid(box(16, 40, 224, 176, 24), VIOLET, holes + flat(box(16, 78, 224, 100), SKY)) + shape("M102 90l70 38-70 38z", WHITE)


def experience():
    return (solid(oval(128, 128, 108), TEAL, depth=14) + at(m.star(), 128, 100, .56)
            + cord("M84 204l44-28 44 28", WHITE, 14))


def scroll():
    return (solid(box(54, 40, 148, 170), PAPER, line("M82 92h92M82 122h92M82 152h56", OAK, 10))
            + both(shape(box(16, 32, 30, 22, 9), WOOD) + shape(box(16, 202, 30, 22, 9), WOOD))
            + solid(box(38, 22, 180, 42, 14), CREAM, depth=7) + solid(box(38, 192, 180, 42, 14), CREAM, depth=7))


def save():
    return (solid("M24 140h52l14 32h76l14-32h52v74q0 18-18 18H42q-18 0-18-18z", OAK) + at(m.arrow(GRASS), 128, 86, .68, 180))


def handshake():
    fingers = "".join(cord(f"M{x} {y}l-14 16", "#f6c39a", 17) for x, y in ((86, 152), (106, 168), (127, 183)))
    return (solid("M44 84l50-8 112 70c12 14 0 28-14 26 2 16-12 24-26 18-2 16-20 22-34 12L36 146z", SKIN, line("M192 172l-34-24M166 190l-30-22"), 6)
            + solid("M216 84l-66-14c-22-2-44 16-62 40 10 16 34 12 50-4l66 44 20-12z", "#f6c39a", depth=6) + fingers
            + solid("M22 60l42 14-24 88-30-8z", SKY, depth=6) + solid("M234 60l-42 14 24 88 30-8z", RED, depth=6))


def pointer():
    hand = ("M86 140V34c0-28 42-28 42 0v56c8-14 32-10 34 8 10-12 32-6 32 12 12-8 30 0 30 18 0 36-4 60-24 84H98"
            "c-18-22-42-44-60-72-14-24 18-40 34-18z")
    return solid(hand, WHITE, line("M128 90v34M162 98v30M194 110v24", INK, 6)) + solid(box(88, 204, 122, 38, 14), SKY, depth=6)


def town_medal(town):
    return solid(oval(128, 128, 116), (SILVER, BRONZE, YELLOW)[town], depth=7) + solid(oval(128, 128, 96), TOWN_COLOURS[town]) + at(m.town_emblem(town), 128, 126, .66)


def town_banner(town):
    hem = ("L46 242L128 206", "L46 196L128 244", "L46 204Q52 238 88 220Q100 244 128 244")[town]
    cloth = solid(symmetric("M46 30" + hem), TOWN_COLOURS[town], both(line("M60 30v220", light(TOWN_COLOURS[town]), 6)))
    return cloth + at(m.town_emblem(town), 128, 120, .54) + shape(box(28, 16, 200, 20, 10), OAK) + both(shape(oval(26, 26, 14), YELLOW))


def level_plate(town):
    outline = symmetric(("M128 12Q80 34 20 30L20 130C20 190 72 226 128 246", "M128 10L96 32L60 16L46 38L18 40L20 176L128 246",
                         "M128 10C100 36 60 16 18 52C30 90 12 120 24 160C38 206 90 220 128 246")[town])
    return solid(outline, YELLOW if town != 1 else PAPER, depth=6) + at(solid(outline, (SKY, "#db9420", RED)[town]), 128, 127, .83)


def hero_level_plate(hero):
    rosette = burst(128, 128, 122, (104, 98, 108)[hero], (12, 8, 16)[hero])
    return solid(rosette, YELLOW, depth=6) + solid(oval(128, 128, 92), (SKY, "#db9420", RED)[hero])


def town_gate(town):
    colour = TOWN_COLOURS[town]
    roof = ("M14 104L52 30l38 74z", "M22 104C0 66 44 58 52 28c8 30 52 38 30 76z", "M18 104Q46 70 52 16q6 54 34 88z")[town]
    wall = (STEEL, CREAM, PAPER)[town]
    return (solid("M70 96h26v18h20V96h24v18h20V96h26v134H70z", wall, depth=5) + shape("M96 230v-46c0-50 64-50 64 0v46z", colour) + line("M128 148v82")
            + line("M128 94V38", INK, 7) + shape("M128 34l42 16-42 16z", colour, 6)
            + both(solid(box(24, 100, 56, 130), wall, depth=7) + solid(roof, colour, depth=6) + line("M52 138v22", INK, 13)))


def check_box():
    return shape(box(28, 36, 192, 192, 36), TAN) + flat(box(44, 56, 166, 162, 26), PAPER) + shape(box(28, 36, 192, 192, 36), "none")


def rays():
    stops = '<stop offset=".15" stop-color="#ffe27a"/><stop offset=".6" stop-color="#ffc83d" stop-opacity=".7"/><stop offset="1" stop-color="#ffc83d" stop-opacity="0"/>'
    beams = "".join(polygon([(128, 128), polar(128, 128, 127, a - w), polar(128, 128, 127, a + w)])
                    for a, w in zip(range(0, 360, 18), (6, 3) * 10))
    return (f'<radialGradient id="beam" gradientUnits="userSpaceOnUse" cx="128" cy="128" r="126">{stops}</radialGradient>'
            + flat(beams, "url(#beam)") + glow("#fff0b0", 80))


def sprites():
    triangle = shape("M128 44L30 204h196z", WHITE, 18)
    symbols = {
        "unknown": cord("M78 88c0-70 104-68 104-4 0 40-54 36-54 74", "#cfc4ee", 32, 9) + shape(oval(128, 216, 22), "#cfc4ee"),
        "star": m.star(), "menu_home": house(), "menu_status": helmet(), "menu_map": folded_map(), "menu_smith": anvil(),
        "menu_shop": m.pouch() + at(m.coin(), 128, 166, .4), "menu_story": open_book(), "menu_mission": m.book(GREEN, compass_rose()),
        "menu_config": cog(), "btn_icon_coin": m.coin(), "icon_heiryoku": m.troops(), "icon_dia": m.diamond(),
        "icon_population": people(), "btn_icon_sell": m.pouch(OAK) + at(m.star(), 128, 162, .42), "btn_icon_box": small_chest(),
        "icon_time": m.clock(), "wate_icon_time": hourglass(),
        "icon_lock": padlock("M80 116V78c0-64 96-64 96 0v38", GOLD),
        "icon_caution": solid(oval(128, 128, 114), RED, exclamation()),
        "top_new": solid(burst(128, 128, 120, 94, 12), ORANGE, flat(burst(128, 128, 76, 24, 4), WHITE), 8),
        "icon_ad": play_video(), "icon_hp": m.heart(), "icon_atk": m.sword(), "icon_def": m.shield(), "icon_spd": m.boot(),
        "icon_mgc": m.magic(), "icon_exp": experience(),
        "icon_info": solid(oval(128, 128, 110), SKY, dots(WHITE, 19, (128, 70)) + line("M110 118h20v68M106 188h48", WHITE, 25)),
        "icon_log": scroll(), "icon_save": save(), "icon_alliance": handshake(), "icon_hammer": m.hammer(),
        "arrow_up": triangle, "arrow_right": at(triangle, turn=90), "arrow_down": at(triangle, turn=180), "arrow_left": at(triangle, turn=270),
        "pointer": pointer(),
    }
    for name, body in symbols.items():
        yield f"common/{name}", bold(body)
    yield "common/blank", ""
    yield "common/rays", rays()
    yield "title/check_off", bold(check_box())
    yield "title/check_on", bold(check_box() + cord("M70 126l46 50L218 44", GREEN, 30, 9))
    for town in range(3):
        yield f"common/power_symbol{town + 1}", town_medal(town)
        yield f"common/team_symbol_lv{town + 1}", town_banner(town)
        yield f"home/city_lebel_base{town + 1}", level_plate(town)
        yield f"home/city_btn{town + 1}", bold(town_gate(town))
        yield f"state/status_lv_base{town + 1}", hero_level_plate(town)
