"""The master of the forge: his face, and himself from the waist up."""
from people.features import *
from world.pen import *

BEARD, LEATHER, IRON, SHIRT = "#b8562e", "#8a5636", "#9aa6bd", "#5b6f9e"


def face():
    return join(
        head(WARM, "square"),
        shape("M58 112C50 20 206 20 198 112z", WARM),
        line("M90 62q12-12 30-14", light(WARM, 0.6), 7),
        shape("M54 84c44-14 104-14 148 0l-2 26c-44-12-100-12-144 0z", CREAM, 5),
        line("M84 82l8 18M116 78l8 18M148 78l8 18M178 84l6 16", "#d9c9a8", 4),
        shape("M200 96l30-20-2 26zM200 98l26 14-16 16z", CREAM, 5),
        both(eye(WOOD, 13), rod("M80 124l32 4", BEARD, 9, 3)),
        shape("M56 150c10 22 34 26 72 26s62-4 72-26c12 44-8 72-34 80l-14-6-24 24-24-24-14 6c-26-8-46-36-34-80z", BEARD),
        line("M82 202l6 12M174 202l-6 12M128 220v12", dark(BEARD, 0.25), 4),
        laugh(190, 18),
        both(shape("M128 170c-18-8-30 8-50 4 6 24 38 24 50 10z", light(BEARD, 0.15), 5)),
        oval(128, 164, 15, 12, "#f0a080", 4),
    )


def apron():
    return join(bust(SHIRT, 16), shape("M74 204h18v28h72v-28h18v48H74z", LEATHER, 5))


def portrait():
    return join(
        rod("M270 250l62 62-44 52", WARM, 38, 6),
        rod("M130 250l-50 76-26-66", WARM, 38, 6),
        shape("M124 214h152c12 60 8 120 8 182H116c0-62-4-122 8-182z", SHIRT),
        mirrored(200, oval(120, 250, 36, 34, SHIRT), line("M104 240q2 18 14 28", dark(SHIRT, 0.25), 4)),
        mirrored(200, rod("M156 274l-8-52", LEATHER, 10, 3)),
        shape("M148 270h104l4 60 18 66H126l18-66z", LEATHER),
        mirrored(200, disc(162, 284, 5, GOLD, 3)),
        box(118, 334, 164, 18, dark(LEATHER, 0.35), 5, 6),
        box(184, 328, 32, 30, GOLD, 5, 6),
        line("M168 372h64", light(LEATHER, 0.3), 4),
        disc(282, 364, 23, WARM),
        rod("M54 292V150", WOOD, 13, 5),
        box(10, 108, 88, 54, IRON, 6, 10),
        line("M24 122h40", light(IRON, 0.6), 6),
        line("M82 112v46", dark(IRON, 0.3), 4),
        disc(54, 250, 25, WARM),
        line("M36 242h18M36 256h18", w=4),
        sparkle(26, 76, 15, GOLD),
        sparkle(356, 170, 14, GOLD),
        place(72, 14, face()),
    )


def write():
    save("kajiya/master", 400, 400, portrait())
    save("kajiya/master_face", 256, 256, join(apron(), face()))
