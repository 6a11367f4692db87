"""The shopkeeper, from the waist up."""
from people.features import *
from world.pen import *


def portrait():
    hair, dress = "#7a4038", "#3aa79a"
    face = join(
        disc(128, 38, 30, hair),
        rod("M92 44l78-24", GOLD, 4, 3),
        shape("M46 170C26 80 70 40 128 40s102 40 82 130z", hair),
        head(PEACH),
        both(rod("M56 158a11 11 0 1 0 1 0", GOLD, 3, 3)),
        shape("M54 140C44 76 80 52 128 52s84 24 74 88c-26-8-44-22-52-44-16 20-56 22-80 24z", hair),
        shape("M48 108C44 26 212 26 208 108c-30-44-130-44-160 0z", GOLD),
        (disc(x, y, 4, CREAM, 0) for x, y in ((72, 76), (98, 62), (128, 58), (158, 62), (184, 76))),
        eye("#3f8f4a"),
        lashes(),
        place(256, 0, smiling_eye(), flip=True),
        cheeks(),
        laugh(174, 16),
        disc(160, 184, 2.5, INK, 0),
    )
    return join(
        rod("M144 254l-54 56-28-62", PEACH, 26, 6),
        rod("M256 254l52 66-50 42", PEACH, 26, 6),
        shape("M142 220h116c8 60 4 110 16 176H126c12-66 8-116 16-176z", dress),
        mirrored(200, oval(134, 254, 32, 30, CREAM), line("M122 246q4 16 14 24", "#d9c9a8", 4)),
        shape("M170 216h60c-2 38-58 38-60 0z", PEACH, 5),
        shape("M160 272h80l4 64 18 60H138l18-60z", CREAM),
        mirrored(200, rod("M164 272l-6-44", CREAM, 7, 3)),
        box(132, 330, 136, 16, RED, 5, 6),
        shape("M174 358h52v14c0 26-52 26-52 0z", "#f0dcb4", 4),
        disc(200, 300, 14, GOLD, 4),
        sparkle(200, 300, 9, CREAM),
        disc(258, 362, 17, PEACH),
        shape("M48 160l-10-22h48l-10 22c40 30 34 72-14 72s-54-42-14-72z", "#dc9455"),
        rod("M46 160h32", RED, 5, 3),
        disc(62, 198, 15, GOLD, 4),
        shape("M30 228q32 12 64 0c0 34-64 34-64 0z", PEACH),
        sparkle(22, 122, 13, GOLD),
        sparkle(346, 110, 18, GOLD),
        place(72, 18, face),
    )


def write():
    save("shop/keeper", 400, 400, portrait())
