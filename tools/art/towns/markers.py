"""Smoke, hammers, bubbles and the countdown plate."""
from architecture import TOWNS
from houses import CHIMNEY
from props import *


def smoke(frame, colour, sparks=False):
    x, y = CHIMNEY
    puffs = (((2, -11, 7),), ((1, -9, 5), (12, -27, 10)), ((6, -17, 6), (27, -42, 13)))[frame - 1]
    out = ""
    for a, b, r in puffs:
        lobes = [(x + a - r * .6, y + b + r * .2, r * .75), (x + a, y + b - r * .25, r), (x + a + r * .75, y + b + r * .2, r * .7)]
        out += "".join(circle(p, q, size + 2.5, shade(shade(colour)), 0) for p, q, size in lobes) + blob(lobes, colour, 0)
        if sparks:
            out += star(x + a - r - 5, y + b - r, 4.5, 2, 4, "#ff8a3c", 0)
    return out


def hammer_base():
    return (circle(128, 128, 118, GOLD, 10) + circle(128, 128, 98, CREAM, 6)
            + rect(74, 170, 10, 18, STEEL, 5) + rect(66, 164, 26, 8, STEEL, 5, 3) + rect(58, 184, 120, 20, WOOD_LIGHT, 7, 4))


def hammer(frame):
    tool = (rect(-9, -100, 18, 108, WOOD, 8, 8) + rect(-36, -122, 72, 44, "#9aa7bd", 8, 8) + line("M-24-110h44", "#e6eef7", 7) + line("M-22-120v40M22-120v40", INK, 4))
    out = at(176, 140 if frame == 3 else 156, tool, .92, turn=(-18, -52, -90)[frame - 1])
    if frame == 2:
        out += line("M112 48q18-8 36-4M126 68q12-4 24-2", WOOD_LIGHT, 6)
    if frame == 3:
        out += star(44, 160, 20, 8, 4, LAMP, 4) + star(124, 170, 16, 6, 4, LAMP, 4)
    return out


def bubble(content="", rim=GOLD):
    return (path("M128 8a104 104 0 0 1 30 203L128 248 98 211A104 104 0 0 1 128 8z", rim, 11) + circle(128, 112, 86, CREAM, 0)
            + line("M52 74a86 86 0 0 1 40-42", WHITE, 8, .8) + (at(128, 112, content) if content else ""))


def coin():
    return circle(0, 0, 62, GOLD, 9) + circle(0, 0, 44, LAMP, 0) + star(0, 2, 34, 16, 5, GOLD_DARK, 0) + line("M-46-18a50 50 0 0 1 26-28", WHITE, 6)


def troops():
    return (path("M0-66Q26-48 56-50V0Q54 46 0 70Q-54 46-56 0V-50Q-26-48 0-66z", STEEL, 9) + path("M0-60Q26-44 51-45V0Q50 42 0 64z", "#aab8cc", 0)
            + line("M-28 20L0-14 28 20", SKY, 17))


def goods():
    return (path("M-38 62Q-78 20-20-32L-34-62Q0-50 34-62L20-32Q78 20 38 62z", WOOD_LIGHT, 9) + rod("M-22-31h44", CORAL, 8)
            + circle(0, 20, 20, LAMP, 6) + line("M-38 18q2-16 14-28", "#f3cb96", 7))


def exclamation():
    return path("M-18-62h36L10 20h-20z", CORAL, 9) + circle(0, 50, 15, CORAL, 9)


def plate():
    return (rect(2, 2, 196, 46, "#2c2447", 4, 23) + line("M28 7H172", "#6a5b9a", 2.5)
            + path("M19 13h20q0 9-7 12q7 3 7 12H19q0-9 7-12q-7-3-7-12z", CREAM, 0) + path("M22 36q7-12 14 0zM24 18h10l-5 6z", GOLD_DARK, 0) + line("M18 12h22M18 38h22", GOLD, 3.5))


def sprites():
    """Every 256-box marker by file name."""
    out = {"notice_hammer_base": hammer_base(), "bubble_coin": bubble(coin()), "bubble_troops": bubble(troops(), SKY),
           "bubble_item": bubble(goods(), LEAF_LIGHT), "notice_quest": bubble(exclamation(), CORAL),
           "notice_training": bubble(sword(0, 0, 2.5, 42) + sword(0, 0, 2.5, -42), CORAL)}
    for frame in (1, 2, 3):
        out[f"hammer0{frame}"] = hammer(frame)
        out[f"town-house-a-ef{frame}"] = smoke(frame, WHITE)
        out[f"town-heisya-ef{frame}"] = smoke(frame, "#b8b2c4", True)
    for t in TOWNS:
        out[f"notice_team{t.number}"] = bubble(t.shield(0, 2, 3.2), t.colour)
    return out
