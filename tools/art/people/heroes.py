"""The three heroes at full length, in a 400 x 560 box. Their heads come from the hand-drawn faces."""
import re

from world.pen import *


def face_layer(hero, layer):
    source = (IMAGES / "kunren" / f"chara_face{hero}.svg").read_text(encoding="utf-8")
    found = re.search(rf'^  <g id="{layer}">\n(.*?)^  </g>', source, re.S | re.M)
    return found.group(1).rstrip() if found else ""


def fist(x, y, fill):
    return disc(x, y, 18, fill) + line(f"M{x - 4} {y - 6}h12M{x - 4} {y + 4}h12", w=3)


def ares():
    sword = place(
        82,
        322,
        shape("M-16-30v-180l16-34 16 34v180z", "#f4f7fb"),
        flat("M0-33v-203l13 27v176z", STEEL),
        box(-7, -24, 14, 62, WOOD),
        disc(0, 42, 11, GOLD),
        shape("M-44-46c16 10 28 10 44 4 16 6 28 6 44-4-2 20-20 28-44 26-24 2-42-6-44-26z", GOLD),
        disc(0, -31, 8, ICE, 4),
        turn=-10,
    )
    boot = join(
        shape("M134 462h48l-2 66c-18 8-52 8-72 2-2-20 14-24 26-30z", TAN),
        flat("M113 520c20 4 46 4 65-2v8c-18 7-46 7-66 2z", WOOD),
        shape("M126 446h62l-4 26h-54z", "#dc9455"),
    )
    return join(
        shadow(200, 534, 130, 17),
        shape("M236 226c44-26 76 14 118-14 14-8 24-6 36-18-2 28-12 38-26 48l20 10c-46 34-100-4-146 8z", BLUE),
        shape("M240 250c40 0 56 44 104 40l-12 14 22 14c-56 14-84-30-120-44z", NAVY),
        line("M274 234c28 0 44 12 72 0", ICE),
        shape("M146 356h108l16 98h-56l-14-52-14 52h-56z", "#4a5688"),
        flat("M234 372h20l13 78h-22z", "#384068"),
        mirrored(200, boot),
        rod("M150 254L116 310 86 322", "#f2f0e6", 30, 6),
        rod("M104 315l-14 5", TAN, 30, 6),
        rod("M252 254l50 50-32 42", "#f2f0e6", 30, 6),
        rod("M286 326l-12 15", TAN, 30, 6),
        shape("M148 228h104l6 118 10 44-48 6-20-20-20 20-48-6 10-44z", "#f2f0e6"),
        flat("M146 364h110l8 23-43 5-21-21-21 21-43-5z", "#d5d0c8"),
        mirrored(200, shape("M134 244c8-14 28-18 44-16 4 40 2 76-6 108h-32c6-30 6-62-6-92z", TAN)),
        rod("M244 240L150 346", WOOD, 10, 4),
        box(138, 336, 124, 24, WOOD, r=5),
        box(184, 332, 32, 32, GOLD, r=6),
        box(194, 342, 12, 12, WOOD, 3),
        place(
            138,
            380,
            box(-12, -38, 34, 24, CREAM, 4),
            box(-32, -24, 64, 54, "#dc9455", r=12),
            shape("M-32-14q0-10 10-10h44q10 0 10 10-8 22-32 22t-32-22z", TAN),
            disc(0, 6, 6, GOLD, 4),
            turn=10,
        ),
        sword,
        fist(83, 322, "#ffdcb8"),
        disc(264, 350, 17, "#ffdcb8"),
        shape("M144 214c26-12 86-12 112 0 4 26-26 50-56 60-30-10-60-34-56-60z", BLUE),
        line("M164 240c22 14 50 14 72 0", NAVY),
        place(72, 22, face_layer(1, "head")),
    )


def lion_shield():
    return join(
        shape("M0-76c20 14 42 18 62 16C66 6 48 54 0 82-48 54-66 6-62-60c20 2 42-2 62-16z", GOLD),
        shape("M0-60c16 10 32 13 48 13C49 6 34 42 0 65-34 42-49 6-48-47c16 0 32-3 48-13z", "#6a4a9a", 4),
        shape(star(0, -2, 39, 28, 11), "#f08a2e", 4),
        mirrored(0, disc(-16, -19, 7, SUN, 3)),
        disc(0, -1, 22, SUN, 4),
        mirrored(0, line("M-13-9l7 3", w=4), line("M0 6q-3 9-10 5", w=3)),
        flat("M-6 0h12L0 8z", INK),
    )


