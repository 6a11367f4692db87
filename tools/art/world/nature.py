"""Trees, rocks and weather. Each stands with the middle of its foot at the origin."""
from world.pen import *


def crown(fill):
    """A tree's leafy head, about 64 wide, centred on (0, -46)."""
    return join(
        shape("M-20-22c-18-2-20-26-6-32-2-20 22-28 32-18 16-4 28 10 22 22 12 10 4 30-10 28-10 6-28 6-38 0z", fill),
        flat("M-20-25c14-2 38-2 46-22 8 8 2 24-9 22-10 6-27 6-37 0z", dark(fill)),
        line("M-16-54q2-10 12-11", light(fill), 5),
    )


def tree(fill=LEAF):
    return join(shadow(0, 0, 22, 6), shape("M-6 0l2-24h8l2 24z", WOOD), crown(fill))


def pine(fill=PINE):
    return join(
        shadow(0, 0, 20, 6),
        box(-4, -14, 8, 14, WOOD),
        shape("M0-80l18 28h-7l15 22h-8l12 18h-60l12-18h-8l15-22h-7z", fill),
        flat("M1-73l11 18h-7l15 22h-8l12 18H6z", dark(fill)),
    )


def palm():
    frond = join(shape("M0 0c-12-16-34-12-42 8 14-6 28-8 42-8z", LEAF), shape("M0 0c-2-20-18-28-34-22 12 6 22 12 34 22z", GRASS))
    return join(
        shadow(0, 0, 18, 5), rod("M0-2q-4-30 8-54", "#c98f56", 7, 3), place(8, -56, mirrored(0, frond), disc(0, 3, 5, WOOD))
    )


def acacia():
    return join(
        shadow(0, 0, 30, 6),
        rod("M0-2v-22l-16-20M0-24l18-22", WOOD, 5, 3),
        shape("M-46-44c0-14 18-16 26-14 8-12 36-12 44-2 14 0 24 6 22 16-28 6-64 6-92 0z", "#93a844"),
        line("M-12-58q12-6 24-2", "#c3d068", 4),
    )


def cactus():
    return join(shadow(0, 0, 16, 5), rod("M0-4v-44M0-18h-15v-18M0-24h15v-16", "#6fae62", 8, 3))


def dead_tree(fill="#6d5560"):
    return join(shadow(0, 0, 16, 5), rod("M0-3l2-30-6-26M2-26l18-12 2-14M0-36l-18-6-4-12", fill, 4, 3))


def rock(fill=STONE):
    return join(shape("M-24 0l6-20 16-10 18 8 8 22z", fill), flat("M0-27l14 7 7 18H4l3-14z", dark(fill)))


def crystal(fill=ICE):
    return join(
        shape("M-8 0l-18-20 2-16 14 8L2-4zM6 0l22-18v-14l-14 4z", dark(fill)),
        shape("M-9 0l-4-42L0-60l13 18L9 0z", fill),
        flat("M0-54l-9 13 3 38h5z", light(fill, 0.6)),
    )


def toadstool(fill=RED):
    return join(
        shape("M-8 0l2-24H6l2 24z", CREAM),
        shape("M-26-20c0-32 52-32 52 0-16 5-36 5-52 0z", fill),
        disc(-10, -29, 4, CREAM, 0),
        disc(5, -35, 4, CREAM, 0),
        disc(14, -25, 3, CREAM, 0),
    )


def mountain(fill="#9a93b0", cap=WHITE):
    outline = "M-80 0l34-62 14 8 32-62 30 50 12-6L80 0"
    return join(
        flat(outline + "q-80 16-160 0z", fill),
        flat("M0-116l30 50 12-6L80 0Q50 6 16 8l8-30-22-26 8-26z", dark(fill)),
        flat("M0-116l22 37-11-3-7 14-10-14-15 7z", cap) if cap else "",
        line(outline),
    )


def hill(fill):
    return join(
        flat("M-56 0C-36-46 30-50 56 0q-56 10-112 0z", light(fill, 0.15)),
        flat("M8-35C30-30 46-18 56 0L18 4c6-14 2-28-10-39z", dark(fill, 0.13)),
        line("M-56 0C-36-46 30-50 56 0", dark(fill, 0.45), 4),
    )


def dune(fill="#efcf86"):
    return flat("M-4-26C20-20 36-8 60 0H4c12-8 2-16-8-26z", dark(fill, 0.13)) + line(
        "M-60 0c24-6 36-22 56-26C20-20 36-8 60 0", dark(fill, 0.35), 4
    )


def tuft(colour):
    return line("M-8 0l-4-9M0 0v-13M8 0l4-9", colour, 4)


def flower(fill):
    return join((disc(x, y, 4, fill, 0) for x, y in ((-5, -8), (5, -8), (0, -13), (0, -3))), disc(0, -8, 3, GOLD, 0))


def cloud(fill=WHITE, under="#dcecf8"):
    return join(
        flat("M-110 0c-26 0-26-40 4-38 0-34 44-44 60-20 12-48 84-44 90 6 26-14 52 0 50 22 34-4 36 30 12 30z", fill),
        flat("M-110 0q-14 0-18-12c40 8 60-2 76-10 30 16 70 14 96 0 20 12 50 16 78 10q-3 12-16 12z", under),
    )


def flame():
    return join(
        shape("M0 0c-26 0-28-28-14-42 2 8 6 8 8 8-4-16 2-28 14-36-2 20 16 28 16 48C24-8 14 0 0 0z", "#ff8a3d"),
        flat("M0-4c-14 0-12-18 2-32C6-24 20-6 0-4z", SUN),
    )
