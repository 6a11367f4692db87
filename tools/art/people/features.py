"""Heads, eyes and mouths on the heroes' proportions: a 256 box, the eyes at y = 146."""
from world.pen import *

FAIR, PEACH, WARM, BROWN = "#ffe6cc", "#ffdcb8", "#f6c39a", "#c68a5c"
MOUTH = "#a8324a"
JAWS = {
    "round": "M60 80h136v60c0 36-34 62-68 62s-68-26-68-62z",
    "child": "M62 90h132v56c0 36-30 56-66 56s-66-20-66-56z",
    "plump": "M62 80h132c0 40 14 54 12 80-4 34-42 48-78 48s-74-14-78-48c-2-26 12-40 12-80z",
    "square": "M58 80h140v84l-30 40H88l-30-40z",
    "long": "M68 90c0-66 120-66 120 0v52c0 40-30 70-60 70s-60-30-60-70z",
}


def both(*parts):
    return mirrored(128, *parts)


def head(skin, jaw="round", ears=True):
    ear = oval(66 if jaw == "long" else 58, 140, 12, 16, mix(skin, "#d0704a", 0.2))
    return join(both(ear) if ears else "", shape(JAWS[jaw], skin))


def bust(fill, inset=30):
    return shape(f"M{inset} 252C{inset + 2} 216 {inset + 34} 196 128 196S{254 - inset} 216 {256 - inset} 252z", fill)


def eye(iris, tall=17):
    """The left eye."""
    return join(
        oval(98, 146, 15, tall, WHITE, 4),
        oval(100, 147, 10, tall - 3, iris, 0),
        disc(100, 149, 6, INK, 0),
        disc(96, 149 - tall // 2, 4, WHITE, 0),
    )


def lashes():
    return line("M78 138c8-12 26-12 36-4M82 134l-7-5", w=6)


def smiling_eye():
    return line("M84 150q14-18 28 0")


def cheeks(y=171, fill="#ffb09a"):
    return both(oval(82, y, 11, 6, fill, 0))


def smile(y=178):
    return line(f"M117 {y}c6 8 16 8 22 0", w=4)


def laugh(y=172, half=17):
    return join(
        shape(f"M{128 - half} {y}h{2 * half}c-2 26-{2 * half - 2} 26-{2 * half} 0z", MOUTH, 4),
        oval(128, y + 13, half // 2, 4, "#f08a8a", 0),
    )


def spectacles(x, r, rim):
    lens = f"M{x - r} 146a{r} {r} 0 0 0 {2 * r} 0a{r} {r} 0 0 0 {-2 * r} 0"
    return join(flat(lens, "#e6f8ff", 0.3), rod(lens, rim, 3, 2))


def plait(x, y, fill, links, drift=0):
    return join(oval(x + drift * i, y + 19 * i, 15 - i, 13, fill, 5) for i in reversed(range(links)))
