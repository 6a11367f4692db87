"""The three ways of building.

A wall is given by the left end of its foot (x, y), its width and its height. Its side recedes to the right,
rising by RISE for each unit of depth. Towers, doors and windows are given by their centre line.
"""
from nature import bush, oak, palm, pine
from props import barrel, brazier, jar, lamp, sack
from svg import *

RISE = .3


def box(x, y, w, h, depth, colour):
    up = depth * RISE
    return (path(d("M# #l# #v#l# #z", x + w, y, depth, -up, -h, -depth, up), shade(colour))
            + path(d("M# #l# #h#l# #z", x, y - h, depth, -up, w, -depth, up), light(colour)) + rect(x, y - h, w, h, colour))


def masonry(x, y, w, h, colour):
    """A scatter of single stones."""
    marks = ""
    for row in range(int((h - 8) / 15)):
        for column in range(int((w - 8) / 22)):
            if (row * 2 + column) % 3 == 0:
                marks += d("M# #h8", x + 9 + column * 22 + row % 2 * 5, y - 10 - row * 15)
    return line(marks, mix(colour, shade(colour), .7), 5)


def battlement(x, y, w, colour):
    count = max(2, round(w / 20))
    step = (w + 8) / (count * 2 - 1)
    teeth = d("h#v7h#v-7", step, step) * (count - 1)
    return path(d("M# #v-17", x - 4, y + 4) + teeth + d("h#v17z", step), colour, 4)


def drum(x, y, w, h, colour):
    """A round wall."""
    r = w / 2
    outline = d("M# #V#q# # # 0V#z", x - r, y - h, y - 2, r, w * .16, w, y - h)
    return (path(outline, colour, 0) + path(d("M# #V#L# #V#z", x + r * .45, y - h, y + w * .06 - 2, x + r, y - 2, y - h), shade(colour), 0)
            + path(outline, "none"))


def arch(x, y, w, h, fill, edge=3.5):
    return path(d("M# #v#a# # 0 0 1 # 0V#z", x - w / 2, y, w / 2 - h, w / 2, w / 2, w, y), fill, edge)


def lancet(x, y, w, h, fill, edge=3.5):
    r, neck = w / 2, y - h + w * .8
    return path(d("M# #V#Q# # # #Q# # # #V#z", x - r, y, neck, x - r, neck - r, x, y - h, x + r, neck - r, x + r, neck, y), fill, edge)


def keyhole(x, y, w, h, fill, edge=3.5):
    r, neck = w / 2, y - h + w * .85
    return path(d("M# #V#C# # # # # #C# # # # # #V#z", x - r * .85, y, neck, x - r * 1.7, neck - r, x - r * .3, y - h + r * .5, x, y - h,
                  x + r * .3, y - h + r * .5, x + r * 1.7, neck - r, x + r * .85, neck, y), fill, edge)


def column(x, y, h, colour):
    return (rect(x - 6, y - h, 12, h, colour, 4) + line(d("M# #V#", x + 2, y - h + 6, y - 6), shade(colour))
            + rect(x - 10, y - h - 4, 20, 8, colour, 3.5) + rect(x - 10, y - 7, 20, 8, colour, 3.5))


class Town:
    """What the towns share; each subclass supplies its palette, walls, roofs, openings and emblem."""

    def ground(self, stage):
        return oval(128, 231, 90 + stage * 7, 20, INK, 0, .16)

    def tower(self, x, y, w, h, cap=None, colour=None):
        out = drum(x, y, w, h, colour or self.wall)
        for i in range(max(1, int((h - 14) / 44))):
            out += self.opening(x - 1, y - h + 34 + i * 40, min(13, w * .36), 21, self.glass, 3)
        return out + self.cap(x, y - h, w, cap or w * 1.1)

    def door(self, x, y, w=26, h=38):
        out = self.opening(x, y, w, h, self.door_colour, 4)
        if w >= 30:
            return out + line(d("M# #v#", x, y, 3 - h), INK, 2.5) + circle(x - 5, y - h * .38, 2.3, LAMP, 0) + circle(x + 5, y - h * .38, 2.3, LAMP, 0)
        return out + circle(x + w * .2, y - h * .38, 2.5, LAMP, 0)

    def window(self, x, y):
        return self.opening(x, y, 14, 22, self.glass, 3)

    def windows(self, first, last, y, count):
        return "".join(self.window(x, y) for x in spread(first, last, count))

    def shield(self, x, y, s=1):
        return at(x, y, path("M-17-18Q0-14 0-21Q0-14 17-18V0Q16 14 0 22Q-16 14-17 0z", self.colour, 4) + at(0, 0, self.emblem(), .6), s)


