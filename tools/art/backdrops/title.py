"""The title's key picture, the window icon and the travelling merchant."""
import random

from people import heroes
from world import buildings
from world.nature import *
from world.pen import *


def sunburst(x, y, reach, count, colour, op):
    def tip(turn):
        return x + reach * math.cos(turn * math.tau / count), y + reach * math.sin(turn * math.tau / count)

    return flat("".join(polygon([(x, y), tip(i), tip(i + 0.45)]) for i in range(count)), colour, op)


def far_country():
    peaks = ((60, 900, 2.2), (250, 890, 1.6), (1030, 900, 2.3), (830, 890, 1.5), (410, 900, 1.2), (680, 900, 1.2))
    return join(
        (place(x, y, mountain("#a48cc4", "#ffe9dc"), s=s, stroke="none") for x, y, s in peaks),
        glow(540, 730, 190, "#b0409a", 0.45),
        flat("M380 900l50-70 60-20h100l60 20 50 70z", "#6f5c98"),
        place(540, 812, buildings.evil_castle(), s=0.72, stroke_width=4, stroke="#463a5e"),
        flat("M0 880q200-50 420-6t660-14v500H0z", "#a9d078"),
        flat("M600 900q240-70 480-50v200H560z", "#6faa6c"),
        flat("M0 868q200-36 400 16L300 1010H0z", "#f2d48e"),
        group(place(128, 912, buildings.kings_town(), s=0.8), place(958, 912, buildings.holy_town(), s=0.8), stroke_width=4),
        flat("M0 1010q260-60 540-20t540-10v500H0z", "#8fc765"),
        group(
            (place(x, y, pine(), s=0.9) for x, y in ((1050, 1010), (1000, 1040), (1062, 1080))),
            place(40, 1010, palm()),
            place(26, 1110, tree()),
            stroke_width=4,
        ),
    )


