"""The places that the quests name, each about 180 wide with the middle of its foot at the origin."""
from world.buildings import *
from world.nature import *
from world.pen import *

WATER, ROCK, CLAY = "#5cc0e0", "#9a93b0", "#d08a58"


def bones(x, y, s=1):
    ribs = (rod(f"M{i * 16} 0q-16-{22 + h} 6-{34 + h}", CREAM, 5, 3) for i, h in enumerate((4, 12, 8, -2)))
    return place(x, y, rod("M-14 0h76", CREAM, 5, 3), ribs, s=s)


def savannah():
    beast = join(
        line("M-24-26q-14-4-12-20", w=4),
        rod("M-18-20v18M14-20v18", "#e6a850", 6, 3),
        oval(-2, -26, 25, 13, "#e6a850"),
        shape(star(24, -40, 24, 18, 9), WOOD),
        disc(25, -39, 12, "#e6a850", 3),
        disc(21, -41, 2, INK, 0),
        disc(30, -41, 2, INK, 0),
    )
    return join(
        place(-36, -24, acacia(), s=1.5, stroke_width=3),
        place(46, -34, rock(CLAY), s=1.7, stroke_width=2.5),
        place(40, -70, beast),
        place(-70, 0, tuft(BRASS)),
        place(74, -6, tuft(BRASS)),
    )


def trolls_nest():
    return join(
        shape("M-88 0l10-52 30-14 16-40 52-10 26 42 30 18L88 0z", "#9c8f86"),
        flat("M20-112l24 40 30 18 10 51H40L28-60z", "#7f7178"),
        flat("M-44-68l14-36 48-9 10 18-20 8-12-8-14 16z", LEAF),
        arch(-4, 0, 72, 74),
        mirrored(-4, shape("M-26-54l16 5-3 7-10-2z", SUN, 0)),
        mirrored(-4, shape("M-50 0q-12-36 10-56-4 30 6 56z", CREAM, 3)),
        place(72, 2, shape("M-4 0l-9-56q13-16 26 0L4 0z", TAN), turn=14),
        skull(-70, -12, 0.8),
    )


def watchtower():
    return join(
        place(-30, 0, rock(), s=1.7, stroke_width=2.5),
        shape("M-26 0l8-104h36L26 0z", GREY),
        flat("M8-102h8l8 100H12z", dark(GREY, 0.17)),
        arch(-2, -58, 10, 20),
        battlement(0, -96, 60, 28, GREY),
        box(-16, -140, 32, 22, SUN),
        line("M0-140v22", w=3),
        shape("M-28-138L0-166l28 28z", NAVY),
        place(52, 0, pine(), s=0.8),
        line("M40-124q8-9 15 0 7-9 15 0M-72-100q8-9 15 0 7-9 15 0", w=3),
    )


def waterworks():
    paddles = (place(0, 0, line("M-30 0h60", WOOD, 7), turn=45 * i) for i in range(4))
    return join(
        oval(0, -88, 72, 26, WATER),
        line("M-36-96h24M8-102h20", WHITE, 3),
        battlement(0, -10, 140, 72, GREY),
        (arch(x, -6, 26, 50, ICE) + line(f"M{x - 4} -42v24M{x + 5} -34v22", WHITE, 3) for x in (-36, 0, 36)),
        spire(-68, -8, 28, 82, GREY, BLUE),
        place(70, -44, disc(0, 0, 24, "#dc9455"), paddles, disc(0, 0, 7, GOLD)),
        (disc(x, -6, 11, WHITE, 0) for x in range(-46, 50, 15)),
    )


def ship():
    return join(
        line("M0-16v-76"),
        shape("M-26-76h50q14 22 0 46h-50q12-24 0-46z", CREAM),
        flat("M-19-60h47v12h-47z", BLUE),
        pennant(0, -72, RED),
        shape("M-44-26l12 6h58l20-10C42-8 34 0 24 0h-52q-12-6-16-26z", TAN),
        line("M-52 4q13-8 26 0t26 0 26 0 26 0", WHITE),
    )


