"""The game's name in hand-drawn letters."""
from world.pen import *

# Each letter: its width, and the path of a broad pen along it, from the left end of its baseline.
LETTERS = {
    "H": (100, "M0-150V8M82-150V8M-14-150h26M70-150h26M-14 8h26M70 8h26M-16-58Q40-84 82-72"),
    "o": (56, "M27-80C-9-80-9 0 27 0s36-80 0-80z"),
    "l": (14, "M-10-124l12-6V-14Q2 0 14 0"),
    "w": (88, "M-4-80h6L20 0l24-62L66 0l20-80"),
    "m": (88, "M-6-80h6V0M0-56c14-32 42-32 42 0V0M42-56c14-32 42-32 42 0V0h5"),
    "a": (56, "M6-72c18-14 44-12 44 16V0h7M50-44C-10-54-10 0 20 0q18 0 30-18"),
    "r": (40, "M-6-80h6V0M0-48Q14-84 42-78"),
    "c": (46, "M46-72C-12-110-20 26 46-6"),
    "h": (54, "M-10-124l10-6V0M0-54c16-36 50-34 50 0V-6q0 16-10 24"),
}
GAP = 28


def lettering(word):
    x, strokes = 0, []
    for letter in word:
        width, d = LETTERS[letter]
        along = (x + width / 2 - 430) / 430
        strokes.append(place(x, round(20 * along * along), tag("path", d=d), turn=round(5 * along)))
        x += width + GAP
    return join(strokes)


def jewel(x, y, fill):
    return place(
        x, y, shape("M0-30L24 0 0 30-24 0z", GOLD), shape("M0-19L15 0 0 19-15 0z", fill, 3), flat("M0-15L-11 0H0z", WHITE, 0.6)
    )


def logo():
    def stroke(colour, width, drop):
        return f'<use xlink:href="#name" y="{drop}" fill="none" stroke="{colour}" stroke-width="{width}"/>'

    sword = join(
        shape("M150 262h690l64 16-64 16H150z", "#f4f7fb"),
        flat("M153 278h738l-52 13H153z", STEEL),
        box(76, 269, 66, 18, WOOD),
        disc(70, 278, 14, GOLD),
        shape("M134 246q18 4 24 0-8 32 0 64-6-4-24 0 10-32 0-64z", GOLD),
    )
    return join(
        define("name", place(52, 194, lettering("Hollowmarch"), s=0.96)),
        stroke(CREAM, 58, 0),
        stroke(CREAM, 58, 9),
        sword,
        stroke(INK, 46, 0),
        stroke(INK, 46, 9),
        stroke("#c9702b", 26, 7),
        stroke(GOLD, 26, 0),
        stroke("#ffe58a", 11, -4),
        jewel(420, 276, BLUE),
        jewel(480, 276, "#ff9a2e"),
        jewel(540, 276, RED),
        sparkle(556, 62, 24, CREAM, 4),
        sparkle(596, 40, 12),
        sparkle(916, 84, 18, CREAM, 4),
    )


def write():
    save("title/title_logo", 960, 320, logo())
