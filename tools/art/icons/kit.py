"""The palette and the drawing primitives. Every drawing is a string of SVG elements."""
import math
import re
import zlib

INK, NIGHT, DUSK, LILAC = "#2b1d2e", "#2c2447", "#40355c", "#8f7fc8"
WHITE, PAPER, CREAM, TAN = "#ffffff", "#fff6e0", "#f6dfae", "#dca565"
WOOD, OAK, BRONZE, STONE = "#8a4b32", "#b9733f", "#d68a4a", "#a79b98"
GOLD, YELLOW, ORANGE, RED, WINE = "#f2b53a", "#ffd95a", "#ff8a3d", "#e8534a", "#a8324a"
SKY, ICE, BLUE, NAVY, TEAL = "#2fa6cf", "#9be3f7", "#3f86e0", "#35508f", "#3cc4b0"
GRASS, GREEN, MINT = "#7fbe58", "#48b064", "#aef0c0"
PURPLE, VIOLET, PINK, SKIN = "#a866e0", "#6b449e", "#ff92b4", "#ffdcb8"
SILVER, STEEL, IRON, COAL = "#eef3fa", "#b4c2d6", "#8590a8", "#504a68"
TOWN_COLOURS = (SKY, GOLD, RED)


def mix(first, second, amount):
    channels = [(int(first[i:i + 2], 16), int(second[i:i + 2], 16)) for i in (1, 3, 5)]
    return "#" + "".join(f"{round(a + (b - a) * amount):02x}" for a, b in channels)


def dark(colour):
    """The shade of a colour: warm colours lean to rust, cool ones to indigo."""
    warm = int(colour[1:3], 16) > int(colour[5:7], 16) + 20
    return mix(colour, "#7a2430" if warm else "#22265e", .26)


def light(colour):
    return mix(colour, WHITE, .45)


def num(value):
    return f"{round(value, 2) + 0:g}"


def polar(x, y, radius, degrees):
    """The point at an angle measured clockwise from straight up."""
    return x + radius * math.sin(math.radians(degrees)), y - radius * math.cos(math.radians(degrees))


# Path data

def oval(x, y, rx, ry=None):
    ry = ry or rx
    arc = f"a{num(rx)} {num(ry)} 0 1 0"
    return f"M{num(x - rx)} {num(y)}{arc} {num(2 * rx)} 0{arc} {num(-2 * rx)} 0z"


def box(x, y, width, height, radius=0):
    if not radius:
        return f"M{x} {y}h{width}v{height}h{-width}z"
    r, w, h = radius, width - 2 * radius, height - 2 * radius
    arc = f"a{r} {r} 0 0 1"
    return f"M{x + r} {y}h{w}{arc} {r} {r}v{h}{arc} {-r} {r}h{-w}{arc} {-r} {-r}v{-h}{arc} {r} {-r}z"


def polygon(points):
    return "M" + "L".join(f"{x:.1f} {y:.1f}" for x, y in points) + "z"


def burst(x, y, outer, inner, points=5, turn=0):
    step = 180 / points
    return polygon(polar(x, y, inner if i % 2 else outer, turn + i * step) for i in range(2 * points))


def symmetric(half, axis=128):
    """Closes half an outline (absolute M, L, Q and C only) with its mirror image."""
    steps = []
    for command, text in re.findall(r"([MLQC])([^MLQC]*)", half):
        values = [float(v) for v in re.findall(r"-?[\d.]+", text)]
        steps.append((command, list(zip(values[::2], values[1::2]))))

    def mirrored(points):
        return " ".join(f"{num(2 * axis - x)} {num(y)}" for x, y in points)

    back = "L" + mirrored(steps[-1][1][-1:])
    for (command, points), (_, before) in zip(steps[:0:-1], steps[-2::-1]):
        back += command + mirrored(points[-2::-1] + before[-1:])
    return half + back + "z"


# Elements

def shape(d, fill, width=None):
    """A flat shape with an ink outline."""
    stroke = f' stroke-width="{width}"' if width else ""
    return f'<path d="{d}" fill="{fill}"{stroke}/>'


def flat(d, fill, opacity=None):
    """A flat shape without an outline."""
    alpha = f' opacity="{opacity}"' if opacity else ""
    return f'<path d="{d}" fill="{fill}" stroke="none"{alpha}/>'


