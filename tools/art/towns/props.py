"""Small man-made things. Each stands with its foot at (x, y) unless it hangs on a wall."""
from svg import *


def barrel(x, y, s=1):
    return at(x, y, path("M-10 0q-6-14 0-27h20q6 13 0 27z", WOOD, 4) + line("M-12-8h24M-12-19h24", INK, 2.5)
              + line("M-5-16v5", WOOD_LIGHT), s)


def crate(x, y, s=1):
    return at(x, y, path("M12 0l7-4v-24H-5l-7 4z", WOOD, 4) + rect(-12, -24, 24, 24, WOOD_LIGHT, 4)
              + line("M-8-20L8-4M8-20L-8-4", WOOD_DARK), s)


def sack(x, y, s=1):
    return at(x, y, path("M-10 0Q-18-12-5-22L-8-29H8L5-22Q18-12 10 0z", "#ecd3a0", 4) + line("M-5-22H5"), s)


def jar(x, y, s=1, colour="#d9764a"):
    return at(x, y, path("M-6 0Q-19-16-5-23L-8-29H8L5-23Q19-16 6 0z", colour, 4) + line("M-8-13H8", CREAM), s)


def basket(x, y, fruit, s=1):
    heap = "".join(circle(a, b, 5.5, fruit, 2.5) for a, b in ((0, -21), (-8, -15), (8, -15), (0, -14)))
    return at(x, y, heap + path("M-15-12h30L11 0h-22z", WOOD_LIGHT, 3.5), s)


def coins(x, y, s=1):
    heap = "".join(circle(a, b, 6, LAMP, 2.5) for a, b in ((0, -21), (-9, -15), (9, -15), (0, -13)))
    return at(x, y, heap + path("M-18-12h36Q16 0 6 0H-6Q-16 0-18-12z", WOOD_DARK, 3.5), s)


def lamp(x, y, s=1):
    return at(x, y, line("M0 0v-44M-5 0H5", INK, 5) + circle(0, -51, 15, LAMP, 0, .3)
              + path("M-5-43l-3-15H8L5-43z", LAMP, 3) + path("M-10-58L0-66l10 8z", DARK, 3), s)


def brazier(x, y, s=1):
    return at(x, y, path("M-8-32Q-13-42-4-48L0-58Q14-44 8-32z", "#ff8a3c", 3) + path("M-4-33Q-4-40 1-45Q6-38 4-33z", LAMP, 0)
              + path("M-13-32h26L4-22V-5l5 5H-9l5-5v-17z", GOLD_DARK, 3.5), s)


def pennant(x, y, colour, height=26):
    return line(d("M# #v#", x, y, -height), INK, 4) + path(d("M# #l20 6-20 7z", x, y - height), colour, 3)


def banner(x, y, colour, height=30):
    return (path(d("M# #h16v#l-8-7-8 7z", x - 8, y, height), colour, 3) + circle(x, y + height * .38, 3.2, CREAM, 0))


def bunting(x1, y1, x2, y2, colours, sag=12):
    out = line(d("M# #Q# # # #", x1, y1, (x1 + x2) / 2, (y1 + y2) / 2 + sag * 2, x2, y2), INK, 2.5)
    for i, t in enumerate(spread(.12, .88, max(2, int(abs(x2 - x1) / 19)))):
        out += path(d("M# #h12l-6 13z", x1 + (x2 - x1) * t - 6, y1 + (y2 - y1) * t + sag * 4 * t * (1 - t)),
                    colours[i % len(colours)], 2.5)
    return out


def fence(x1, x2, y, colour=CREAM):
    posts = "".join(path(d("M# #v-17l4-5 4 5v17z", x - 4, y), colour, 3) for x in spread(x1, x2, int((x2 - x1) / 14) + 1))
    return rod(d("M# #H#", x1, y - 10, x2), colour, 2) + posts


def palisade(x1, x2, y, h):
    return "".join(path(d("M# #v#l6-10 6 10V#z", x - 6, y, -h - i % 2 * 4, y), (WOOD, WOOD_LIGHT)[i % 2], 3.5)
                   for i, x in enumerate(spread(x1, x2, int((x2 - x1) / 12) + 1)))


def sword(x, y, s=1, turn=0):
    """Centred on (x, y), point up."""
    return at(x, y, path("M-4 14v-38l4-8 4 8v38z", STEEL, 3) + rod("M0 16v10", WOOD, 2) + rod("M-8 15H8", GOLD, 2), s, turn=turn)


def spears(x, y, s=1):
    shafts = "".join(rod(d("M# -2v-42", a), WOOD_LIGHT, 1.5) + path(d("M# -42l5-17 5 17-5 4z", a - 5), STEEL, 3)
                     for a in (-12, 0, 12))
    return at(x, y, shafts + rect(-19, -22, 38, 7, WOOD, 3), s)


def target(x, y, s=1):
    return at(x, y, rod("M-13-1L0-36 13-1", WOOD, 3) + circle(0, -36, 21, WHITE, 4) + circle(0, -36, 15, CORAL, 0)
              + circle(0, -36, 9.5, WHITE, 0) + circle(0, -36, 5, CORAL, 0) + line("M1-37l19-13")
              + path("M17-48l3-9 3 5 6 2z", LAMP, 2), s)


