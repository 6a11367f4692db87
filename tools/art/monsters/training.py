"""The mini battle's jellies: two hops to the right, two to the left, and beaten."""
from catalogue import GROUND, ground_shadow
from families import jellies
from palette import YELLOW
from shapes import bounds, star

KINDS = (jellies.plain, jellies.wallet, jellies.thief, jellies.gold, jellies.pirate, jellies.treasure, jellies.power)


def leaning(art, slant):
    return art.warp(lambda x, y: (x + y * slant, y))


def poses(draw):
    crouch = leaning(draw().stretch(1.04, .9), .05)
    leap = leaning(draw().stretch(.93, 1.04), .1).at(0, 22, 1, -4)
    flattened = draw(beaten=True).stretch(1.06, .66)
    stars = star(5, 15, 7, YELLOW).spread("-58,6,1,15 0,26,1.2 58,8,.9,-20").at(0, bounds(flattened)[3] + 8)
    return crouch, leap, crouch.flip(), leap.flip(), flattened + stars


def frames():
    """Yields (file name, art). A kind's five frames share one scale and one ground line."""
    for kind, draw in enumerate(KINDS, 1):
        arts = poses(draw)
        left, _, right, top = bounds(sum(arts[1:], arts[0]))
        scale = min(120 / max(-left, right), (GROUND - 8) / top)
        for frame, art in enumerate(arts, 1):
            shadow = ground_shadow((62 if frame in (2, 4) else 92) * scale)
            yield f"dm{kind}{frame}", shadow + art.warp(lambda x, y: (128 + x * scale, GROUND - y * scale), scale)
