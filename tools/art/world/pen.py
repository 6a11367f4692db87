"""SVG building blocks shared by the world, the people and the backdrops.

Shapes inherit the ink outline; `w` overrides its width, and w=0 leaves it out.
"""
import math
from pathlib import Path

IMAGES = Path(__file__).resolve().parents[3] / "assets" / "Image"

INK, NIGHT, DUSK = "#2b1d2e", "#2c2447", "#40355c"
WOOD, TAN, CREAM = "#8a4b32", "#a9643c", "#fff6e0"
GOLD, SUN, BRASS = "#f2b53a", "#ffd95a", "#c98a2b"
BLUE, ICE, NAVY = "#2fa6cf", "#7fd6f2", "#1f7ba6"
RED, WINE = "#e8534a", "#c93b3b"
GRASS, LEAF, PINE = "#7fbe58", "#4f9a4a", "#357a4c"
STONE, STEEL, SILVER = "#a79b98", "#b4c2d6", "#e8eef5"
WHITE = "#fff"


def num(value):
    return f"{round(value, 2):g}" if isinstance(value, float) else str(value)


def tag(name, body=None, **attributes):
    text = "".join(f' {key.replace("_", "-")}="{num(value)}"' for key, value in attributes.items() if value is not None)
    return f"<{name}{text}/>" if body is None else f"<{name}{text}>{body}</{name}>"


def join(*parts):
    """Concatenates markup, flattening lists and generators."""
    return "\n".join(part if isinstance(part, str) else join(*part) for part in parts if part)


def _paint(fill, w, op):
    return dict(fill=fill, stroke="none" if w == 0 else None, stroke_width=w or None, opacity=op)


def shape(d, fill, w=None, op=None):
    return tag("path", d=d, **_paint(fill, w, op))


def flat(d, fill, op=None):
    return shape(d, fill, 0, op)


def line(d, colour=None, w=None, op=None, dash=None):
    return tag("path", d=d, fill="none", stroke=colour, stroke_width=w, opacity=op, stroke_dasharray=dash)


def rod(d, colour, w, edge=5):
    """A thick outlined stroke: a limb, a pole, a rope."""
    return line(d, INK, w + 2 * edge) + line(d, colour, w)


def disc(x, y, r, fill, w=None, op=None):
    return tag("circle", cx=x, cy=y, r=r, **_paint(fill, w, op))


def oval(x, y, rx, ry, fill, w=None, op=None):
    return tag("ellipse", cx=x, cy=y, rx=rx, ry=ry, **_paint(fill, w, op))


def box(x, y, width, height, fill, w=None, r=None, op=None):
    return tag("rect", x=x, y=y, width=width, height=height, rx=r, **_paint(fill, w, op))


def shadow(x, y, rx, ry):
    return oval(x, y, rx, ry, INK, 0, 0.22)


def group(*parts, **attributes):
    return tag("g", join(*parts), **attributes)


def place(x, y, *parts, s=1, turn=0, flip=False, **attributes):
    transform = f"translate({num(x)} {num(y)})"
    if turn:
        transform += f" rotate({num(turn)})"
    if s != 1 or flip:
        transform += f" scale({num(-s if flip else s)} {num(s)})"
    return group(*parts, transform=transform, **attributes)


def mirrored(axis, *parts):
    """The parts and their reflection in the vertical line x = axis."""
    return join(*parts, place(2 * axis, 0, *parts, flip=True))


def define(name, *parts):
    return tag("defs", group(*parts, id=name))


def use(name, x, y, s=1):
    return f'<use xlink:href="#{name}" transform="translate({round(x)} {round(y)}) scale({num(s)})"/>'


def clipped(name, d, *parts):
    return tag("clipPath", tag("path", d=d), id=name) + group(*parts, clip_path=f"url(#{name})")


def fade(name, *colours):
    """A top-to-bottom gradient, used as the fill "url(#name)"."""
    stops = (tag("stop", offset=i / (len(colours) - 1), stop_color=c) for i, c in enumerate(colours))
    return tag("defs", tag("linearGradient", "".join(stops), id=name, x1=0, y1=0, x2=0, y2=1))


def glow(x, y, r, colour, strength=0.7):
    name = f"glow{round(x)}_{round(y)}_{r}{colour[1:]}"
    stops = tag("stop", offset=0, stop_color=colour, stop_opacity=strength) + tag(
        "stop", offset=1, stop_color=colour, stop_opacity=0
    )
    return tag("defs", tag("radialGradient", stops, id=name)) + disc(x, y, r, f"url(#{name})", 0)


def polygon(points):
    return "M" + "L".join(f"{round(x)} {round(y)}" for x, y in points) + "z"


def curve(points, closed=True):
    """A smooth path through the points."""
    count = len(points)

    def at(i):
        return points[i % count] if closed else points[min(max(i, 0), count - 1)]

    d = f"M{round(points[0][0])} {round(points[0][1])}"
    for i in range(count if closed else count - 1):
        (ax, ay), (bx, by), (cx, cy), (dx, dy) = (at(i + k) for k in (-1, 0, 1, 2))
        values = bx + (cx - ax) / 6, by + (cy - ay) / 6, cx - (dx - bx) / 6, cy - (dy - by) / 6, cx, cy
        d += "C" + " ".join(str(round(v)) for v in values)
    return d + ("z" if closed else "")


def star(x, y, outer, inner, points, phase=0):
    def corner(i):
        angle, r = math.pi * i / points + phase, inner if i % 2 else outer
        return x + r * math.sin(angle), y - r * math.cos(angle)

    return polygon(corner(i) for i in range(2 * points))


def sparkle(x, y, r, fill=WHITE, w=0):
    return shape(f"M{x} {y - r}Q{x} {y} {x + r} {y}Q{x} {y} {x} {y + r}Q{x} {y} {x - r} {y}Q{x} {y} {x} {y - r}z", fill, w)


def mix(a, b, t):
    channels = (round(int(a[i : i + 2], 16) * (1 - t) + int(b[i : i + 2], 16) * t) for i in (1, 3, 5))
    return "#" + "".join(f"{c:02x}" for c in channels)


def dark(colour, t=0.22):
    return mix(colour, "#3a2050", t)


def light(colour, t=0.35):
    return mix(colour, "#fffbe8", t)


def save(name, width, height, *parts):
    body = join(*parts)
    xlink = ' xmlns:xlink="http://www.w3.org/1999/xlink"' if "xlink:" in body else ""
    path = IMAGES / f"{name}.svg"
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_text(
        f'<svg xmlns="http://www.w3.org/2000/svg"{xlink} viewBox="0 0 {width} {height}" stroke="{INK}" '
        f'stroke-width="6" stroke-linejoin="round" stroke-linecap="round">\n{body}\n</svg>\n',
        encoding="utf-8",
    )