class Freedom(Town):
    """Half-timbered gables under blue slate."""
    letter, number = "a", 1
    colour, accent, wall, stone, fort = SKY, GOLD, "#fff0cf", "#c4bab4", "#9ea3b8"
    glass, door_colour, paving, cloth = LAMP, WOOD, "#ddd3c6", SKY
    opening = staticmethod(arch)
    tree, vessel, light = staticmethod(oak), staticmethod(barrel), staticmethod(lamp)

    def emblem(self):
        spokes, rim = "M0-19V19M-19 0H19M-13-13L13 13M13-13L-13 13", "M-12 0a12 12 0 1 0 24 0a12 12 0 1 0-24 0"
        return line(spokes + rim, INK, 6.5) + line(spokes, CREAM) + line(rim, CREAM, 3.5) + circle(0, 0, 4.5, GOLD, 2)

    def block(self, x, y, w, h, depth=24, colour=None):
        if colour:
            return box(x, y, w, h, depth, colour) + masonry(x, y, w, h, colour)
        beams = d("M# #l12-13M# #l-12-13", x + 2, y - h + 16, x + w - 2, y - h + 16)
        beams += d("M# #v#", x + w + depth / 2, y - depth * RISE / 2 - 3, 6 - h)
        return (box(x, y, w, h, depth, self.wall) + line(beams, WOOD_DARK, 4)
                + path(d("M# #h#l# #v-8l# #H#z", x, y, w, depth, -depth * RISE, -depth, depth * RISE, x), self.stone, 3.5))

    def roof(self, x, y, w, depth=24, h=None):
        """A gable facing the street."""
        h, up, mid = h or w * .55, depth * RISE, x + w / 2
        out = poly([(x, y), (mid, y - h), (x + w, y)], self.wall) + line(d("M# #H#M# #V#", x + 4, y, x + w - 4, mid, y, y - h + 6), WOOD_DARK, 4)
        out += path(d("M# #l# #L# #l# #z", mid, y - h - 8, depth + 4, -up, x + w + depth + 10, y + 3 - up, -depth - 2, up), self.colour)
        out += line("".join(d("M# #l# #", mid + (w / 2 + 8) * t + 4, y - h - 9 + (h + 11) * t, depth - 5, 2 - up) for t in (.3, .55, .8)), "#1f7ba6", 3.5)
        out += poly([(mid, y - h - 8), (x - 9, y + 1), (x - 1, y + 7), (mid, y - h + 6), (x + w + 1, y + 7), (x + w + 9, y + 1)], "#7fd6f2", 4)
        return out + (circle(mid, y - h * .34, 8, LAMP, 3) if h >= 38 else "")

    def long_roof(self, x, y, w, depth=24, h=32):
        """A roof with its eaves to the street."""
        out = poly([(x + w, y), (x + w + depth / 2, y - h), (x + w + depth + 3, y - depth * RISE)], "#1f7ba6")
        out += poly([(x - 7, y + 3), (x + 10, y - h), (x + w + depth / 2, y - h), (x + w + 4, y + 3)], self.colour)
        count = int(w / 15)
        out += line("".join(d("M# #", x + 9 - 7 * t * t, y - h * (1 - t)) + d("q# 7 # 0", (w - 6) / count / 2, (w - 6) / count) * count for t in (.38, .7)), "#1f7ba6", 2.5)
        return out + line(d("M# #H#", x + 13, y - h + 5, x + w + depth / 2 - 6), "#7fd6f2")

    def cap(self, x, y, w, h):
        r = w / 2 + 6
        outline = d("M# #L# #L# #q# 10 # 0z", x - r, y + 2, x, y - h, x + r, y + 2, -r, -2 * r)
        return (path(outline, self.colour, 0) + poly([(x, y - h), (x + r, y + 2), (x + r * .3, y + 6)], "#1f7ba6", 0)
                + line(d("M# #L# #", x - r * .2, y - h * .58, x - r * .55, y - 2), "#7fd6f2", 3.5) + path(outline, "none") + circle(x, y - h, 3.5, GOLD, 3))

    def window(self, x, y):
        return rect(x - 8, y - 19, 16, 18, LAMP, 3) + line(d("M# #v18m-8-9h16", x, y - 19), INK, 2)