def leon():
    leg = join(
        shape("M146 380h50l-8 80h-48z", "#5b5478"),
        shape("M140 456h48l-2 72c-18 8-52 8-72 2-2-20 14-24 26-30z", STEEL),
        line("M140 502q22-8 44 2", w=4),
        line("M152 474v16", WHITE),
        oval(164, 450, 27, 20, GOLD),
        line("M152 446q6-6 14-6", SUN, 5),
    )
    pauldron = join(
        shape("M104 290c-4-20 4-34 20-40l30 30c-12 12-32 16-50 10z", BRASS),
        shape("M100 268c0-34 28-52 66-42 4 18 0 34-8 46-20 4-40 2-58-4z", GOLD),
        line("M116 252q8-14 26-15", light(SUN)),
    )
    sword = place(
        70,
        338,
        shape("M-20 30v136l20 30 20-30V30z", "#f4f7fb"),
        flat("M0 33v156l17-24V33z", STEEL),
        box(-7, -40, 14, 62, "#6a4a9a"),
        disc(0, -44, 13, GOLD),
        disc(0, -44, 5, RED, 0),
        shape("M-48 12l14 8h68l14-8v34l-14-8h-68l-14 8z", GOLD),
        shape("M0 14l13 15L0 46l-13-17z", RED, 4),
    )
    return join(
        shadow(200, 534, 150, 17),
        shape(
            "M130 240h140c40 70 76 170 92 262-34-12-50 16-86 4-50 10-110 10-150-2-22 10-40 0-58 2 10-90 28-190 62-266z", "#d99a2b"
        ),
        flat("M146 280h108c30 70 46 140 54 220-70 10-150 10-208-2 8-80 22-150 46-218z", "#9a3b3f"),
        place(72, 22, face_layer(2, "behind")),
        mirrored(200, leg),
        rod("M132 270l-22 54-36 12", STEEL, 30, 6),
        rod("M268 270l26 60", STEEL, 30, 6),
        mirrored(200, shape("M146 350h50l-8 58-58-10z", STEEL), line("M140 378l50 8", w=4)),
        shape("M178 352h44v72l-22 18-22-18z", "#6a4a9a"),
        sparkle(200, 400, 16, GOLD),
        shape("M146 222h108c10 50 6 90-6 124h-96c-12-34-16-74-6-124z", STEEL),
        flat("M228 226h24c8 48 4 84-6 117h-30c16-34 18-76 12-117z", "#8e9dba"),
        line("M170 284q0 20 6 32", WHITE, 7),
        line("M166 230l34 34 34-34", GOLD, 9),
        disc(200, 270, 18, GOLD),
        disc(200, 270, 11, RED, 4),
        disc(196, 266, 3, WHITE, 0),
        box(146, 336, 108, 22, WOOD, r=5),
        disc(200, 347, 14, GOLD),
        mirrored(200, pauldron),
        sword,
        fist(70, 334, STEEL),
        place(312, 366, lion_shield(), turn=6),
        place(72, 22, face_layer(2, "head")),
    )


def ellis():
    staff = join(
        rod("M70 150v378", TAN, 9),
        glow(70, 96, 66, ICE, 0.8),
        rod("M70 140c-52-8-52-70-16-86M70 140c52-8 52-70 16-86", GOLD, 8),
        shape("M70 62l20 32-20 32-20-32z", ICE, 5),
        flat("M70 68l16 26-16 26z", BLUE),
        sparkle(64, 88, 9),
        shape("M68 164c-20 16-22 40-42 52l20 2 4 16c14-20 18-44 18-70z", RED, 4),
        disc(70, 152, 12, GOLD),
    )
    return join(
        shadow(200, 534, 135, 17),
        shape(
            "M112 120c-10 90 2 150-16 220 14 4 22-2 28-10 2 24 12 36 28 44h96c16-8 26-20 28-44 6 8 14 14 28 10"
            "-18-70-6-130-16-220-20-90-156-90-176 0z",
            WINE,
        ),
        mirrored(200, line("M126 220q2 50-6 90", dark(WINE), 5), oval(172, 524, 23, 13, WOOD)),
        shape("M160 310h80c22 60 50 130 62 192-60 26-144 26-204 0 12-62 40-132 62-192z", RED),
        line("M186 400l-8 112M214 400l8 112", WINE, 5),
        line("M108 492c56 22 128 22 184 0", GOLD, 7),
        mirrored(
            200, shape("M158 310h42c-4 66-30 136-96 164 10-56 32-110 54-164z", CREAM), line("M188 342c-8 50-30 92-70 114", GOLD)
        ),
        shape("M156 222h88l-2 100h-84z", CREAM),
        line("M170 226l30 48 30-48", RED, 12),
        box(152, 302, 96, 28, RED, r=6),
        line("M156 316h88", GOLD, 5),
        rod("M196 322l-6 50M204 322l8 42", GOLD, 4, 3),
        disc(200, 316, 12, GOLD, 4),
        disc(200, 316, 5, ICE, 0),
        staff,
        shape("M160 228c-28 6-40 40-72 50-6 40 0 76 18 104 26-22 46-66 56-104z", CREAM),
        line("M100 282c-4 34 0 58 12 82", RED, 8),
        fist(74, 294, "#ffe6cc"),
        shape("M316 300c10-14 26-20 40-16 0 22-16 36-40 38z", "#ffe6cc"),
        shape("M240 228c28 6 44 50 78 62 4 38-4 72-22 98-28-24-48-72-58-110z", CREAM),
        line("M306 294c2 32-4 54-15 76", RED, 8),
        flat("M244 280c12 34 26 62 42 84l4-14c-18-20-32-44-46-70z", "#e6d8be"),
        glow(346, 242, 44, SUN, 0.8),
        sparkle(346, 244, 26, SUN, 4),
        sparkle(372, 206, 10, GOLD),
        sparkle(326, 200, 7, GOLD),
        place(72, 22, face_layer(3, "head")),
    )


def write():
    for number, figure in enumerate((ares, leon, ellis), 1):
        save(f"state/yusya{number}", 400, 560, figure())
        save(f"story/chara_face{number}0", 256, 256, (face_layer(number, layer) for layer in ("behind", "bust", "head")))
