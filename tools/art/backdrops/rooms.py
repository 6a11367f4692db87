"""The rooms behind the status, smith, shop and story screens. Their interest lies in the top third."""
import random

from backdrops.furniture import *
from backdrops.title import cheese, potion
from world import buildings
from world.nature import *
from world.pen import *


def rug(fill):
    return join(
        oval(540, 1260, 470, 220, fill),
        tag("ellipse", cx=540, cy=1260, rx=420, ry=186, fill="none", stroke=GOLD, stroke_width=8, opacity=0.6),
    )


def armoury():
    view = join(
        fade("day", "#6fbde8", "#e2f4fa"),
        box(400, 200, 280, 340, "url(#day)", 0),
        place(490, 320, cloud(), s=0.45),
        place(590, 480, mountain("#93b2dc"), s=1.1, stroke="none"),
        flat("M400 480q120-40 280 0v70H400z", GRASS),
        place(486, 506, buildings.cottage(0, 0, BLUE), stroke_width=3),
    )
    rack = join(
        box(70, 690, 250, 18, WOOD),
        place(110, 830, spear()),
        place(170, 830, axe()),
        place(280, 660, sword()),
        box(70, 750, 250, 18, "#c98450"),
        box(60, 822, 270, 24, WOOD, r=5),
    )
    return join(
        masonry("#8f88a8", 840, random.Random(1)),
        floor("#a9744c", 840),
        rafters(),
        window("view", 540, 530, 220, 310, view),
        flat("M430 556h220l190 560H470z", "#fff3c0", 0.13),
        place(330, 200, banner(BLUE)),
        place(750, 200, banner(RED)),
        mirrored(170, place(216, 306, sword(), turn=40, s=1.05)),
        place(170, 366, shield(GOLD)),
        lantern(910, 250),
        rack,
        place(900, 860, armour_stand(), s=1.15),
        box(400, 750, 290, 24, "#c98450", r=6),
        mirrored(545, box(424, 774, 22, 90, WOOD)),
        place(480, 748, cat("#f0a860")),
        place(610, 748, potion(RED), stroke_width=5),
        place(656, 748, potion(BLUE), s=0.8),
        rug("#4a5a98"),
        dusk_below(760),
    )


def anvil():
    return join(
        shadow(0, 0, 110, 16),
        shape("M-70 0l8-84H62L70 0q-70 14-140 0z", WOOD),
        line("M-36-70v50M10-60v50M42-72v36", dark(WOOD), 4),
        shape("M-62-84c22-10 30-22 26-44-44 0-84-16-110-48H96v32c-40 4-60 16-56 34 2 12 12 20 26 26z", "#7a7c98"),
        line("M-110-166H84", STEEL, 7),
    )


