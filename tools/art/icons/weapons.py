"""The 37 weapons. Each is drawn upright, tip near y = -30 and guard at y = 190, then laid on the diagonal."""
from kit import *
import motifs as m

PALE_WOOD = "#dfa55e"


def blade(outline, colour, inside=""):
    """A double-edged blade with a ridge down its middle."""
    return flat(outline, colour) + clipped(outline, flat(box(128, -60, 100, 300), dark(colour)) + inside) + shape(outline, "none")


def straight(half, tip, colour=SILVER, inside=""):
    return blade(symmetric(f"M128 {tip}L{128 - half} {num(tip + half * 1.5)}L{128 - half} 186"), colour, inside)


def curved(colour, inside="", half=19):
    """A single-edged blade."""
    left, right = 128 - half, 128 + half
    outline = f"M{left} 186Q{left + 4} 60 110 -28Q{right - 4} -8 {right} 30Q{right + 8} 110 {right} 186z"
    return flat(outline, colour) + clipped(outline, line("M108 -28Q122 60 113 186", dark(colour), 22) + inside) + shape(outline, "none")


def grip(colour, metal, end=262, pommel=None):
    wraps = line("".join(f"M116 {y}l24-7" for y in range(216, end - 10, 14)), dark(dark(colour)), 4)
    return shape(box(115, 190, 26, end - 190, 5), colour) + wraps + (solid(oval(128, end, 16), metal, depth=5) if pommel is None else pommel)


def wrapped_grip(colour, lozenge, metal):
    lozenges = flat("".join(f"M128 {y}l8 8-8 8-8-8z" for y in (204, 223, 242)), lozenge)
    return shape(box(113, 190, 30, 80, 6), colour) + lozenges + shape(box(112, 262, 32, 14, 6), metal)


def guard(half_outline, colour):
    return solid(symmetric(half_outline), colour, depth=5)


def bar(half, colour):
    return solid(box(128 - half, 178, 2 * half, 22, 10), colour, depth=5)


def fuller(colour, top=40, width=9):
    return line(f"M128 {top}V180", colour, width)


def ribbon(colour):
    return solid("M132 262c20 0 26-14 30-30l20 8-6-20 14-10-38-6c-4 24-6 40-24 46z", colour, depth=4)


def lay(body, halo=None, sparkles=0):
    stars = "".join(sparkle(*spot) for spot in ((52, 52, 22), (208, 196, 18), (100, 26, 11))[:sparkles])
    return (glow(halo) if halo else "") + at(body, turn=45) + stars


def wood_sword(grade):
    grain = line("M134 30q4 30 0 50M138 104v50", OAK, 4)
    bands = ("", cord("M106 140l46-8M106 156l46-8", PAPER, 8, 3),
             "".join(shape(box(100, y, 60, 15), STEEL, 4) for y in (50, 96, 142)),
             line("M130 20c30 30-30 40 0 70s-26 44 0 80", YELLOW, 7))[grade]
    body = curved((PALE_WOOD, PALE_WOOD, "#c88448", "#a85a38")[grade], grain + bands, 19 + grade)
    handle = shape(box(114, 186, 28, 84, 10), PALE_WOOD) if grade == 0 else wrapped_grip((PAPER, NAVY, RED)[grade - 1], (TAN, PAPER, YELLOW)[grade - 1], (OAK, STEEL, GOLD)[grade - 1])
    leaves = solid("M150 70q10-36 44-34-2 36-44 34zM108 110q-36-4-40-36 36 0 40 36z", GRASS, depth=4) if grade == 3 else ""
    return lay((ribbon(RED) if grade > 1 else "") + handle + leaves + body + bar(30 + grade * 4, (WOOD, WOOD, STEEL, GOLD)[grade]),
               YELLOW if grade == 3 else None, max(0, grade - 1))


def knife():
    edge = solid("M108 160V50q4-20-2-38c40 24 54 70 48 148z", STEEL, line("M116 22q36 40 30 138", SILVER, 11), 0)
    return lay(solid(box(110, 160, 38, 84, 16), OAK, dots(CREAM, 5, (129, 192), (129, 220)), 6) + edge + shape(box(98, 152, 66, 18, 8), IRON))


def magic_sword(colour, outline, kind):
    """A jewelled wand-like blade holding the sign of its element."""
    claws = guard("M128 170L96 172Q76 168 74 140Q52 176 78 200Q100 212 128 210", GOLD)
    return (lay(grip(dark(colour), GOLD, pommel=shape("M128 250l16 16-16 20-16-20z", colour)) + blade(symmetric(outline), mix(colour, WHITE, .35), fuller(WHITE, 44, 6))
                + claws + jewel(128, 184, 22, colour)) + at(m.element(kind), 54, 54, .3))