def hilltop():
    rng = random.Random(4)
    spots = [(rng.randrange(20, 1060), rng.randrange(1290, 1780)) for _ in range(70)]
    verge = [(x, y) for x, y in spots if abs(x - 540) > 150 + (y - 1250) * 0.42]
    bush = join(
        place(x, y, crown(fill), s=s, stroke_width=2)
        for x, y, s, fill in ((10, 1880, 3.4, PINE), (170, 1990, 3, "#2c6448"), (20, 2030, 3.6, "#27543f"))
    )
    return join(
        fade("turf", "#8fce5e", "#5fa64e", "#2f6046"),
        shape("M-20 1230Q540 1050 1100 1230V1940H-20z", "url(#turf)"),
        line("M0 1236Q540 1068 1080 1236", "#b9e47c", 10),
        fade("track", "#f0dca4", "#c9a875", "#7d6a58"),
        flat("M470 1145q70-4 140 0c20 220 180 440 260 775H210c90-330 240-560 260-775z", "url(#track)"),
        (
            oval(x, y, r, r // 3, WOOD, 0, 0.2)
            for x, y, r in ((480, 1490, 30), (600, 1560, 40), (440, 1640, 36), (660, 1760, 46), (480, 1840, 52))
        ),
        (
            place(x, y, flower((WHITE, "#ffb0c0", ICE)[i // 2 % 3]) if i % 2 else tuft(PINE), s=1.9)
            for i, (x, y) in enumerate(verge)
        ),
        place(90, 1440, rock(), s=2.4, stroke_width=2.5),
        place(990, 1520, toadstool(), s=1.8, stroke_width=3),
        place(1036, 1536, toadstool(), s=1.1, stroke_width=5),
        mirrored(540, bush),
    )


def key_picture():
    rng = random.Random(2)
    return join(
        fade("sky", "#2c2a66", "#3f6fbe", "#6fbde8", "#ffe0b0", "#ffb878"),
        box(0, 0, 1080, 960, "url(#sky)", 0),
        (sparkle(rng.randrange(1080), rng.randrange(20, 260), rng.randrange(4, 13), CREAM) for _ in range(34)),
        sunburst(540, 860, 1100, 18, WHITE, 0.09),
        glow(540, 820, 520, "#fff3c0", 0.9),
        (
            place(x, y, cloud("#fff4e6", "#f6d0c8"), s=s, flip=x > 540)
            for x, y, s in ((90, 640, 1.5), (990, 660, 1.4), (300, 740, 0.8), (800, 750, 0.7))
        ),
        (line(f"M{x} {y}q12-12 22 0 10-12 22 0", DUSK, 4) for x, y in ((250, 668), (310, 640), (760, 660))),
        far_country(),
        hilltop(),
        place(62, 752, heroes.leon(), s=0.9),
        place(1022, 752, heroes.ellis(), s=0.9, flip=True),
        place(350, 780, heroes.ares(), s=0.93),
    )


def app_icon():
    tile = "M56 8h144q48 0 48 48v144q0 48-48 48H56q-48 0-48-48V56Q8 8 56 8z"
    face = place(10, 16, (heroes.face_layer(1, layer) for layer in ("bust", "head")), s=0.92)
    return join(
        clipped("tile", tile, flat(tile, "#3f6fbe"), sunburst(128, 140, 200, 10, ICE, 0.45), face),
        line(tile, INK, 16),
        line(tile, GOLD, 7),
    )


def wheel(x, y, r):
    return place(
        x,
        y,
        (place(0, 0, rod(f"M{-r} 0H{r}", "#dc9455", 6, 3), turn=45 * i + 10) for i in range(4)),
        rod(f"M{-r} 0a{r} {r} 0 0 0 {2 * r} 0a{r} {r} 0 0 0 {-2 * r} 0", TAN, 9),
        disc(0, 0, 12, GOLD),
    )


def donkey():
    coat = "#b0a4b0"
    return join(
        rod("M-62-84q-22 10-20 44", dark(coat), 7),
        rod("M-34-50l10 44M30-50l-8 44", dark(coat), 17),
        rod("M-48-54l-14 48M42-54l22 22-4 22", coat, 17),
        oval(0, -76, 70, 40, coat),
        rod("M44-90l24-46", coat, 38),
        shape("M-30-114q30-8 54 0v50q-26 10-54 0z", RED),
        line("M-24-76q20 6 42 0", GOLD),
        shape("M56-166c-26-24-22-50-16-60 18 14 26 34 28 56zM76-170c-4-30 6-48 18-56 8 20 4 42-6 60z", coat),
        oval(82, -142, 36, 31, coat),
        oval(112, -128, 25, 21, CREAM),
        shape("M52-162q18-26 42-8l-16 12-6-8z", DUSK, 4),
        disc(88, -148, 5, INK, 0),
        disc(122, -134, 3, INK, 0),
        line("M102-122q8 8 18 3", w=4),
        disc(70, -96, 10, GOLD, 4),
    )


def potion(fill):
    return join(
        shape("M-7-52v14C-34-26-26 0-10 0h20c16 0 24-26-3-38v-14z", "#e6f6fa"),
        flat("M-20-20h40c0 10-5 17-11 17H-9c-6 0-11-7-11-17z", fill),
        box(-8, -60, 16, 11, TAN, r=2),
        line("M-12-26l4-4", WHITE, 3),
    )


def cheese():
    return join(
        shape("M-34 0v-26l50-18q18 6 18 18V0z", SUN),
        line("M-34-26h68", w=3),
        (disc(x, y, r, BRASS, 0) for x, y, r in ((-16, -12, 6), (6, -16, 4), (20, -9, 5))),
    )


def merchant_cart():
    awning = join(shape(f"M{110 + 50 * i} 150h50l{(i - 2) * 7} 70q-28 34-57 0z", (RED, CREAM)[i % 2]) for i in range(6))
    driver = place(
        452,
        356,
        shape("M-34 0c-6-60 6-76 30-76S34-50 32 0z", LEAF),
        rod("M10-50l40 14", LEAF, 14),
        disc(56, -34, 10, "#ffdcb8"),
        disc(2, -104, 36, "#ffdcb8"),
        shape("M-30-96c8 50 58 50 66 0-20 8-44 8-66 0z", CREAM, 5),
        oval(10, -98, 9, 7, "#ffb09a", 4),
        line("M-12-110q5-7 10 0M18-110q5-7 10 0", w=4),
        shape("M-52-122q22-6 26-34 26-14 52 0 4 28 28 34-54 10-106 0z", "#6a4a9a"),
        shape("M-16-140c-22-8-30-26-28-40 20 6 30 22 28 40z", GOLD, 4),
    )
    wares = (
        place(150, 340, potion(RED)),
        place(204, 340, potion(BLUE)),
        place(282, 340, cheese(), s=1.1),
        place(362, 340, crystal("#d9a0f0")),
    )
    return join(
        fade("sky", "#6fbde8", "#e2f4fa"),
        box(0, 0, 800, 420, "url(#sky)", 0),
        glow(690, 90, 150, "#fff3c0", 1),
        disc(690, 90, 44, "#fff3c0", 0),
        place(110, 90, cloud(), s=0.8),
        place(540, 120, cloud(), s=0.6),
        (place(x, 380, mountain("#93b2dc"), s=s, stroke="none") for x, s in ((40, 1.6), (600, 1.5), (750, 1.9))),
        flat("M0 370q300-50 800 0v230H0z", GRASS),
        flat("M0 460q400-30 800-10v110q-400-10-800 16z", "#ecd49c"),
        place(40, 420, tree(), s=1.6, stroke_width=3),
        place(770, 410, pine(), s=1.5, stroke_width=3),
        shadow(400, 516, 330, 18),
        box(116, 190, 288, 160, "#5c3a34"),
        wares,
        rod("M116 200v140M404 200v140", TAN, 9),
        awning,
        shape("M100 152q160-90 320 0z", RED),
        line("M170 134q60-20 110-16", "#ffb09a"),
        pennant_string(),
        driver,
        box(96, 340, 396, 100, TAN, r=10),
        line("M100 374h388M100 408h388", WOOD, 4),
        box(88, 332, 324, 18, "#dc9455", r=6),
        disc(286, 392, 28, GOLD),
        sparkle(286, 392, 18, CREAM),
        wheel(174, 456, 54),
        wheel(406, 456, 54),
        place(630, 516, donkey()),
        rod("M490 420l170 14", WOOD, 7),
        line("M510 322q90 90 216 72", w=4),
        (place(x, y, flower(WHITE), s=1.5) for x, y in ((60, 596), (300, 592), (520, 590), (730, 592))),
    )


def pennant_string():
    return join(
        line("M120 250q140 34 280 0", w=3),
        (shape(f"M{144 + 52 * i} {265 - 3 * (i - 2) ** 2}h24l-12 20z", (SUN, ICE, GRASS)[i % 3], 3) for i in range(5)),
    )


def write():
    save("title/background", 1080, 1920, key_picture())
    save("common/app_icon", 256, 256, app_icon())
    save("common/ad_picture", 800, 600, merchant_cart())