def line(d, colour=INK, width=5):
    return f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{width}"/>'


def cord(d, colour, width=10, edge=6):
    """A thick line with an ink outline."""
    return line(d, INK, width + 2 * edge) + line(d, colour, width)


def clipped(d, body):
    name = f"c{zlib.crc32(d.encode()):x}"
    return f'<clipPath id="{name}"><path d="{d}"/></clipPath><g clip-path="url(#{name})">{body}</g>'


def solid(d, colour, inside="", depth=10):
    """An outlined shape lit from the top left, with `inside` painted on it."""
    lit = f'<path d="{d}" fill="{colour}" stroke="none" transform="translate({-depth} {num(-depth * .8)})"/>'
    rim = f'<path d="{d}" fill="none" stroke="{light(colour)}" stroke-width="6" transform="translate(4 4)"/>'
    return flat(d, dark(colour)) + clipped(d, lit + rim + inside) + shape(d, "none")


def weigh(body, factor, transform=""):
    """Groups a drawing, multiplying the weight of its outlines."""
    body = re.sub(r'<g stroke-width="([\d.]+)"', lambda m: f'<g stroke-width="{num(float(m[1]) * factor)}"', body)
    placed = f' transform="{transform}"' if transform else ""
    return f'<g stroke-width="{num(6 * factor)}"{placed}>{body}</g>'


def at(body, x=128, y=128, scale=1, turn=0):
    """Moves the centre of a 256 box to (x, y). Outlines shrink less than the drawing does."""
    transform = f"translate({num(x)} {num(y)})"
    transform += f" rotate({num(turn)})" if turn else ""
    transform += f" scale({num(scale)})" if scale != 1 else ""
    return weigh(body, scale ** -.75, transform + " translate(-128 -128)")


def bold(body):
    """Heavier outlines, for interface symbols that are mostly seen small."""
    return weigh(body, 1.5)


def flip(body):
    return f'<g transform="matrix(-1 0 0 1 256 0)">{body}</g>'


def both(body):
    return body + flip(body)


def around(body, count, start=0):
    """Repeats a drawing around the centre of the box."""
    return "".join(f'<g transform="rotate({num(start + i * 360 / count)} 128 128)">{body}</g>' for i in range(count))


def gleam(d, width=8):
    return f'<path d="{d}" fill="none" stroke="#fff" stroke-width="{width}" opacity=".8"/>'


def ground(rx=84, y=234):
    return flat(oval(128, y, rx, 12), INK, .22)


def dots(colour, radius, *points):
    return flat("".join(oval(x, y, radius) for x, y in points), colour)


def jewel(x, y, radius, colour):
    glint = dots(WHITE, radius * .27, (x - radius * .32, y - radius * .34))
    return shape(oval(x, y, radius), colour, 5 if radius > 9 else 4) + glint


def sparkle(x, y, size=16, colour=YELLOW):
    k = size * .2
    return shape(symmetric(f"M{x} {y - size}Q{num(x - k)} {num(y - k)} {x - size} {y}"
                           f"Q{num(x - k)} {num(y + k)} {x} {y + size}", x), colour, 3.5)


def glow(colour, radius=126, x=128, y=128):
    name = "g" + colour[1:]
    stops = "".join(f'<stop offset="{offset}" stop-color="{colour}" stop-opacity="{alpha}"/>'
                    for offset, alpha in ((.35, .85), (1, 0)))
    return f'<radialGradient id="{name}">{stops}</radialGradient>' + flat(oval(x, y, radius), f"url(#{name})")


def document(body, width=256, height=256):
    """A whole file, with the clips and gradients gathered once each in its defs."""
    definition = re.compile(r"<clipPath.*?</clipPath>|<radialGradient.*?</radialGradient>")
    shared = "".join(dict.fromkeys(definition.findall(body)))
    content = (f"<defs>{shared}</defs>" if shared else "") + definition.sub("", body)
    content = re.sub(r"(?<!\">)(?=<(?:path|g|clipPath|radialGradient|defs)\b)", "\n", content)
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" stroke="{INK}" '
            f'stroke-width="6" stroke-linejoin="round" stroke-linecap="round">{content}\n</svg>\n')