def hearth():
    brick = "#b0664c"
    courses = "".join(
        f"M{396 - i * 14} {210 + i * 46}h{288 + i * 28}"
        + "".join(f"M{x + i % 2 * 40} {210 + i * 46}v46" for x in range(430, 640, 80))
        for i in range(4)
    )
    fire = (place(x, 662, flame(), s=s, stroke="none") for x, s in ((450, 1.7), (630, 1.8), (495, 2.3), (590, 2.2), (540, 2.8)))
    return join(
        shape("M410 160h260l76 240H334z", brick),
        line(courses, dark(brick), 4),
        box(330, 400, 420, 460, brick),
        box(304, 384, 472, 40, "#8d7c84", r=8),
        buildings.arch(540, 680, 350, 250, "#8d7c84"),
        line("M540 432v30M440 464l18 26M640 464l-18 26M376 550l30 10M704 550l-30 10", w=4),
        buildings.arch(540, 680, 286, 218, "#4a1c28"),
        glow(540, 640, 170, "#ff6a2e", 1),
        fire,
        (oval(x, 668, 24, 15, ("#ff7a3d", "#7a2c30")[x // 40 % 2], 4) for x in range(420, 680, 40)),
        box(304, 676, 472, 40, "#8d7c84", r=8),
        buildings.arch(540, 860, 200, 120, "#3a2430"),
        (
            disc(x, y, 22, TAN, 5) + disc(x, y, 9, "#dc9455", 0)
            for x, y in ((494, 836), (540, 836), (586, 836), (517, 798), (563, 798))
        ),
        rod("M516 340c-30-40-10-76 24-76s54 36 24 76", STEEL, 11, 4),
    )


def forge():
    rng = random.Random(5)
    tongs = rod("M-14 0l22 90q4 24-8 40M14 0L-8 90q-4 24 8 40", IRON, 6, 4)
    bellows = join(
        rod("M0 0h70", IRON, 12),
        shape("M0-12l-130-56q-24 68 0 110L0 12z", "#c98450"),
        line("M-10-4l-124-28M-10 4l-124 4", WOOD, 4),
        rod("M0-14l-170-66M0 14l-170 36", WOOD, 10),
    )
    return join(
        masonry("#65566e", 840, rng),
        floor("#6d6070", 840, True),
        rafters(),
        hearth(),
        glow(540, 620, 520, "#ff8a3d", 0.35),
        box(64, 296, 230, 20, WOOD, r=5),
        place(106, 306, hammer()),
        place(184, 306, tongs),
        place(254, 306, hammer(), s=0.75),
        box(800, 256, 230, 20, WOOD, r=5),
        (place(x, 290, sword(hilt), s=0.95) for x, hilt in ((842, GOLD), (916, BLUE), (990, RED))),
        place(236, 620, bellows),
        place(930, 690, sword(IRON), turn=-10),
        place(984, 676, sword(), turn=9),
        place(950, 880, barrel(), s=1.1),
        shelf(810, 550, 210),
        place(860, 548, crystal(), stroke_width=5),
        (place(x, y, shape("M-28 0l8-22h40l8 22z", GOLD, 5)) for x, y in ((930, 548), (988, 548), (959, 526))),
        place(200, 920, anvil()),
        glow(190, 736, 90, SUN),
        rod("M130 736h120", "#ff9a3d", 8, 4),
        (sparkle(rng.randrange(380, 700), rng.randrange(430, 600), rng.randrange(5, 12), SUN) for _ in range(12)),
        dusk_below(760),
    )


def jar(fill):
    return join(box(-26, -64, 52, 64, fill, r=12), box(-22, -76, 44, 14, CREAM, 5, 4), box(-14, -44, 28, 24, CREAM, 3, 3))


def shop():
    rng = random.Random(3)
    herbs = join(
        line("M0-40V0", w=4),
        (
            place(0, 0, shape("M0 0q-20 40 0 76 20-36 0-76z", fill, 4), turn=turn)
            for turn, fill in ((22, LEAF), (-22, LEAF), (0, GRASS))
        ),
        box(-9, -4, 18, 10, RED, 3),
    )
    scroll = join(box(-13, -84, 26, 84, CREAM, 5, 8), box(-13, -48, 26, 10, RED, 3))
    awning = (shape(f"M{x} 100h90v96q-45 54-90 0z", ("#3aa79a", CREAM)[x // 90 % 2]) for x in range(0, 1080, 90))
    left = join(
        shelf(30, 370, 320),
        (
            place(70 + 60 * i, 368, potion(fill), s=1.1 + i % 2 * 0.25, stroke_width=4)
            for i, fill in enumerate((RED, BLUE, GRASS, "#b070d8", GOLD))
        ),
        shelf(30, 510, 320),
        books(48, 508, 150, rng),
        place(240, 508, jar("#e8a040")),
        place(304, 508, jar("#d0607a")),
    )
    right = join(
        shelf(730, 370, 320),
        place(790, 368, crystal("#d9a0f0"), s=1.3, stroke_width=4),
        place(890, 368, cheese(), s=1.3, stroke_width=4),
        place(980, 368, scroll),
        place(1012, 368, scroll, turn=8),
        shelf(730, 510, 320),
        place(800, 458, shield(RED), s=0.72),
        place(892, 508, toadstool(), s=1.3, stroke_width=4),
        place(990, 508, sack(), s=0.7),
    )
    curtain = shape("M400 270h140c0 130-50 220-110 250l14 130h-44z", "#b8484a") + line(
        "M450 280q0 130-30 220M496 280q-6 110-56 200", dark("#b8484a"), 5
    )
    scales = join(
        rod("M0-6v-100M-50-96H50", GOLD, 5, 3),
        mirrored(0, line("M-50-94l-20 50M-50-94l20 50", w=3), shape("M-76-44h52c-4 22-48 22-52 0z", GOLD, 4)),
        box(-26, -12, 52, 12, GOLD, 4, 4),
    )
    return join(
        panelling("#d9a870", 940, rng),
        floor("#96603c", 940),
        box(400, 270, 280, 390, "#4a3040"),
        mirrored(540, curtain),
        rod("M384 270h312", WOOD, 12),
        left,
        right,
        place(90, 226, herbs, s=0.8),
        place(950, 226, herbs, s=0.8),
        lantern(366, 236),
        lantern(714, 236),
        box(0, 0, 1080, 104, dark(WOOD), 0),
        awning,
        box(-10, 680, 1100, 260, TAN),
        (box(x, 724, 220, 176, WOOD, 5, 10) for x in range(40, 1000, 260)),
        box(-10, 650, 1100, 42, "#dc9455"),
        line("M0 662h1080", "#f0b880"),
        place(840, 650, scales),
        (box(x, y, 40, 11, GOLD, 4, 5) for x, y in ((950, 639), (952, 628), (948, 617), (996, 639), (994, 628))),
        place(150, 648, cat("#6d6278")),
        rug("#8a3a48"),
        dusk_below(700),
    )


def bookcase(x, rng):
    rows = range(300, 921, 124)
    return join(
        box(x, 150, 340, 800, WOOD),
        box(x + 20, 186, 300, 740, "#3a2430"),
        (books(x + 24, y, 292, rng) + box(x + 12, y, 316, 18, TAN, 5) for y in rows),
    )


def library():
    rng = random.Random(8)
    night = join(
        fade("night", "#232058", "#5a5ab0"),
        box(410, 190, 260, 380, "url(#night)", 0),
        glow(590, 290, 110, CREAM, 0.5),
        shape("M596 246a40 40 0 1 0 30 62 34 34 0 0 1-30-62z", "#fff3c0", 0),
        (sparkle(rng.randrange(430, 650), rng.randrange(240, 460), rng.randrange(4, 10), CREAM) for _ in range(12)),
        flat("M410 520q70-60 140-20t120-20v90H410z", NIGHT),
    )
    page = join(shape("M0 0q-60-20-130-4l14-74q62-18 116 8z", CREAM), line("M-100-58q42-8 82 6M-104-40q44-8 86 6", "#c9a875", 4))
    tome = join(
        glow(0, -60, 210, "#fff3c0", 0.6),
        shape("M-146 10l14-74h264l14 74z", "#b8484a"),
        mirrored(0, page),
        shape("M-8-2h16v46l-8-8-8 8z", GOLD, 4),
    )
    owl = join(
        shape("M-30-76l14 10h32l14-10c16 50 4 76-30 76s-46-26-30-76z", "#c9a070"),
        oval(0, -18, 18, 15, CREAM, 0),
        mirrored(0, disc(-14, -48, 13, CREAM, 4), disc(-13, -48, 5, INK, 0)),
        shape("M-5-40H5L0-29z", GOLD, 3),
    )
    ladder = join(
        (rod(f"M{900 - i * 7} {260 + i * 84}h84", "#c98450", 9, 4) for i in range(9)),
        rod("M906 190l-66 790M990 190l-66 790", "#c98450", 12),
    )
    table = join(
        rod("M540 760v160", dark(WOOD), 20),
        mirrored(540, rod("M430 760l-36 210", WOOD, 22)),
        oval(540, 752, 200, 46, WOOD),
        oval(540, 736, 200, 44, "#c98450"),
    )
    return join(
        panelling("#54487c", 940, rng),
        floor("#7a5040", 940),
        window("view", 540, 560, 230, 350, night),
        bookcase(20, rng),
        bookcase(720, rng),
        box(-10, -10, 1100, 176, dark(WOOD)),
        place(620, 558, owl),
        ladder,
        rug("#3a6a68"),
        table,
        place(540, 728, tome, s=0.92),
        candle(380, 738),
        candle(700, 738),
        (sparkle(x, y, r, SUN) for x, y, r in ((500, 626, 12), (560, 612, 17), (602, 638, 9))),
        dusk_below(720),
    )


def write():
    for folder, room in (("state", armoury), ("kajiya", forge), ("shop", shop), ("story", library)):
        save(f"{folder}/background", 1080, 1920, room())