def port():
    lighthouse = join(
        shape("M-16 0l5-80h22l5 80z", CREAM),
        flat("M-12-26l1-18h22l1 18zM-10-60l1-17H9l1 17z", RED),
        box(-11, -98, 22, 18, SUN),
        shape("M-17-98L0-116l17 18z", RED),
    )
    return join(
        box(-112, -24, 90, 14, TAN),
        line("M-104-10v10M-80-10v10", w=5),
        place(-20, -38, lighthouse),
        cottage(40, -48, RED),
        cottage(0, -6, NAVY),
        cottage(58, -4, BLUE),
        place(-84, -40, ship(), s=0.8),
    )


def dragon_hill():
    dragon = join(
        rod("M-20-10q-34 10-36-18", RED, 7, 3),
        shape("M-4-22C-10-50-26-62-46-62q8 10 4 20 12 0 12 10 10-2 14 12z", "#f59a5b"),
        oval(0, -14, 26, 15, RED),
        rod("M16-18q10-10 8-28", RED, 12, 3),
        shape("M16-56l-8-16 18 10z", CREAM, 3),
        shape("M14-50c0-16 20-16 26-8 18 0 18 16 4 18H24z", RED),
        disc(30, -54, 3, SUN, 0),
        place(56, -46, flame(), s=0.45, turn=85),
    )
    return join(
        shape("M-88 0C-70-92 66-92 88 0q-88 14-176 0z", "#8fbf62"),
        flat("M30-63C60-52 78-28 85-2L40 4c10-24 6-48-10-67z", "#6fa055"),
        place(-2, -64, dragon, s=1.15),
        oval(-58, -18, 9, 12, CREAM, 3),
        oval(-42, -14, 8, 11, "#ffd0b0", 3),
    )


def mountains():
    return join(
        place(-46, -24, mountain(), s=0.8),
        place(50, -24, mountain(), s=0.9),
        place(0, -4, mountain("#847ca4"), s=1.3, stroke_width=3),
        line("M-50-70q50 34 100 0", INK, 11, dash="8 12"),
        line("M-50-70q50 34 100 0", STEEL, 5, dash="8 12"),
    )


def volcano():
    return join(
        glow(0, -120, 90, "#ff8a3d"),
        (disc(x, y, r, "#6d6278", 0) for x, y, r in ((0, -150, 20), (22, -172, 24), (-12, -180, 19), (50, -186, 15))),
        shape("M-104 0C-60-36-44-76-30-122h60C44-76 60-36 104 0 40 14-40 14-104 0z", "#74545a"),
        flat("M14-118h14C42-74 58-34 98-1L40 8z", "#5a4050"),
        shape("M-30-122h60l12 36c-12 6-14-8-20-4-4 12 6 40-6 40S8-90-2-88c-8 8-6 54-20 52-10-4 2-44-6-50l-14 4z", "#ff7a3d", 3),
        oval(0, -122, 30, 8, SUN),
    )


def ruins(stone, relic):
    def column(x, height):
        return join(box(x - 9, -14 - height, 18, height, stone), line(f"M{x + 2} -20v{12 - height}", dark(stone), 3))

    return join(
        box(-78, -12, 156, 14, dark(stone), r=3),
        box(-66, -22, 132, 12, stone, r=3),
        place(0, -8, column(-48, 92), column(48, 92), column(-72, 30)),
        shape("M-66-112v-16L-6-156l22 12-8 12 16 4-6 16zM34-112l4-14 28 2v12z", stone),
        line("M-54-60q14-8 10-24M44-40q14-6 8-22", LEAF, 6),
        relic,
    )


def ruins_of_wind():
    return ruins("#dbe8ea", glow(0, -72, 48, ICE, 1) + rod("M-26-56h34c24 0 22-36-2-36-16 0-16 20-2 19M-28-72h8", ICE, 6, 3))


