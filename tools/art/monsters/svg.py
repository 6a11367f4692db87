"""Turns art into SVG, giving every solid shape its outline, shade and highlight."""
import math

from palette import INK, dark, light
from shapes import curves, headings, sample

BOX = 256


def extent(points):
    xs, ys = [p[0] for p in points], [p[1] for p in points]
    return max(max(xs) - min(xs), max(ys) - min(ys))


def path_data(points, closed):
    digits = 0 if extent(points) > 44 else 1

    def pair(p):
        return f"{round(p[0], digits) + 0:g} {round(p[1], digits) + 0:g}"
    steps = (f"C{pair(a)} {pair(b)} {pair(q)}" if a else f"L{pair(q)}" for _, a, b, q in curves(points, closed))
    return f"M{pair(points[0])}{''.join(steps)}{'z' if closed else ''}"


def girth(contour):
    """A circle's radius or a strip's width; the sign is the winding."""
    edges = list(zip(contour, contour[1:] + contour[:1]))
    return sum(p[0] * q[1] - q[0] * p[1] for p, q in edges) / sum(math.dist(p, q) for p, q in edges)


def highlight(contour, signed_girth):
    """A short stroke just inside the longest edge that faces the upper left."""
    side, size = math.copysign(1, signed_girth), abs(signed_girth)
    inset = 5 + size * .14
    start = max(range(len(contour)), key=lambda i: sum(contour[i]))
    runs = [[]]
    for x, y, dx, dy in headings(contour[start:] + contour[:start]):
        nx, ny = dy * side, -dx * side
        if nx + ny < -1.2:
            runs[-1].append((x - nx * inset, y - ny * inset, False))
        elif runs[-1]:
            runs.append([])
    run = max(runs, key=lambda r: extent(r) if r else 0)
    while len(run) > 3 and extent(run) > size * .7:
        run = run[1:-1]
    return (run[0], run[len(run) // 2], run[-1]) if len(run) > 2 else None


class Document:
    def __init__(self):
        self.defs = []

    def stroke(self, points, colour, width):
        return f'<path d="{path_data(points, False)}" fill="none" stroke="{colour}" stroke-width="{width:.2g}"/>'

    def glow(self, shape):
        name = f"g{len(self.defs)}"
        stops = "".join(f'<stop offset="{at}" stop-color="{shape.colour}" stop-opacity="{strength}"/>'
                        for at, strength in ((.45, .7), (1, 0)))
        self.defs.append(f'<radialGradient id="{name}">{stops}</radialGradient>')
        x, y = (sum(p[k] for p in shape.points) / len(shape.points) for k in (0, 1))
        r = min(math.dist((x, y), shape.points[0][:2]), x, y, BOX - x, BOX - y)
        return f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{max(r, 0):.0f}" fill="url(#{name})" stroke="none"/>'

    def filled(self, shape):
        data, contour = path_data(shape.points, True), sample(shape.points, True)
        if shape.kind == "backing":
            return f'<path d="{data}" fill="{INK}" stroke-width="10"/>'
        signed = girth(contour)
        size, solid = abs(signed), shape.kind == "solid"
        width = 6 if size > 17 else 5 if size > 10 else 4 if size > 5 else 3
        outline = ' stroke="none"' if not solid else "" if width == 6 else f' stroke-width="{width}"'
        shaded = solid and size > 8 and shape.colour != INK
        if not shaded and not shape.marks:
            return f'<path d="{data}" fill="{shape.colour}"{outline}/>'
        n = len(self.defs)
        use = f'<use xlink:href="#p{n}"'
        self.defs.append(f'<path id="p{n}" d="{data}"/><clipPath id="c{n}">{use}/></clipPath>')
        inside = ""
        if shaded:
            shift = min(12, 2.5 + size * .2)
            inside = f'{use} transform="translate({-shift * .8:.0f} {-shift:.0f})" fill="{shape.colour}" stroke="none"/>'
            shine = size > 15 and highlight(contour, signed)
            if shine:
                inside += self.stroke(shine, light(shape.colour), min(8, 2 + size * .12))
        inside += "".join(map(self.element, shape.marks))
        return (f'{use} fill="{dark(shape.colour) if shaded else shape.colour}" stroke="none"/>'
                f'<g clip-path="url(#c{n})">{inside}</g>' + (f'{use} fill="none"{outline}/>' if solid else ""))

    def element(self, shape):
        if shape.kind == "glow":
            return self.glow(shape)
        text = self.stroke(shape.points, shape.colour, shape.width) if shape.kind == "line" else self.filled(shape)
        return text if shape.opacity == 1 else f'<g opacity="{shape.opacity:g}">{text}</g>'


def render(art):
    """The SVG text of art that is already in picture coordinates (y down, inside the box)."""
    document = Document()
    body = [document.element(shape) for shape in art]
    head = (f'<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 {BOX} {BOX}"'
            f' stroke="{INK}" stroke-width="6" stroke-linejoin="round" stroke-linecap="round">')
    return "\n".join([head, "<defs>", *document.defs, "</defs>", *body, "</svg>", ""])
