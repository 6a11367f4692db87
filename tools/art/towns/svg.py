"""SVG shapes as strings. Outlines are inherited from the document unless a shape sets its own."""
import math

INK = "#2b1d2e"
WOOD, WOOD_LIGHT, WOOD_DARK = "#a9643c", "#d39a5c", "#8a4b32"
GOLD, GOLD_LIGHT, GOLD_DARK = "#f2b53a", "#ffe48a", "#cf8a24"
CREAM, WHITE, LAMP = "#fff6e0", "#ffffff", "#ffd95a"
STEEL, CORAL, SKY, DARK = "#d5dfea", "#e8534a", "#2fa6cf", "#40355c"
LEAF, LEAF_LIGHT, LEAF_DARK = "#4f9a4a", "#7fbe58", "#37784a"
WATER, WATER_LIGHT = "#56c3e8", "#c9f2ff"


def num(value):
    return f"{round(value, 1) + 0:g}"


def paint(fill, edge, opacity):
    """An edge of None inherits the outline, 0 removes it, any other number is its width."""
    text = f'fill="{fill}"'
    if edge == 0:
        text += ' stroke="none"'
    elif edge:
        text += f' stroke-width="{num(edge)}"'
    return text + (f' opacity="{opacity}"' if opacity else "")


def d(template, *values):
    """Path data with each # replaced by the next number."""
    return template.replace("#", "{}").format(*map(num, values))


def path(data, fill, edge=None, opacity=None):
    return f'<path d="{data}" {paint(fill, edge, opacity)}/>\n'


def poly(points, fill, edge=None, opacity=None):
    return path("M" + "L".join(d("# #", *p) for p in points) + "z", fill, edge, opacity)


def rect(x, y, w, h, fill, edge=None, radius=0, opacity=None):
    corner = f' rx="{num(radius)}"' if radius else ""
    return d('<rect x="#" y="#" width="#" height="#"', x, y, w, h) + f"{corner} {paint(fill, edge, opacity)}/>\n"


def circle(x, y, r, fill, edge=None, opacity=None):
    return d('<circle cx="#" cy="#" r="#" ', x, y, r) + paint(fill, edge, opacity) + "/>\n"


def oval(x, y, rx, ry, fill, edge=None, opacity=None):
    return d('<ellipse cx="#" cy="#" rx="#" ry="#" ', x, y, rx, ry) + paint(fill, edge, opacity) + "/>\n"


def line(data, colour=INK, width=3, opacity=None):
    return f'<path d="{data}" stroke="{colour}" {paint("none", width, opacity)}/>\n' if data else ""


def rod(data, colour, width=4):
    """A coloured stroke with an outline of its own."""
    return line(data, INK, width + 6) + line(data, colour, width)


def at(x, y, body, scale=1, flip=False, turn=0):
    move = d("translate(# #)", x, y)
    if turn:
        move += d(" rotate(#)", turn)
    if scale != 1 or flip:
        move += f" scale({-scale if flip else scale:.3g} {scale:.3g})"
    return f'<g transform="{move}">\n{body}</g>\n'


def blob(circles, fill, edge=5):
    """The union of circles under one outline."""
    rim = "".join(circle(x, y, r + edge / 2, INK, 0) for x, y, r in circles) if edge else ""
    return rim + "".join(circle(x, y, r - edge / 2, fill, 0) for x, y, r in circles)


def star(x, y, outer, inner, points, fill, edge=3, opacity=None):
    corners = []
    for i in range(points * 2):
        angle, r = math.pi * i / points, inner if i % 2 else outer
        corners.append((x + r * math.sin(angle), y - r * math.cos(angle)))
    return poly(corners, fill, edge, opacity)


def spread(first, last, count):
    if count == 1:
        return [(first + last) / 2]
    return [first + (last - first) * i / (count - 1) for i in range(count)]


def mix(colour, other, amount):
    channels = ((int(colour[i:i + 2], 16), int(other[i:i + 2], 16)) for i in (1, 3, 5))
    return "#" + "".join(f"{round(a + (b - a) * amount):02x}" for a, b in channels)


def shade(colour):
    return mix(colour, "#5a3358", .24)


def light(colour):
    return mix(colour, WHITE, .45)


def sky(height, top, bottom):
    return (f'<defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/>'
            f'<stop offset="1" stop-color="{bottom}"/></linearGradient></defs>\n'
            + rect(0, 0, 1080, height, "url(#sky)", 0))


def document(body, width=256, height=256):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" stroke="{INK}" '
            f'stroke-width="5" stroke-linejoin="round" stroke-linecap="round">\n{body}</svg>\n')