def early():
    yield wood_sword(0)
    yield knife()
    yield lay(grip(WOOD, IRON, 252) + straight(21, -8) + bar(46, IRON))
    yield lay(grip(BLUE, GOLD) + straight(22, -22, SILVER, fuller(IRON)) + bar(52, GOLD) + both(shape(oval(74, 189, 14), GOLD)) + at(m.troops(), 128, 190, .2))
    yield wood_sword(1)
    yield lay(grip(WOOD, IRON, 268) + straight(38, -28, "#d5deea", line("M166 70l-16 8 16 8M90 116l14 6-14 8", INK, 4)) + solid(box(68, 172, 120, 28, 5), IRON, dots(SILVER, 4, (84, 186), (172, 186)), 5))
    yield lay(grip(BLUE, GOLD, 268) + straight(38, -30, SILVER, shape("M116 180V60l12-18 12 18v120z", BLUE, 4))
              + guard("M128 168L72 172L52 158L52 212L72 198L128 202", GOLD) + at(m.troops(), 128, 186, .25))
    yield lay(grip(VIOLET, SILVER) + blade(symmetric("M128 -14C96 30 100 70 114 186"), "#dccbff", dots(WHITE, 5, (128, 50), (128, 80), (128, 110)))
              + guard("M128 178Q96 182 78 158Q74 204 128 206", SILVER) + jewel(128, 188, 15, PURPLE), sparkles=1)
    yield lay(cord("M176 192c16 50-14 72-46 70", GOLD, 8, 5) + grip(WINE, GOLD) + straight(23, -30, SILVER, fuller(GOLD, 70, 8) + flat("M128 44l11 18-11 18-11-18z", GOLD))
              + cord("M70 170q6 22 58 18t58 14", GOLD, 13) + jewel(128, 188, 14, GREEN))
    yield lay(wrapped_grip(NAVY, PAPER, GOLD) + curved(SILVER, half=15) + at(m.wing(TAN), 88, 168, .32) + bar(30, GOLD) + line("M176 30v60M192 70v50", SKY, 6))
    yield wood_sword(2)
    cleaver = solid("M94 186V128l-14-10 14-12V90L80 80l14-12V52L80 42l16-12 12-46c46 24 70 70 62 202z", STEEL, line("M118 -10q52 50 42 196", SILVER, 14) + shape(oval(122, 44, 10), DUSK, 5), 0)
    yield lay(grip(GREEN, PAPER, 266) + cleaver + solid("M76 170h108l8 26-18-4-8 16-18-10-18 14-16-14-20 10-6-16-20 4z", OAK, depth=5))
    yield lay(ribbon(RED) + grip(COAL, GOLD, 268) + blade(symmetric("M128 -30L78 36L94 58L94 140L80 156L98 186"), STEEL, shape("M117 180V40l11-16 11 16v140z", RED, 4))
              + guard("M128 170L88 176Q66 170 60 138Q38 190 84 204L128 208", COAL) + jewel(128, 188, 15, GOLD))


def jewelled():
    yield magic_sword(RED, "M128 -28Q100 10 110 30Q92 56 110 78Q92 104 110 126Q96 150 110 180", 1)
    yield magic_sword(BLUE, "M128 -28C116 10 94 40 96 76C98 110 116 130 112 180", 2)
    yield magic_sword(GREEN, "M128 -28Q100 10 98 56L110 50L98 100L112 92L102 140L114 134L112 180", 3)
    yield magic_sword("#f7c81e", "M128 -28L98 46L114 44L96 108L114 104L104 180", 4)
    yield magic_sword(ORANGE, "M128 -20L98 14L98 70L108 78L108 96L98 104L102 180", 5)
    runes = line(oval(128, 34, 9) + "M116 60h24l-12 20zM117 100q22-10 22 6t-22 14M118 138h20v18h-20v-9h10", "#7ff5ff", 5)
    yield lay(grip(NAVY, ICE) + blade(symmetric("M128 -28L98 16L104 186"), "#5a68b8", runes) + guard("M128 174L92 174L68 152L68 196L128 206", SILVER) + jewel(128, 188, 13, TEAL), ICE, 1)


def dragon_guard(colour):
    wing = solid("M120 196L72 206Q70 188 48 186 58 168 44 144 90 146 120 178z", colour, line("M112 186L62 160M108 192l-38-4", dark(dark(colour)), 4), 4)
    head = solid(symmetric("M128 142L114 146L102 188L98 216L116 204L128 208"), colour, depth=4)
    return both(wing) + head + both(shape("M110 186l13-10v14z", YELLOW, 3))


