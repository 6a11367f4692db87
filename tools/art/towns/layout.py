"""Where the buildings stand on the town backgrounds. All three towns share this plan."""

WIDTH, HEIGHT = 1080, 2560

# Squares (x, y, size) by kind of building, in slot order.
PLOTS = {
    "kyoten": [(350, 250, 380)],
    "hiroba": [(390, 1010, 300)],
    "koueki": [(14, 1770, 240)],
    "kunren": [(826, 2080, 240)],
    "house": [(262, 720, 240), (578, 720, 240), (14, 700, 240), (826, 700, 240),
              (262, 1360, 240), (578, 1360, 240)],
    "market": [(70, 1030, 240), (770, 1030, 240), (262, 1790, 240), (578, 1790, 240)],
    "heisya": [(14, 1340, 240), (826, 1340, 240), (262, 2100, 240), (578, 2100, 240)],
    "zou": [(70, 390, 240), (770, 390, 240), (826, 1770, 240), (14, 2080, 240)],
}