def ruins_of_power():
    return ruins(
        SAND, join(glow(0, -72, 48, "#ff9a2e", 1), shape(star(0, -74, 30, 19, 9), "#f08a2e", 3), disc(0, -74, 13, SUN, 3))
    )


def ruins_of_order():
    return ruins(
        MARBLE,
        join(
            glow(0, -72, 48, "#ffb0c0", 1),
            shape("M-18-98h36L4-74l14 24h-36l14-24z", "#ffe0e4", 3),
            flat("M-9-89H9L0-76zM-12-53h24L0-64z", RED),
        ),
    )


def wilderness():
    wisp = join(shape("M-14 0v-20c0-20 28-20 28 0V0l-7-6-7 6-7-6z", "#dff0f0", 3), mirrored(0, disc(-5, -21, 3, INK, 0)))
    return join(
        oval(0, -22, 92, 38, "#a8947e", 0),
        line("M-76-14l22-8 8 10 18-4M34-8l18-10 22 6", "#6d5560", 3),
        place(-40, -34, dead_tree(), s=1.6, stroke_width=3),
        bones(14, -30),
        place(42, -92, wisp),
    )


def cemetery():
    return join(
        oval(0, -22, 92, 40, "#7d7688", 0),
        place(58, -44, dead_tree(DUSK), s=1.3),
        box(-38, -96, 62, 58, "#b0aabc"),
        shape("M-48-94L-7-128l41 34z", DUSK),
        arch(-7, -38, 26, 42, "#8af0c0"),
        skull(-7, -105, 0.5),
        (
            arch(x, y, 24, 32, "#cfc9d4") + line(f"M{x - 5} {y - 18}h10M{x - 5} {y - 11}h10", w=2)
            for x, y in ((-62, -22), (-42, 2), (48, -14), (74, 0))
        ),
    )


def oasis(x, y):
    return place(x, y, oval(0, 0, 38, 15, GRASS, 0), oval(2, 1, 26, 8, WATER, 3), place(-22, -4, palm(), s=0.8))


def sandstorm():
    rings = (
        oval(x, y, r, 14, ("#f7e2ac", "#d9ae68")[i % 2], 3)
        for i, (x, y, r) in enumerate(((14, -28, 14), (8, -46, 24), (16, -66, 34), (24, -88, 46), (16, -110, 56), (10, -132, 66)))
    )
    return join(rings, oval(10, -134, 46, 6, "#a87c48", 0), oasis(-48, -10), line("M58-46q24-4 22-24M-72-100q-8 14 6 22", TAN))


def quicksand():
    return join(
        (oval(-6, -48 + i * 3, 84 - i * 18, 44 - i * 10, mix("#e2b872", "#6d4030", i / 4), 3 if i == 0 else 0) for i in range(5)),
        line("M-70-50c10-40 120-36 116 2-4 24-76 26-78 2 0-14 36-16 42-4", "#f7e2ac", 3),
        place(-26, -46, box(-10, -58, 20, 58, SAND), box(-16, -66, 32, 10, SAND), turn=-24),
        oasis(60, -84),
    )


def ore_desert():
    return join(
        shape("M-76-6l14-64 40-20 50 8 26 26L66-6z", CLAY),
        flat("M28-79l24 24 11 47H30z", dark(CLAY)),
        place(-34, -70, crystal()),
        place(18, -78, crystal("#d9a0f0"), s=1.2),
        box(-26, -56, 44, 50, INK),
        rod("M-28-6v-52h48v52", TAN, 6, 3),
        place(-66, 0, crystal(SUN), s=0.7),
        oasis(70, -4),
    )


def death_desert():
    horn = shape("M-22-70c-34 0-46-24-36-50 6 20 18 28 40 28z", "#e6d8be")
    return join(
        place(-30, -6, dune("#d9ae68"), s=1.2),
        bones(34, -22, 0.9),
        place(
            -22,
            0,
            mirrored(0, horn),
            shape("M-28-84q28-20 56 0c6 24-10 34-14 58h-28c-4-24-20-34-14-58z", CREAM),
            mirrored(0, oval(-13, -68, 7, 9, INK, 0), line("M-5-42v6", w=3)),
        ),
    )