def elemental():
    fang = solid("M102 180C92 100 100 30 130 -28c4 30 14 44 28 56l-8 8 14 30-10 6 12 32-10 6 8 30-12 40z", PAPER, line("M122 40q-8 60 0 120", TAN, 5))
    yield lay(grip(WOOD, GOLD) + fang + dragon_guard(GREEN), sparkles=1)
    fire = shape("M104 180c-30-10-40-40-34-66 6 10 12 12 18 12-18-30-14-58 0-80 2 10 6 12 10 12-4-36 14-62 30-90 14 26 34 50 30 86 6-2 10-6 12-14 16 26 12 56-2 80 8 0 14-4 20-12 4 34-10 62-36 72z", ORANGE)
    yield lay(fire + flat(symmetric("M128 -6C96 50 84 120 106 180"), YELLOW) + grip(WOOD, GOLD) + straight(16, 10) + guard("M128 178Q90 184 70 166Q64 202 128 204", GOLD) + jewel(128, 190, 14, RED))
    yield lay(grip(NAVY, ICE, pommel=shape(burst(128, 264, 20, 12, 6), ICE)) + blade(symmetric("M128 -30L102 24L108 60L88 48L104 112L82 100L106 186"), "#b8efff", line("M128 40l-20 20M128 96l-22 16M128 70l20-14M128 140l24-22", WHITE, 4))
              + guard("M128 172L100 174L58 148L76 188L58 206L128 206", "#5cc4f0") + shape(burst(128, 188, 24, 11, 6), WHITE, 4), ICE, 1)
    gust = "M86 150c-24-24 104-18 88-50M88 88c-22-24 98-16 80-48"
    yield lay(grip(GREEN, SILVER) + blade(symmetric("M128 -30C98 10 102 90 108 186"), MINT) + cord(gust, "#62d68a", 7, 4) + both(at(m.wing("#62d68a"), 90, 176, .36)) + jewel(128, 190, 16, GREEN), MINT, 1)
    yield lay(grip(NAVY, GOLD) + solid("M132 -32L88 62l30-4-28 66 26-4-8 66h40l20-92-26 4 24-70-30 6z", YELLOW, line("M124 8l-18 42 26-4-24 66", WHITE, 5), 8)
              + guard("M128 176L92 178L96 160L54 184L82 188L78 208L128 202", NAVY) + jewel(128, 189, 13, YELLOW) + cord("M70 90l-12 18 14 4-10 18M188 50l-10 18 14 4-10 20", YELLOW, 4, 3), YELLOW)
    yield lay(grip(WOOD, GRASS) + blade("M124 -26l34 38-2 40 10 22-6 50 4 30-10 32h-52l-10-40 6-34-6-50 8-16-2-34z", "#c99a62", line("M126 10l8 36-14 30 14 34-10 30 4 36M134 46l22 6M120 76l-26-12", ORANGE, 6))
              + guard("M128 172L88 166L66 176L70 202L128 208", STONE) + solid("M96 176q-34-8-32-42 34 4 32 42zM160 176q34-8 32-42-34 4-32 42z", GRASS, depth=4) + jewel(128, 188, 15, GREEN), sparkles=1)
    yield lay(shape(symmetric("M128 -32L94 20L100 186"), "#ffe98a") + flat(symmetric("M128 -10L110 24L114 186"), WHITE) + grip(PAPER, GOLD) + bar(58, GOLD) + at(m.sun(), 128, 184, .38), YELLOW, 3)
    yield lay(ribbon(TEAL) + wrapped_grip(TEAL, WHITE, SILVER) + solid("M112 186c10-50 8-80-8-110l14 4c-2-20-8-34-20-48l16 2c-2-22 0-40-4-60 60 46 66 130 36 212z", "#d6fbf3", line("M122 -4q44 80 14 186", TEAL, 7), 5)
              + guard("M128 178L82 172L98 200L128 202", SILVER) + line("M78 60v70M62 100v44M188 70v56", TEAL, 6), sparkles=1)


def mighty():
    yield wood_sword(3)
    lion = (solid(burst(128, 186, 50, 36, 10), "#c8602f", depth=5) + shape(oval(128, 186, 27), GOLD, 5) + line("M113 176l9 4M143 176l-9 4M120 200l8-6 8 6", INK, 5) + flat("M121 186h14l-7 9z", INK))
    tusks = both(shape("M100 196C60 200 48 168 54 136c12 26 24 32 46 34z", PAPER))
    yield lay(grip(WOOD, GOLD, 268) + blade(symmetric("M128 -30Q96 -2 84 44L96 46L82 88L96 88L84 130L98 130L96 186"), CREAM, line("M112 60l32-20M112 82l32-20M112 104l32-20", WINE, 6)) + tusks + lion, sparkles=1)
    scales = line("".join(f"M112 {y}q16 18 32 0" for y in range(36, 150, 22)), YELLOW, 5)
    yield lay(grip(COAL, GOLD, 268) + blade(symmetric("M128 -32L88 24L76 20L90 70L74 66L92 120L78 118L98 186"), RED, flat(symmetric("M128 0L110 30L110 186"), WINE) + scales) + dragon_guard("#ff6a3d"), ORANGE, 1)
    crescent = solid("M128 214C70 214 50 170 72 128c2 36 22 50 56 50s54-14 56-50c22 42 2 86-56 86z", SILVER, depth=5)
    yield lay(grip(VIOLET, SILVER) + blade(symmetric("M128 -30C92 20 94 70 114 110L104 140L116 186"), "#8f72e8", flat(burst(128, 50, 20, 6, 4) + burst(126, 96, 11, 4, 4) + burst(130, 134, 12, 4, 4), WHITE))
              + crescent + jewel(128, 192, 17, PINK), PINK, 2)


