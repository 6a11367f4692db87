"""The list of pictures by file number, and how each is placed in its box."""
from palette import CREAM, INK, mix
from shapes import NOTHING, bounds, glow, spot, star

COUNT = 151
PICTURES = {}
GROUND = 240

# The last file number of each rank, and how much of the box that rank fills.
RANK_SIZES = ((22, 218), (51, 230), (78, 236), (COUNT, 240))


def monster(number, floats=False, aura=None):
    """Registers a drawing. Bosses have an aura colour, which puts a blaze behind them."""
    def register(draw):
        if number in PICTURES:
            raise ValueError(f"picture {number} is drawn twice")
        PICTURES[number] = lambda: framed(draw(), number, floats, aura)
        return draw
    return register


def ground_shadow(radius):
    return spot(128, GROUND, radius, 11, INK).fade(.25)


def blaze(colour):
    return (star(14, 126, 96, colour).flat().fade(.6) + glow(0, 0, 112, mix(colour, CREAM, .55))).at(128, 128)


def framed(art, number, floats, aura):
    size = next(size for last, size in RANK_SIZES if number <= last)
    left, bottom, right, top = bounds(art)
    floor = GROUND - (14 if floats else 0)
    scale = min(size / (right - left), min(size, floor - 8) / (top - bottom))
    if floats:
        floor -= max(0, floor - 20 - (top - bottom) * scale) / 2
    placed = art.warp(lambda x, y: (128 + (x - (left + right) / 2) * scale, floor - (y - bottom) * scale), scale)
    return (blaze(aura) if aura else NOTHING) + ground_shadow((right - left) * scale * (.26 if floats else .4)) + placed