def ancient_valley():
    cliff = join(
        shape("M-92 0l6-104 20-22h34l10 50L-16 0z", CLAY),
        line("M-86-92h20M-88-52h14", dark(CLAY)),
        shape("M-68-6v-42l8-12h20l8 12v42z", SAND, 3),
        shape("M-70-58l6-34h28l6 34z", NAVY, 3),
        box(-59, -84, 18, 24, SAND, 3, 6),
        line("M-54-74v2M-46-74v2", w=3),
    )
    return join(flat("M-30-110h60L20 0h-40z", "#7a4638"), mirrored(0, cliff), box(-36, -122, 72, 14, SAND))


def old_tomb():
    return join(
        shape("M20-16l44-64 40 64z", "#e2b872"),
        shape("M-100 0L-4-152 86-4 24 8z", "#f7dc9c"),
        flat("M-2-144L81-6 25 5z", "#d0a062"),
        line("M-76-36l94 5M-54-72l65 3", "#d0a062", 3),
        shape("M-27-116l23-36 22 36-16 3z", GOLD, 3),
        shape("M-52-50l6-12 50 2 4 13z", NAVY, 3),
        shape("M-44 3l4-46h28l4 48z", INK),
    )


def grove(fill):
    return join(place(x, y, tree(fill), s=s) for x, y, s in ((-28, -56, 1.15), (30, -58, 1.2), (-62, -14, 1.1), (62, -14, 1.1)))


def insect_forest():
    beetle = join(
        mirrored(0, line("M-18-8l-16-8M-20 4h-16M-16 14l-14 10", w=4)),
        rod("M0-24v-20l-8-10M0-44l8-10", DUSK, 4, 3),
        disc(0, -20, 12, DUSK),
        oval(0, 2, 22, 24, "#4f7fe0"),
        line("M0-20v44", w=3),
        line("M-13-2q0-8 5-12", ICE),
    )
    return join(grove("#9cc84a"), place(0, -58, beetle, turn=14))


def bee(x, y):
    return place(x, y, oval(-2, -10, 6, 8, WHITE, 2), oval(0, 0, 12, 8, SUN, 3), line("M-3-6V6M4-6V6", w=3))


def beehive():
    return join(
        rod("M-66-4q-10-70 14-116l70-6", WOOD, 14, 4),
        place(-50, -92, crown(LEAF), s=1.05),
        (oval(10, y, r, 15, GOLD) for y, r in ((-36, 26), (-52, 40), (-70, 46), (-88, 40), (-104, 27))),
        oval(10, -66, 11, 12, INK, 0),
        shape("M-8-114l-4-24 13 10 9-16 9 16 13-10-4 24z", SUN, 3),
        bee(72, -100),
        bee(66, -34),
    )


def illusion_forest():
    wing = join(
        shape("M0-4C-14-40-50-34-42-8-36 2-14 2 0-2z", "#8af0e0", 3),
        shape("M0 0C-30-2-38 30-16 26-6 22 0 10 0 0z", "#ffb0e0", 3),
        disc(-27, -16, 6, "#6a4a9a", 0),
    )
    return join(
        grove("#d98ad0"),
        place(0, -62, mirrored(0, wing, line("M-2-18q-2-12-10-14", w=2)), oval(0, 0, 6, 18, CREAM, 3)),
        sparkle(-70, -112, 11),
        sparkle(72, -116, 9),
    )


def poison_forest():
    return join(
        place(-54, -36, tree("#6a5a8a"), s=1.2),
        place(58, -36, dead_tree(DUSK), s=1.3),
        oval(0, -22, 80, 26, "#9a5ad0"),
        place(2, -36, toadstool("#b6e04a"), s=2, stroke_width=2),
        place(-58, -8, toadstool("#d060b0"), s=0.9),
        disc(52, -26, 8, "#d0a0f0", 3),
        disc(68, -44, 5, "#d0a0f0", 2),
        disc(40, -134, 7, "#d0a0f0", 2),
    )