class Kings(Town):
    """Sandstone terraces under gilded domes."""
    letter, number = "b", 2
    colour, accent, wall, stone, fort = GOLD, "#2bb3a8", "#fbe3b4", "#e6bd88", "#cf8f62"
    glass, door_colour, paving, cloth = "#4a3f7a", "#23948f", "#fdeecb", "#ee9a1f"
    opening = staticmethod(keyhole)
    tree, vessel, light = staticmethod(palm), staticmethod(jar), staticmethod(brazier)

    def emblem(self):
        return path("M-16 13L-20-12-9-2 0-18 9-2 20-12 16 13z", CREAM, 3) + circle(0, 5, 3.5, CORAL, 0)

    def block(self, x, y, w, h, depth=24, colour=None):
        out = box(x, y, w, h, depth, colour or self.wall) + masonry(x, y, w, h - 12, colour or self.wall)
        if colour:
            return out
        out += rect(x + 2.5, y - h + 3, w - 5, 8, self.accent, 0)
        return out + path("".join(d("M# #l3 3-3 3-3-3z", a, y - h + 4) for a in spread(x + 9, x + w - 9, max(2, int(w / 12)))), CREAM, 0)

    def roof(self, x, y, w, depth=24, h=None):
        return self.cap(x + w / 2 + depth * .3, y - 4, w * .7, (h or w * .55) + 4) + self.long_roof(x, y, w, depth)

    def long_roof(self, x, y, w, depth=24, h=None):
        count = max(3, int(w / 14))
        step = (w + 6) / count
        return path(d("M# #v-8", x - 3, y + 2) + d("l# -7 # 7", step / 2, step / 2) * count + "v8z", light(self.wall), 3.5)

    def cap(self, x, y, w, h):
        r = w / 2
        foot = y - 3
        left = d("M# #C# # # # # #", x - r * .85, foot, x - r * 1.75, foot - h * .58, x - r * .3, foot - h * .68, x, y - h)
        right = d("C# # # # # #", x + r * .3, foot - h * .68, x + r * 1.75, foot - h * .58, x + r * .85, foot)
        out = path(left + right + "z", GOLD, 0) + path(d("M# #", x, y - h) + right + d("H#Q# # # #z", x + r * .35, x + r * .85, foot - h * .42, x, y - h), GOLD_DARK, 0)
        out += line(d("M# #q# # # #", x - r * .66, foot - h * .2, -r * .08, -h * .18, r * .3, -h * .3), "#fff3b8", 4)
        return out + path(left + right + "z", "none") + rect(x - r - 3, y - 4, w + 6, 8, self.accent, 3.5, 3) + circle(x, y - h, 3.5, GOLD_LIGHT, 3)


