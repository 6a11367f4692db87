"""The little theatre in which the shop's prize boxes are opened, and the flash of the opening."""
from world.pen import *

WIDTH, HEIGHT = 900, 908
FRAME = "M24 0h852q24 0 24 24v860q0 24-24 24H24q-24 0-24-24V24Q0 0 24 0z"


def curtain():
    return join(
        shape("M-10-10h170C150 220 110 420 46 540c40 90 56 190 52 260H-10z", WINE),
        line("M40 20c0 200-6 360-22 500M100 20C94 200 72 380 34 520M28 580c14 70 20 140 20 210", dark(WINE, 0.3), 6),
        rod("M-6 548l56-10", GOLD, 12),
    )


def stage():
    return clipped(
        "frame",
        FRAME,
        fade("wall", NIGHT, "#54428a"),
        box(0, 0, WIDTH, HEIGHT, "url(#wall)", 0),
        box(-10, 770, WIDTH + 20, 150, WOOD),
        line("M0 815h900M0 865h900", dark(WOOD, 0.25), 4),
        flat("M380 0h140l210 826H170z", "#ffe9a8", 0.14),
        glow(450, 660, 330, SUN, 0.3),
        (sparkle(x, y, r, SUN) for x, y, r in ((236, 190, 14), (690, 150, 18), (728, 390, 12), (190, 450, 16), (620, 290, 8))),
        oval(450, 846, 270, 50, BRASS),
        oval(450, 826, 270, 50, GOLD),
        oval(450, 824, 236, 38, WINE, 4),
        mirrored(450, curtain()),
        (oval(50 + 100 * i, 0, 56, 44, RED) for i in range(9)),
    )


def flash():
    return clipped("frame", FRAME, glow(450, 560, 760, "#ffe27a", 1), glow(450, 560, 480, "#ffffff", 1))


def write():
    save("shop/stage", WIDTH, HEIGHT, stage())
    save("shop/flash", WIDTH, HEIGHT, flash())
