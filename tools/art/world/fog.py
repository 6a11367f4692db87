"""The cloud banks that hide the parts of the map not yet reached."""
import random

from world.layout import FOGS, fog_rect
from world.pen import *
from world.terrain import along, inside

# (lit, middle, shaded) for each hero's land, and for the castle.
TONES = {
    "1": ("#fbfdff", "#e4eef8", "#bccde6"),
    "2": ("#fffdf6", "#f5ebdc", "#d9c6bc"),
    "3": ("#fffbfd", "#f0e6f2", "#cdbedc"),
    "5": ("#9484b8", "#73639a", "#524474"),
}


def rim_puffs(outline, rng):
    """Discs that bulge a little over the outline, all the way round."""
    cx, cy = (sum(axis) / len(outline) for axis in zip(*outline))
    puffs = []
    for x, y in along(outline + outline[:1], 76):
        r = rng.randrange(44, 68)
        inward = (r - 19) / math.dist((x, y), (cx, cy))
        puffs.append((round(x + (cx - x) * inward), round(y + (cy - y) * inward), r))
    return puffs


def billows(outline, tones, rng):
    lit, middle, shaded = tones
    billow = define(
        "billow",
        flat("M-84 8c8 26 46 30 62 14 18 20 56 16 66-4 18 8 40 2 44-14z", shaded, 0.75),
        oval(0, 0, 82, 17, middle, 0),
        flat("M-78 2c-4-28 26-42 44-28 8-34 62-36 72-2 22-10 46 6 40 28C50-12 36 0 30 4 14-14-18-12-28 6-42-8-62-8-78 2z", lit),
    )
    xs, ys = zip(*outline)
    found = []
    for row, top in enumerate(range(min(ys) + 66, max(ys), 74)):
        for left in range(min(xs) + row % 2 * 40, max(xs), 30):
            x, y = left, top + rng.randrange(-16, 16)
            fits = all(inside((x + dx, y + dy), outline) for dx, dy in ((-80, 0), (80, 0), (0, -50), (0, 40)))
            if fits and all(abs(x - fx) > 150 or abs(y - fy) > 50 for fx, fy in found):
                found.append((x, y))
    return join(billow, (use("billow", x, y, rng.uniform(0.8, 1.1)) for x, y in found))


def bank(name):
    rng, outline, tones = random.Random(int(name)), FOGS[name][1], TONES[name[0]]
    lit, middle, shaded = tones
    puffs = rim_puffs(outline, rng)

    def layer(fill, grow, dx=0, dy=0, op=None):
        discs = (
            f"M{x + dx - r - grow} {y + dy}a{r + grow} {r + grow} 0 0 0 {2 * (r + grow)} 0"
            f"a{r + grow} {r + grow} 0 0 0 {-2 * (r + grow)} 0z"
            for x, y, r in puffs
        )
        return flat("".join(discs), fill, op)

    cx, cy = (sum(axis) / len(outline) for axis in zip(*outline))
    core = polygon((x, y) for x, y, _ in puffs)
    crests = (
        flat(f"M{x - r + 8} {y}a{r - 8} {r - 8} 0 0 1 {2 * r - 22}-20q-{r}-16-{2 * r - 22} 20z", lit)
        for x, y, r in puffs
        if y < cy or x < cx
    )
    return join(
        layer(middle, 22, op=0.18),
        layer(middle, 14, op=0.25),
        layer(middle, 7, op=0.35),
        layer(shaded, 0, 0, 6),
        flat(core, middle),
        layer(middle, -4, -1, -4),
        crests,
        billows(outline, tones, rng),
    )


def write():
    for name in FOGS:
        left, top, width, height = fog_rect(name)
        save(f"map/fog{name}", width, height, place(-left, -top, bank(name)))
