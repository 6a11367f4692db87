"""The drawing kit. x = 0 is the figure's middle, y = 0 the ground, and y points up.

Points are written "x,y x,y! ...": a curve passes smoothly through each, and "!" makes a corner.
Transforms move the points themselves, so outlines and lighting stay the same on every part.
"""
import math
from dataclasses import dataclass, replace

from palette import INK


@dataclass(frozen=True)
class Shape:
    points: tuple  # (x, y, is_corner)
    colour: str
    kind: str = "solid"  # solid, flat, line, glow or backing
    width: float = 0
    opacity: float = 1
    marks: tuple = ()


class Art(tuple):
    """Shapes from back to front. `a + b` draws b over a."""

    def __add__(self, other):
        return Art((*self, *other))

    def warp(self, move, scale=1):
        def warped(shape):
            return replace(shape, points=tuple((*move(x, y), corner) for x, y, corner in shape.points),
                           width=shape.width * scale, marks=Art(shape.marks).warp(move, scale))
        return Art(map(warped, self))

    def at(self, x, y, scale=1, turn=0):
        """Scales, turns anticlockwise by degrees, then moves."""
        c, s = scale * math.cos(math.radians(turn)), scale * math.sin(math.radians(turn))
        return self.warp(lambda u, v: (x + u * c - v * s, y + u * s + v * c), scale)

    def stretch(self, wide, tall):
        return self.warp(lambda x, y: (x * wide, y * tall))

    def flip(self):
        return self.stretch(-1, 1)

    def pair(self):
        return self + self.flip()

    def ring(self, count, start=0, end=None):
        """Copies turned round the origin: a full circle, or a fan from start to end."""
        step = 360 / count if end is None else (end - start) / (count - 1)
        return join(self.at(0, 0, 1, start + i * step) for i in range(count))

    def spread(self, places):
        """A copy at each "x,y[,scale[,turn]]"."""
        return join(self.at(*map(float, place.split(","))) for place in places.split())

    def flat(self):
        """Without outline or lighting."""
        return Art(replace(s, kind="flat") if s.kind == "solid" else s for s in self)

    def fade(self, opacity):
        return Art(replace(s, opacity=opacity) for s in self)

    def mark(self, *marks):
        """Paints marks on the last shape, clipped to it."""
        return Art((*self[:-1], replace(self[-1], marks=join((self[-1].marks, *marks)))))

    def overlay(self):
        """Only the marks, still clipped to their shapes."""
        return Art(replace(s, kind="flat", colour="none") for s in self if s.marks)

    def fused(self):
        """One outline round all the shapes."""
        return Art(replace(s, kind="backing", marks=()) for s in self) + self.flat()


NOTHING = Art()


def join(arts):
    return Art(shape for art in arts for shape in art)


def parse(points):
    if not isinstance(points, str):
        return tuple((p[0], p[1], len(p) > 2 and p[2]) for p in points)
    return tuple((*map(float, p.rstrip("!").split(",")), p.endswith("!")) for p in points.split())


def cornered(points):
    return [(x, y, True) for x, y, _ in parse(points)]


def blob(points, colour):
    return Art([Shape(parse(points), colour)])


def poly(points, colour):
    return blob(cornered(points), colour)


def sym(half, colour):
    """A shape from its right half, listed from the top down."""
    right = parse(half)
    return blob(right + tuple((-x, y, c) for x, y, c in reversed(right) if x), colour)


def sympoly(half, colour):
    return sym(cornered(half), colour)


def oval(x, y, rx, ry, colour):
    count = 6 if max(rx, ry) < 1.5 * min(rx, ry) or max(rx, ry) < 12 else 12
    angles = (i * math.tau / count for i in range(count))
    return blob([(x + rx * math.cos(a), y + ry * math.sin(a)) for a in angles], colour)


def ball(x, y, r, colour):
    return oval(x, y, r, r, colour)


def spot(x, y, rx, ry, colour):
    return oval(x, y, rx, ry, colour).flat()


def dots(places, r, colour):
    return spot(0, 0, r, r, colour).spread(places)


def box(left, bottom, right, top, colour):
    return poly([(left, bottom), (right, bottom), (right, top), (left, top)], colour)


def star(count, outer, inner, colour, sharp=True):
    def point(i):
        r, a = (inner if i % 2 else outer), math.pi * i / count
        return r * math.sin(a), r * math.cos(a), sharp or bool(i % 2)
    return blob([point(i) for i in range(2 * count)], colour)