def dummy(x, y, colour, s=1, armed=False):
    body = rod("M0-2v-40M-21-38h42", WOOD, 4) + path("M-11-46h22l3 28-7-3-7 5-7-5-7 3z", "#f0cf72", 4)
    body += line("M-10-28h20", colour, 5) + circle(0, -56, 12, "#f6e2b0", 4) + line("M-7-57l4 4m0-4l-4 4M3-57l4 4m0-4l-4 4", INK, 2)
    if armed:
        body += path("M-13-60C-13-77 13-77 13-60z", STEEL, 3.5) + circle(-22, -35, 10, colour, 3.5)
        body += circle(-22, -35, 3, GOLD, 0) + sword(25, -52, .7, 12)
    return at(x, y, body, s)


def scales(x, y, s=1):
    """The traders' sign, centred on (x, y)."""
    return at(x, y, circle(0, 0, 21, CREAM, 4) + line("M0-13v25M-6 13H6M-11-8h22", INK, 3)
              + line("M-16 3l5-11 5 11M6 3l5-11 5 11", INK, 1.5)
              + path("M-17 3h12q-6 9-12 0zM5 3h12q-6 9-12 0z", GOLD, 2), s)


def clock(x, y, r):
    return circle(x, y, r, GOLD, 3.5) + circle(x, y, r - 4, CREAM, 0) + line(d("M# #V#l# 3", x, y - r * .55, y, r * .4), INK, 2.5)


def awning(x, y, w, colour, h=22, flare=8):
    """A striped canopy whose top edge runs from (x, y) for w."""
    count = max(3, int(w / 15) | 1)
    top, low = spread(x, x + w, count + 1), spread(x - flare, x + w + flare, count + 1)
    step = low[1] - low[0]
    outline = d("M# #h#L# #", x, y, w, low[-1], y + h) + d("a# 7 0 0 1 # 0", step / 2, -step) * count + "z"
    out = path(outline, CREAM, 0)
    for i in range(0, count, 2):
        out += path(d("M# #H#L# #a# 7 0 0 1 # 0z", top[i], y, top[i + 1], low[i + 1], y + h, step / 2, -step), colour, 0)
    return out + line(d("M# #H#", low[0], y + h, low[-1]), INK, 2, .35) + path(outline, "none", 4)


def ship(x, y, colour, s=1, grand=False):
    body = rod("M0-20v-84", WOOD_DARK, 2) + pennant(0, -100, CORAL, 14)
    if grand:
        body += path("M8-92Q34-60 50-36L14-34z", CREAM, 3.5)
    body += path("M-26-92H22Q34-66 24-40H-26Q-16-66-26-92z", CREAM, 0) + path("M-10-92H6Q17-66 8-40H-10Q0-66-10-92z", colour, 0)
    body += path("M-26-92H22Q34-66 24-40H-26Q-16-66-26-92z", "none", 4)
    body += path("M-46-36h20l4 9H30L50-35Q44-6 26 0H-30Q-44-10-46-36z", WOOD, 4.5) + line("M-38-19H38", GOLD)
    body += "".join(circle(a, -10, 2.5, INK, 0) for a in (-16, 0, 16))
    return at(x, y, body + line("M-44 2q8-6 15 0t15 0 15 0 15 0 15 0 12 0", WATER_LIGHT, 4), s)


def wheel(x, y, r):
    return (circle(x, y, r, WOOD_LIGHT, 4) + line(d("M# #h#M# #v#", x - r, y, 2 * r, x, y - r, 2 * r), INK, 2)
            + circle(x, y, 3, WOOD_DARK, 2))


def wagon(x, y, colour, s=1):
    body = rod("M30-20l20 10", WOOD, 2) + path("M-34-32Q-42-70-22-70H22Q42-70 34-32z", CREAM, 4.5)
    body += line("M-16-66q-5 14-3 32M16-66q5 14 3 32M0-66v32", colour, 6) + rect(-37, -34, 74, 18, WOOD, 4)
    return at(x, y, body + wheel(-20, -13, 13) + wheel(20, -13, 13), s)


def crane(x, y, h, reach):
    tip = x + reach
    return (rod(d("M# #v#M# #H#M# #L# #", x, y, -h, x - reach * .2, y - h + 6, tip, x, y - h + 34, x + reach * .55, y - h + 6), WOOD, 5)
            + line(d("M# #v22", tip, y - h + 8)) + crate(tip - 2, y - h + 50, .8))


def chimney(x, top, h, colour):
    return (rect(x - 9, top + 4, 18, h, colour, 4) + rect(x + 2, top + 8, 5, h - 6, shade(colour), 0)
            + rect(x - 12, top, 24, 9, shade(colour), 4))


def steps(x, y, w, count, colour):
    return "".join(rect(x - w / 2 - i * 6, y - (count - i) * 7, w + i * 12, 7, colour, 3.5) for i in range(count))


def sparkle(x, y, r=9):
    return star(x, y, r, r * .32, 4, "#fff8c8", 2)


def windmill(x, y, s=1):
    sails = "".join(at(0, -74, line("M0 0v-56", INK, 4) + rect(0, -58, 15, 42, CREAM, 3)
                       + line("M2-44h11M2-30h11", WOOD, 2), turn=a) for a in (25, 115, 205, 295))
    return at(x, y, path("M-26 0l9-70h34l9 70z", "#fff0cf", 4) + path("M-22-68Q0-112 22-68z", SKY, 4)
              + path("M-7 0v-14a7 7 0 0 1 14 0V0z", WOOD, 3) + sails + circle(0, -74, 5, WOOD, 3), s)