def spider_forest():
    web = join(
        line("".join(star(0, -80, r, r * 0.88, 8) for r in (20, 38, 56)), WHITE, 2),
        line("M-58-80H58M0-138v116M-41-121l82 82M41-121l-82 82", WHITE, 2),
    )
    spider = join(
        mirrored(0, line("M0-4l-20-16-8 8M0 0l-24-4-8 12M0 4l-20 6-4 14", w=4)),
        disc(0, -4, 14, "#8a2f5c", 3),
        disc(0, 10, 9, DUSK, 3),
        mirrored(0, disc(-4, 10, 2, SUN, 0)),
    )
    return join(
        (place(x, y, pine("#35585c"), s=s, stroke_width=3) for x, y, s in ((0, -40, 1.5), (-54, -10, 1.6), (54, -10, 1.6))),
        web,
        place(0, -78, spider),
    )


def wonder_forest():
    def twisted(x, y, s, fill):
        return place(
            x,
            y,
            rod("M0-2q-14-14 0-28t0-20", WOOD, 8, 3),
            disc(0, -66, 27, fill),
            line("M0-66c10-2 6 12-3 10-14-4-10-26 6-26q14 2 15 14", light(fill, 0.6), 3),
            s=s,
        )

    signs = join(
        rod("M0 0v-80", TAN, 5, 3), shape("M-20-82h36l12 9-12 9h-36z", CREAM, 3), shape("M20-58h-36l-12 9 12 9h36z", SUN, 3)
    )
    return join(
        twisted(6, -52, 1.15, "#5a8ad8"),
        twisted(-54, -14, 1.15, "#3ab8a8"),
        twisted(58, -14, 1.05, "#3ab8a8"),
        place(0, -6, signs),
    )


def ancient_forest():
    def giant(x, y):
        return place(
            x,
            y,
            shape("M-20 0q10-14 9-80h22q-1 66 9 80z", "#7a5040"),
            place(0, -44, crown("#2f7a58"), s=1.3, stroke_width=3),
            line("M-26-74v24M24-74v32", GRASS),
        )

    return join(giant(0, -26), giant(-50, -4), giant(52, -4), arch(0, -6, 34, 58, "#a8b0a0"), sparkle(0, -44, 10, "#1f8a80"))


def ancient_tree():
    return join(
        glow(0, -130, 130, "#e8ffb0"),
        shape("M-80 2C-30-14-24-60-30-120h60C24-60 30-14 80 2 50 8 36 0 26-4 14 10-14 10-26-4-36 0-50 8-80 2z", "#8a5c40"),
        line("M-16-100q4 50-18 82M16-96q-2 44 16 76", "#6a4034"),
        arch(0, -30, 20, 40, "#e8ff90"),
        (
            place(x, y, crown(fill), s=s, stroke_width=2.5)
            for x, y, s, fill in (
                (0, -100, 1.8, GRASS),
                (-60, -66, 1.6, "#5fae52"),
                (60, -66, 1.6, "#5fae52"),
                (0, -66, 1.6, "#8fd060"),
            )
        ),
        (disc(x, y, 7, "#ff8ab0", 3) for x, y in ((-66, -136), (-20, -190), (24, -140), (72, -150), (-22, -122))),
    )


def places_of(hero):
    """The pictures of a hero's quest positions, in order. The shared castle is left empty."""
    wilds = (
        (savannah, trolls_nest, watchtower, waterworks, port, dragon_hill, mountains, volcano),
        (wilderness, cemetery, sandstorm, quicksand, ore_desert, death_desert, ancient_valley, old_tomb),
        (insect_forest, beehive, illusion_forest, poison_forest, spider_forest, wonder_forest, ancient_forest, ancient_tree),
    )[hero]
    shrine = (ruins_of_wind, ruins_of_power, ruins_of_order)[hero]
    return [fort(hero, plan) for plan in range(3)] + [monster_fort(hero)] + [draw() for draw in wilds] + ["", shrine()]