class Holy(Town):
    """White stone and ivy under sweeping red roofs."""
    letter, number = "c", 3
    colour, accent, wall, stone, fort = CORAL, CREAM, "#fbf7f2", "#cfd3cb", "#a3b0a6"
    glass, door_colour, paving, cloth = "#8fe0e6", "#b03a48", "#e9e6dc", CORAL
    opening = staticmethod(lancet)
    vessel, light = staticmethod(sack), staticmethod(lamp)

    def tree(self, x, y, s=1):
        return oak(x, y, s, "#f7a8bd", WHITE)

    def emblem(self):
        leaves = "".join(at(0, 2, path("M0 0Q-13-10 0-23Q13-10 0 0z", CREAM, 2.5), turn=a) for a in (-66, 66, 0))
        return path("M-2.5 2v11l-5 6h15l-5-6V2z", CREAM, 2.5) + leaves + circle(0, 2, 4, GOLD, 2)

    def ivy(self, x, y, h):
        return "".join(circle(x + (3, 8, 2, 6)[i % 4], y - 5 - i * 7, 5 - i % 2, (LEAF, LEAF_LIGHT)[i % 2], 0) for i in range(int(h / 7)))

    def block(self, x, y, w, h, depth=24, colour=None):
        return (box(x, y, w, h, depth, colour or self.wall) + masonry(x, y, w, h, colour or "#f3ebe8")
                + self.ivy(x, y, h * .6) + self.ivy(x + w + 2, y - 1, h * .4))

    def roof(self, x, y, w, depth=24, h=None):
        h, up, mid = (h or w * .55) + 6, depth * RISE, x + w / 2
        top, knee, bend = y - h - 6, y - h * .25, w * .16
        out = path(d("M# #Q# # # #Q# # # #z", x, y + 3, mid - bend, knee, mid, top, mid + bend, knee, x + w, y + 3), self.wall, 0)
        out += path(d("M# #l# #Q# # # #l# #Q# # # #z", mid, top, depth + 2, -up + 4, mid + bend + depth + 6, knee - up, x + w + depth + 10, y - up,
                      -depth - 3, up + 2, mid + bend, knee, mid, top), CORAL)
        out += line("".join(d("M# #l# #", mid + w * a + 8, y - h * b, depth - 9, 3 - up) for a, b in ((.1, .66), (.24, .34))), "#b83a44", 3.5)
        out += rod(d("M# #Q# # # #Q# # # #", x - 6, y + 2, mid - bend, knee, mid, top, mid + bend, knee, x + w + 6, y + 2), "#ff8a78", 5)
        return out + star(mid, top - 5, 8, 3.5, 4, GOLD, 2.5) + (self.rose(mid, y - h * .17, min(11, w * .11)) if w >= 64 else "")

    def long_roof(self, x, y, w, depth=24, h=32):
        right = x + w + depth
        out = path(d("M# #Q# # # #H#Q# # # #L# #z", x - 9, y + 3, x + 10, y - h * .3, x + 14, y - h, right - 16, right - 10, y - h * .5, right + 7, y - depth * RISE + 1, x + w + 4, y + 3), "#b83a44")
        out += path(d("M# #Q# # # #H#Q# # # #z", x - 9, y + 3, x + 10, y - h * .3, x + 14, y - h, right - 16, x + w - 2, y - h * .3, x + w + 4, y + 3), CORAL, 4)
        marks = "".join(d("M# #q4 6 8 0", a, y - h * (.34 + i % 2 * .3)) for i, a in enumerate(spread(x + 12, x + w - 14, max(2, int(w / 13)))))
        return out + line(marks, "#b83a44", 2.5) + rod(d("M# #H#", x + 12, y - h, right - 14), GOLD, 2)

    def cap(self, x, y, w, h):
        r, h = w / 2 + 8, h * 1.1
        right = d("Q# # # #", x + r * .3, y - h * .25, x + r, y + 1)
        outline = d("M# #Q# # # #", x - r, y + 1, x - r * .3, y - h * .25, x, y - h) + right + d("q# 12 # 0z", -r, -2 * r)
        return (path(outline, CORAL, 0) + path(d("M# #", x, y - h) + right + d("L# #z", x + r * .25, y + 6), "#b83a44", 0)
                + line(d("M# #L# #", x - r * .17, y - h * .38, x - r * .48, y - 2), "#ff9d8a", 3.5) + path(outline, "none") + star(x, y - h, 8, 3.5, 4, GOLD, 2.5))

    def rose(self, x, y, r):
        return circle(x, y, r, self.glass, 3) + star(x, y, r - 1.5, r * .55, 8, "#ff8fae", 0) + circle(x, y, r * .28, LAMP, 0)


FREEDOM, KINGS, HOLY = TOWNS = Freedom(), Kings(), Holy()