def legendary():
    yield lay(ribbon(RED) + grip(RED, GOLD) + blade(symmetric("M128 -32L98 14L104 130L92 146L104 186"), SILVER, shape("M119 180V40l9-18 9 18v140z", GOLD, 4))
              + guard("M128 158L106 176L76 172L48 150L56 188L84 204L128 210", GOLD) + both(jewel(78, 186, 7, SKY)) + at(m.star(WHITE), 128, 184, .2), YELLOW, 3)
    cloud = solid("M78 204c-30 0-28-38-4-36 2-22 32-22 38-6 8-14 28-14 34 0 8-16 36-14 36 6 26-2 26 36-4 36z", WHITE, line("M92 190c-10-14 14-18 12-4M164 190c10-14-14-18-12-4", TEAL, 4), 5)
    yield lay(cord("M96 170C30 130 200 120 182 80 170 56 70 76 88 34", MINT, 10, 4) + ribbon(GOLD) + wrapped_grip(GREEN, YELLOW, GOLD)
              + curved("#8ff0c8", line("M134 20q16 20 0 36t0 40 0 40 0 30", WHITE, 6), 25) + cloud + jewel(128, 186, 13, GREEN), MINT, 3)
    wisps = shape("M104 180c-30-16-30-44-22-66l12 12c-12-30-10-54 0-76l8 10c-6-30-2-60 6-88 40 10 56 44 54 76l12-10c8 30 2 54-4 74l16-8c0 36-12 62-34 76z", VIOLET)
    yield lay(wisps + wrapped_grip(NIGHT, RED, GOLD) + curved("#6a6288", line("M134 -4q14 20 8 36t4 36 0 38-2 74", "#ff5a6e", 9)) + solid(oval(128, 188, 42, 15), GOLD, depth=5) + jewel(128, 188, 10, RED), PURPLE) + at(m.flame(ICE, WHITE), 50, 56, .24) + at(m.flame(ICE, WHITE), 208, 196, .18)
    drums = "".join(shape(oval(x, y, 19), RED) + shape(oval(x, y, 11), CREAM, 3) + dots(INK, 4, (x, y)) for x, y in ((64, 158), (192, 158), (88, 194), (168, 194)))
    yield lay(grip(NAVY, GOLD, 268) + blade(symmetric("M128 -32L82 30L94 44L82 92L94 102L86 186"), "#5a68b8", shape("M132 0l-26 80h20l-12 84 40-104h-22z", YELLOW, 4))
              + cord("M64 158q64 76 128 0", GOLD, 14) + drums + jewel(128, 192, 18, YELLOW), YELLOW, 3)
    yield lay(grip(BLUE, GOLD, 266, shape(burst(128, 266, 22, 11, 4), GOLD)) + blade(symmetric("M128 -32L84 28L90 186"), YELLOW) + blade(symmetric("M128 -12L98 32L102 186"), WHITE, line("M128 34v130M110 64h36", GOLD, 10))
              + both(at(m.wing(), 82, 170, .44)) + at(m.shield(SKY), 128, 186, .28), "#fff0b0", 3)
    eye = shape("M98 184q30-32 60 0-30 32-60 0z", WHITE) + jewel(128, 184, 12, TEAL)
    yield lay(cord(oval(128, 84, 54, 15), YELLOW, 7, 4) + grip(PAPER, GOLD, pommel=jewel(128, 264, 16, TEAL)) + blade(symmetric("M128 -32L100 36L112 110L106 170"), "#ffe0f0", fuller(PINK, 30, 6))
              + cord("M74 84a54 15 0 0 0 108 0", YELLOW, 7, 4) + shape(burst(128, 184, 62, 36, 8), YELLOW) + solid(oval(128, 184, 38), GOLD, depth=5) + eye, PINK, 3)


def sprites():
    pictures = [*early(), *jewelled(), *elemental(), *mighty(), *legendary()]
    for number, body in enumerate(pictures, 1):
        yield f"icon/buki{number}", body
