"""Elements and their chart, equipment effects, and the monsters' special types."""
from kit import *
import common
import motifs as m

ELEMENT_GROUNDS = ("#a82e38", "#d8f4ff", "#1f6b58", "#4a4a9c", "#f6dfae", "#e8a02a", NIGHT)
ELEMENT_RIMS = (ORANGE, BLUE, "#62d68a", YELLOW, OAK, PAPER, PURPLE)
FIRE, WATER, WIND, THUNDER, EARTH, LIGHT, DARK = range(1, 8)


def nothing(outline):
    return solid(outline, "#cfc6c4") + shape(box(76, 114, 104, 28, 14), PAPER)


def element_badge(kind):
    return shape(oval(128, 128, 120), ELEMENT_RIMS[kind - 1]) + flat(oval(128, 128, 104), ELEMENT_GROUNDS[kind - 1]) + at(m.element(kind), 128, 120 if kind == EARTH else 126, .74)


def ailment(kind):
    """Poison, then attack, defence, speed and magic."""
    return m.stat(kind - 1) if kind else m.poison()


def marked(subject, mark):
    return at(subject, 112, 114, .86) + at(mark, 192, 190, .5)


def raised(subject):
    return marked(subject, m.arrow(YELLOW))


def lowered(subject):
    return marked(subject, at(m.arrow("#6fb4ff"), turn=180))


def warded(subject):
    """The subject safe inside a barrier."""
    barrier = polygon(polar(128, 128, 121, a) for a in range(0, 360, 60))
    return solid(barrier, TEAL, depth=6) + at(shape(barrier, "#d6fbf3"), scale=.82) + at(subject, scale=.66)


def all_stats():
    spots = ((128, 62), (194, 128), (128, 194), (62, 128))
    return "".join(shape(oval(x, y, 52), colour) + at(m.stat_mark(kind), x, y, .28) for kind, ((x, y), colour) in enumerate(zip(spots, m.STAT_COLOURS)))


def imp():
    horn = solid("M78 84C40 76 26 48 32 16c14 24 36 34 68 36z", CREAM, depth=5)
    return (both(horn) + solid(oval(128, 142, 100, 92), "#9a62d0", depth=14) + both(shape("M58 112l56 22c-4 36-58 30-56-22z", YELLOW) + dots(INK, 8, (90, 139)))
            + shape("M84 180h88c-10 42-78 42-88 0z", WINE) + both(flat("M94 183h22l-11 19z", WHITE)))


def three_elements():
    return at(m.bolt(), 128, 76, .56) + at(m.flame(), 70, 170, .56) + at(m.drop(), 182, 166, .56)


def effect_pictures():
    ailments = [ailment(kind) for kind in range(5)] + [all_stats()]
    yield nothing(box(28, 28, 200, 200, 44))
    yield raised(m.heart())
    yield from (warded(subject) for subject in ailments)
    yield from (raised(subject) for subject in ailments[1:])
    yield both(at(m.wing(), 62, 116, .5)) + at(m.heart(), 128, 162, .66) + cord(oval(128, 48, 46, 16), YELLOW, 12)
    yield from (lowered(subject) for subject in (m.troops(), imp()))
    yield from (raised(subject) for subject in (common.small_chest(), m.coin(), common.experience(), three_elements()))
    yield from (marked(subject, m.plus("#62e08a")) for subject in ailments)


def chart_arrow(start, end, colour, margin):
    (x1, y1), (x2, y2) = start, end
    reach = math.hypot(x2 - x1, y2 - y1) / 2 - margin
    outline = symmetric(f"M128 {num(128 - reach)}L100 {num(164 - reach)}L116 {num(164 - reach)}L116 {num(128 + reach)}")
    return at(solid(outline, colour, depth=5), (x1 + x2) / 2, (y1 + y2) / 2, turn=math.degrees(math.atan2(x2 - x1, y1 - y2)))


def element_chart():
    """Each arrow points from the winner to the loser. Dark's points at the whole ring."""
    order = (FIRE, WIND, EARTH, THUNDER, WATER)
    spots = [polar(290, 290, 196, 72 * i) for i in range(5)]
    chart = shape(oval(290, 290, 280), "#e9dcf5") + line(oval(290, 290, 268), LILAC, 12)
    for i, kind in enumerate(order):
        chart += chart_arrow(spots[i], spots[(i + 1) % 5], ELEMENT_RIMS[kind - 1], 72) + at(element_badge(kind), *spots[i], .54)
    bright, gloom = (770, 100), (770, 380)
    return (chart + chart_arrow(bright, gloom, YELLOW, 80) + chart_arrow(gloom, (480, 380), PURPLE, 82)
            + at(element_badge(LIGHT), *bright, .58) + at(element_badge(DARK), *gloom, .58))


def sprites():
    yield "icon/icon_zokusei0", bold(nothing(oval(128, 128, 108)))
    for kind in range(1, 8):
        yield f"icon/icon_zokusei{kind}", weigh(element_badge(kind), 1.2)
    for kind, body in enumerate(effect_pictures()):
        yield f"icon/icon_kouka{kind}", weigh(body, 1.3)
    diamond = "M128 8L248 128 128 248 8 128z"
    yield "icon/icon_type0", bold(nothing(diamond))
    for kind in range(5):
        subject = lowered(ailment(kind)) if kind else m.poison()
        yield f"icon/icon_type{kind + 1}", weigh(solid(burst(128, 128, 122, 102, 12), "#e6c8f0", depth=6) + at(subject, scale=.76), 1.2)
    yield "kajiya/element_chart", element_chart(), 860, 580
