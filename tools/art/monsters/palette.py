"""Shared colours, and the shade and highlight of each."""
INK, WHITE, CREAM, BONE = "#2b1d2e", "#ffffff", "#fff6e0", "#f3e9d2"
GOLD, YELLOW, ORANGE, RED, CRIMSON, MAW = "#f2b53a", "#ffe14d", "#ff8a3d", "#e8534a", "#b8324a", "#7a2140"
PINK, ROSE, VENOM, PURPLE, DUSK, NIGHT = "#ff9db4", "#e8649c", "#b968d8", "#8660c4", "#5d4d8c", "#3b3054"
SKY, AQUA, BLUE, ICE, TEAL, MINT = "#4fc3e8", "#7ff0e6", "#4a7fd6", "#c4efff", "#35b0a0", "#a4e8c0"
LIME, GRASS, LEAF, PINE = "#c2e655", "#7fbe58", "#4f9a4a", "#37785a"
WOOD, BARK, MUD, TAN, SAND, SKIN = "#8a4b32", "#a9713f", "#a06a48", "#d9a05e", "#ecca86", "#ffdcb8"
STONE, SLATE, IRON, STEEL = "#b0a6a2", "#6f7088", "#8f9db8", "#dbe4f0"


def mix(a, b, amount):
    channels = (round(int(a[i:i + 2], 16) * (1 - amount) + int(b[i:i + 2], 16) * amount) for i in (1, 3, 5))
    return "#" + "".join(f"{c:02x}" for c in channels)


def dark(colour):
    return mix(colour, "#4a1f58", .24)


def light(colour):
    return mix(colour, "#fffbe8", .5)