def line(points, colour=INK, width=4):
    """Strokes; "|" lifts the pen."""
    runs = points.split("|") if isinstance(points, str) else [points]
    return Art(Shape(parse(run), colour, "line", width) for run in runs)


def zigzag(points, colour=INK, width=4):
    return join(line(cornered(run), colour, width) for run in points.split("|"))


def wire(points, colour, width=5):
    """An outlined stroke."""
    return line(points, INK, width + 7) + line(points, colour, width)


def glow(x, y, r, colour):
    return Art([replace(ball(x, y, r, colour)[0], kind="glow")])


def unit(x, y):
    length = math.hypot(x, y) or 1
    return x / length, y / length


def curves(points, closed):
    """The cubic segments (start, handle, handle, end) through the points; straight ones have no handles."""
    count = len(points)

    def handle(i, towards):
        x, y, corner = points[i % count]
        if corner or (not closed and i in (0, count - 1)):
            return None
        before, after = points[(i - towards) % count], points[(i + towards) % count]
        a, b = unit(x - before[0], y - before[1]), unit(after[0] - x, after[1] - y)
        short, long = sorted((math.dist(before[:2], (x, y)), math.dist(after[:2], (x, y))))
        # Beside a much shorter step, a long one keeps its own heading so that it does not bulge.
        dx, dy = unit(after[0] - before[0], after[1] - before[1]) if long > 2.4 * short else unit(a[0] + b[0], a[1] + b[1])
        reach = .357 * math.hypot(after[0] - x, after[1] - y)
        return x + dx * reach, y + dy * reach

    for i in range(count if closed else count - 1):
        p, q = points[i][:2], points[(i + 1) % count][:2]
        a, b = handle(i, 1), handle(i + 1, -1)
        if a or b:
            a = a or ((p[0] + b[0]) / 2, (p[1] + b[1]) / 2)
            b = b or ((q[0] + a[0]) / 2, (q[1] + a[1]) / 2)
        yield p, a, b, q


def sample(points, closed, steps=8):
    result = []
    for p, a, b, q in curves(points, closed):
        for t in (i / steps for i in range(steps)):
            u = 1 - t
            result.append(tuple(u ** 3 * p[k] + 3 * u * u * t * a[k] + 3 * u * t * t * b[k] + t ** 3 * q[k]
                                if a else u * p[k] + t * q[k] for k in (0, 1)))
    return result if closed else result + [points[-1][:2]]


def headings(path):
    for i, (x, y) in enumerate(path):
        before, after = path[max(i - 1, 0)], path[min(i + 1, len(path) - 1)]
        yield x, y, *unit(after[0] - before[0], after[1] - before[1])


def tube(points, colour, *widths):
    """A limb, tail or horn along a curve. The widths are spread along it; an end of width 0 is a point."""
    spine = list(headings(sample(parse(points), False, 2)))
    widths = widths if len(widths) > 1 else widths * 2
    left, right, caps = [], [], []
    for i, (x, y, dx, dy) in enumerate(spine):
        place = i / (len(spine) - 1) * (len(widths) - 1)
        k = min(int(place), len(widths) - 2)
        r = (widths[k] + (widths[k + 1] - widths[k]) * (place - k)) / 2
        if r:
            left.append((x - dy * r, y + dx * r))
            right.append((x + dy * r, y - dx * r))
        if i in (0, len(spine) - 1):
            reach = r * (.9 if i else -.9)
            caps.append((x + dx * reach, y + dy * reach, not r))
    return blob([caps[0], *left, caps[1], *reversed(right)], colour)


def along(points, count, art):
    """Copies of art at even steps along a curve, each with its x axis on the curve."""
    path = list(headings(sample(parse(points), False, 24)))
    run = [0]
    for p, q in zip(path, path[1:]):
        run.append(run[-1] + math.dist(p[:2], q[:2]))
    stops = (min(range(len(run)), key=lambda k: abs(run[k] - run[-1] * i / (count - 1))) for i in range(count))
    return join(art.at(x, y, 1, math.degrees(math.atan2(dy, dx))) for x, y, dx, dy in (path[k] for k in stops))


def bounds(art):
    points = [p for s in art if s.kind != "glow" for p in sample(s.points, s.kind != "line")]
    xs, ys = zip(*points)
    return min(xs), min(ys), max(xs), max(ys)
