"""The faces of the guide and of the three towns' people."""
import re

from people.features import *
from world.pen import *

PURPLE, TEAL, SNOW = "#6a4a9a", "#3aa79a", "#f4f2f0"


def shiori():
    mint = "#8fe0c0"
    wing = join(
        shape("M84 206C60 206 24 214 10 230l4-62c20-6 48 10 70 38z", "#f0e0b8", 5),
        shape("M84 200C56 170 30 164 8 166L10 84c34 6 62 60 74 116z", CREAM, 5),
        line("M20 108l18 12M20 126l20 10M20 144l22 8M26 186l24 4M26 204l22-2", "#c9a875", 4),
    )
    return join(
        both(wing),
        shape("M46 170C30 80 70 38 128 38s98 42 82 132c-4 22-22 28-40 26H86c-18 2-36-4-40-26z", dark(mint, 0.15)),
        bust(CREAM, 68),
        shape("M128 216l-28-12v32zM128 216l28-12v32z", GOLD, 4),
        disc(128, 217, 8, RED, 4),
        head(FAIR, "child", False),
        both(shape("M64 136l-34-8q10 28 36 32z", FAIR, 5)),
        shape(
            "M52 150C40 76 76 38 128 38s88 38 76 112c-12-8-18-22-20-36l-26 2-6-18-6 18-50-2-4-14-18 16c-2 14-10 26-22 34z", mint
        ),
        line("M78 78q14-20 38-22", light(mint, 0.7), 8),
        line("M126 38c-8-20 6-30 20-26"),
        shape("M170 54l26-6 30 70-20-6-8 20z", GOLD, 5),
        shape("M176 56l-26-22 2 40zM176 56l32-26 4 36z", SUN, 5),
        disc(177, 56, 8, GOLD, 4),
        both(eye("#e09a20"), lashes()),
        cheeks(),
        laugh(174, 12),
        sparkle(36, 44, 18, SUN, 4),
        sparkle(66, 20, 9, GOLD),
    )


def jack():
    straw = "#ecc860"
    return join(
        bust("#e87a5a", 44),
        line("M62 226h132M70 212v38M186 212v38", WINE, 4),
        shape("M86 204h16v26h52v-26h16v48H86z", NAVY, 5),
        both(disc(95, 236, 4, GOLD, 0)),
        oval(128, 96, 120, 44, BRASS),
        head(PEACH, "child"),
        shape("M56 90h144l-2 38-18-18-12 14-20-18-14 16-18-16-18 16-16-12-24 20z", "#d9803c", 5),
        shape("M8 94C30 50 226 50 248 94c-50-4-70 6-120 6S58 90 8 94z", straw),
        shape("M72 72c0-76 112-76 112 0-34 10-78 10-112 0z", straw),
        shape("M74 56c34 10 74 10 108 0l2 18c-34 10-78 10-112 0z", BLUE, 4),
        line("M102 32l-4 12M126 26v14M150 32l4 12M40 82l10-4M206 78l10 4", BRASS, 4),
        both(eye(WOOD), (disc(x, y, 2.5, "#c9783c", 0) for x, y in ((78, 170), (88, 174), (80, 179)))),
        laugh(171, 22),
        flat("M111 173h14v8h-12zM132 173h13l-2 8h-11z", WHITE),
        line("M148 180l52-12", BRASS, 4),
        place(208, 166, oval(0, 0, 16, 6, straw, 3), turn=-16),
    )


def tilsit():
    hair = "#4a3448"
    return join(
        rod("M204 230l16-84M216 236l20-68", TAN, 3, 3),
        shape("M220 150l-10-10 14-26 8 28zM236 172l-9-9 13-24 7 26z", CREAM, 4),
        bust(PINE),
        shape("M128 10c50 16 88 60 88 130 0 50-46 72-88 82-42-10-88-32-88-82 0-70 38-114 88-130z", LEAF),
        oval(128, 134, 74, 76, "#27543f", 0),
        head(WARM, ears=False),
        shape("M58 150C50 80 90 66 128 66s78 14 70 74c-30-4-62-18-82-42-8 22-34 28-46 32z", hair),
        shape("M44 124C48 60 90 22 128 10c38 12 80 50 84 114-20-30-50-48-84-58-34 10-64 28-84 58z", LEAF),
        line("M76 66q16-24 42-36", GRASS, 7),
        shape("M176 70c0-34 24-56 58-60 0 34-18 58-58 60z", RED, 5),
        line("M170 78l46-50", w=4),
        rod("M180 212l-50 36", WOOD, 8, 3),
        plait(70, 172, hair, 4, 4),
        both(eye("#c98a2b", 13), line("M76 134l38 4", w=7)),
        line("M118 181h20", w=4),
        both(line("M76 168l16 2", LEAF, 5)),
    )


def edam():
    moustache = shape("M128 168c-14-10-28 6-42 2-6-2-8-8-4-14-18 4-18 30 6 32 16 2 32-4 40-12z", "#6a3a2a", 5)
    return join(
        bust(CREAM, 14),
        both(shape("M14 252c2-30 26-46 72-52l22 52z", BLUE), disc(84, 234, 5, GOLD, 3)),
        both(oval(58, 112, 16, 24, "#6a3a2a")),
        head(PEACH, "plump"),
        shape("M52 88C24 50 76 18 136 20c66 2 100 36 68 68z", RED),
        flat("M170 28c44 14 56 36 32 58h-30c14-18 14-40-2-58z", WINE),
        line("M70 56q16-18 44-20", "#ffb09a", 7),
        box(52, 78, 152, 22, WINE, r=10),
        disc(136, 16, 9, GOLD, 5),
        smiling_eye(),
        place(256, 0, eye(WOOD, 14), flip=True),
        line("M84 124q14-8 28-2M144 118q14-12 30-2", "#6a3a2a", 7),
        both(disc(74, 164, 14, "#ff9a8a", 0)),
        laugh(180, 13),
        both(moustache),
        oval(128, 161, 13, 11, "#ffa890", 4),
        disc(220, 196, 21, GOLD, 5),
        sparkle(220, 196, 12, CREAM),
        box(202, 208, 40, 36, PEACH, 5, 15),
        line("M216 212v12M228 212v12", w=3),
    )


def gouda():
    grey = "#b8b4bc"
    return join(
        bust("#6d5560", 12),
        shape("M10 252c0-36 22-58 64-54l8 54z", STEEL),
        disc(32, 236, 4, INK, 0),
        disc(58, 218, 4, INK, 0),
        rod("M194 208l-32 34", WOOD, 14, 3),
        shape("M196 86l46-22-8 34zM196 92l44 26-30 14z", NAVY, 5),
        head("#e8b088", "square"),
        shape(
            "M56 136c8 26 24 34 44 32h56c20 2 36-6 44-32 8 34 2 56-14 70l-10-2-12 22-14-4-22 18-22-18-14 4-12-22-10 2c-16-14-22-36-14-70z",
            grey,
        ),
        line("M104 206l4 10M128 210v14M152 206l-4 10", dark(grey), 4),
        line("M114 194q14 5 28-2", w=5),
        both(shape("M128 170c-22-8-38 4-42 22 18 2 34-4 42-12z", "#dedae0", 5)),
        shape("M54 110C46 54 80 26 128 26s82 28 74 84c-44-14-104-14-148 0z", BLUE),
        line("M62 90q66-22 132 0", NAVY),
        line("M82 58q14-14 34-16", ICE, 7),
        oval(98, 142, 13, 10, WHITE, 4),
        disc(100, 142, 6, INK, 0),
        shape("M76 116l42 10-2 12-42-8z", grey, 4),
        line("M116 102l82 52", w=5),
        shape("M140 128h36v12c0 24-36 24-36 0z", INK),
        shape("M122 146l-8 20q14 8 28 0l-6-20", "#dc9870", 4),
    )


def colby():
    hair = "#f58a2e"
    hammer = place(34, 180, rod("M0 0v62", TAN, 9, 4), box(-24, -20, 48, 34, STEEL, 5, 5), line("M-14-10h20", WHITE, 4), turn=-10)
    return join(
        shape("M164 44c14-44 76-36 78 20 2 30-8 50 4 76-14 0-22-6-26-14 0 14-4 24-14 32-14-36 6-84-42-114z", hair),
        line("M206 34q22 20 16 62", dark(hair), 5),
        bust(PEACH, 40),
        shape("M80 252l4-48q44 22 88 0l4 48z", SNOW, 5),
        shape("M76 252l6-50h14l2 26h60l2-26h14l6 50z", WOOD, 5),
        both(disc(91, 236, 4, GOLD, 0)),
        hammer,
        head(PEACH),
        shape("M54 144C38 70 76 36 128 36s90 34 74 108l-16-32-12 8-18-20-14 20-22-20-22 20-8-12z", hair),
        rod("M54 88q74-34 148 0", WOOD, 12, 4),
        both(disc(100, 72, 24, BRASS), disc(100, 72, 15, ICE, 4), line("M93 72l7-7", WHITE, 4)),
        both(eye("#3f8f4a", 15), line("M76 130q18-6 38 6", w=7)),
        oval(172, 173, 14, 7, "#6d5560", 0, 0.6),
        line("M160 168l18-2", "#6d5560", 3, 0.7),
        shape("M106 174q24 4 44-4c-2 26-38 28-44 4z", WHITE, 4),
    )


def romano():
    return join(
        rod("M230 246V70", TAN, 7, 4),
        shape("M230 10c18 30 16 48 0 62-16-14-18-32 0-62z", SILVER, 5),
        bust("#8e9dba", 44),
        shape("M88 200h80l6 52H82z", GOLD, 5),
        sparkle(128, 232, 15, PURPLE),
        both(shape("M56 110h20v60l-10-6-8 8z", WOOD, 5)),
        head(PEACH, "child"),
        both(oval(98, 150, 15, 17, WHITE, 4), disc(101, 152, 7, INK, 0), disc(98, 149, 2.5, WHITE, 0)),
        line("M64 140c6 50 40 64 64 64s58-14 64-64", WOOD, 5),
        line("M112 184q6-7 11-1t10 0 11 1", w=4),
        cheeks(175),
        place(
            122,
            104,
            shape("M-76 0c-4-106 156-106 152 0z", STEEL),
            flat("M26-72C62-60 74-30 73-3H40c4-26 0-50-14-69z", "#8e9dba"),
            box(-8, -86, 16, 84, GOLD, 5, 6),
            line("M-54-30q6-22 24-32", WHITE, 7),
            shape("M-78-8H78l30 34C40 34-40 34-108 26z", STEEL),
            (disc(x, 6, 3.5, INK, 0) for x in (-54, -18, 18, 54)),
            turn=-9,
        ),
        shape("M190 138c14 18 10 28 0 28s-14-10 0-28z", ICE, 4),
    )


def grana():
    return join(
        both(shape("M84 222L40 160l54 18z", GOLD)),
        bust(PURPLE, 40),
        both(line("M92 208l20 42", GOLD, 9)),
        shape("M112 206h32l4 22-20 20-20-20z", WHITE, 4),
        both(shape("M72 84L38 82l12 16-20 14 22 8-10 16 28-4z", SNOW, 5)),
        head(PEACH, "long"),
        shape("M78 62l-6-40q56-20 112 0l-6 40q-50-12-100 0z", PURPLE),
        line("M82 52q46-12 92 0", GOLD, 7),
        disc(128, 30, 7, GOLD, 4),
        line("M104 80q24-6 48 0M110 92q18-4 36 0", "#d9a078", 4),
        both(oval(102, 144, 5, 8, INK, 0)),
        shape("M118 128q-20-16-42 2 20 4 42-2zM138 114q22-20 44 2-22 2-44-2z", SNOW, 4),
        spectacles(156, 20, GOLD),
        line("M176 150q20 40 6 66", BRASS, 3),
        line("M120 196h16", w=4),
        both(shape("M128 170c-24-6-34 16-62 10 14 22 50 18 62 2z", SNOW, 5)),
        shape("M125 138l-11 30q12 10 24 0l-5-30", WARM, 4),
    )


def fontina():
    hair = "#3a3454"
    return join(
        shape("M8 252c4-40 20-56 44-72h152c24 16 40 32 44 72z", GOLD),
        shape("M48 180C26 80 68 24 128 24s102 56 80 156l-22-6H70z", hair),
        bust(STEEL, 48),
        both(shape("M24 252c0-32 20-48 56-46l6 46z", SILVER), disc(84, 214, 10, GOLD, 4)),
        shape("M96 196h64v18q-32 16-64 0z", "#8e9dba", 5),
        line("M128 226v24", w=4),
        head(WARM, ears=False),
        shape(
            "M52 166C34 80 70 24 128 24s94 56 76 142c-14-16-20-44-26-70-18 18-44 28-70 28l10-20c-14 12-28 18-44 20-4 16-10 30-22 42z",
            hair,
        ),
        line("M76 72q18-28 52-30", "#7a74a8", 8),
        both(eye("#5a7aa8", 14), line("M76 132l38 5M80 133l-6-5", w=7)),
        line("M174 162l-12 22M162 168l11 5M160 177l9 4", "#b8604a", 3),
        line("M114 182q12 3 24-3", MOUTH, 5),
    )


def paneer():
    straw = "#d9b25a"
    sleepy = join(
        shape("M83 146h30c0 20-30 20-30 0z", WHITE, 4), flat("M90 146h20c0 17-20 17-20 0z", "#4a3448"), line("M78 147l38-2", w=7)
    )
    return join(
        bust(TEAL, 36),
        line("M94 202l52 48", CREAM, 11),
        line("M162 202l-32 30", CREAM, 11),
        shape("M72 218c12 16 10 24 0 24s-12-8 0-24z", ICE, 3),
        shape("M50 100h156l4 76-18-6H64l-18 6z", "#2f3a54"),
        head(BROWN),
        shape("M56 96h144l-4 40-20-16-14 10-18-14-16 16-18-16-18 14-12-10-20 16z", "#2f3a54", 5),
        shape("M10 98L128 12l118 86c-60 18-176 18-236 0z", straw),
        flat("M130 18l110 78q-28 8-62 11z", dark(straw, 0.15)),
        line("M128 16L76 104M128 16v92M128 16l52 88", "#a8803c", 3),
        shape("M96 36l32-24 32 24q-32 10-64 0z", TEAL, 5),
        line("M230 104v24", RED, 4),
        shape("M216 152c0-34 28-34 28 0z", GOLD, 5),
        disc(230, 157, 4, GOLD, 3),
        both(sleepy),
        cheeks(174, "#d0785a"),
        smile(),
    )


def feta():
    hair = "#96603c"
    return join(
        bust("#e89a9a", 62),
        both(shape("M128 204c-6 30-44 28-42-2z", WHITE, 5)),
        both(plait(56, 168, hair, 4, -3), box(36, 230, 22, 9, RED, 4, 4)),
        shape("M42 152C24 70 78 40 128 40s104 30 86 112z", WHITE),
        head(FAIR, "child", False),
        shape(
            "M58 158C46 96 84 76 128 76s82 20 70 82c-10-10-14-24-14-36-24 0-44-8-56-24-12 16-32 24-56 24 0 12-4 26-14 36z", hair
        ),
        (
            disc(round(128 - 78 * math.cos(i * math.pi / 8)), round(126 - 54 * math.sin(i * math.pi / 8)), 15, WHITE, 4)
            for i in (0, 8, 1, 7, 2, 6, 3, 5, 4)
        ),
        sparkle(128, 72, 10, RED),
        place(0, 6, both(eye("#3a8a9a", 18))),
        both(line("M86 128q12 0 22-6", w=3)),
        cheeks(178, "#ff9a9a"),
        line("M122 186q6 4 12 0", w=4),
        both(oval(118, 238, 11, 12, FAIR, 4)),
    )


def brie():
    grey = "#9a98ac"
    leaves = (
        place(206 + dx, y, shape("M0 0q-14-16 0-34 14 18 0 34z", GRASS, 4), turn=turn)
        for dx, y, turn in ((6, 204, -45), (6, 204, 60), (10, 182, -30), (10, 182, 50))
    )
    return join(
        shape("M16 244C34 180 20 20 128 20s94 160 112 224z", grey),
        bust(dark(grey), 20),
        shape("M40 130c-4-110 180-110 176 0 4 70-30 110-88 112-58-2-92-42-88-112z", WHITE),
        shape("M66 96h124c4 24 12 40 10 60-4 36-40 50-72 50s-68-14-72-50c-2-20 6-36 10-60z", PEACH),
        shape("M60 104C64 44 192 44 196 104q-68-20-136 0z", WHITE, 5),
        shape("M34 124C34 50 70 20 128 20s94 30 94 104c-18-42-46-60-94-60s-76 18-94 60z", grey),
        line("M70 56q18-20 46-22", light(grey), 7),
        disc(128, 226, 8, RED, 4),
        both(smiling_eye(), line("M86 122q12-8 24-2", TAN, 5), disc(80, 168, 14, "#ffa898", 0)),
        line("M122 160q6 6 12 0", "#c9805c", 4),
        line("M108 176q20 20 40 0", w=5),
        rod("M206 236l12-70", LEAF, 3, 3),
        leaves,
        disc(219, 158, 10, "#c8a0f0", 4),
        disc(219, 158, 3, SUN, 0),
        oval(206, 232, 18, 16, PEACH, 5),
    )


def comte():
    return join(
        bust(CREAM, 22),
        both(shape("M50 212l34-12 8 52H52z", RED, 5), sparkle(68, 232, 11, GOLD)),
        both(shape("M70 100c-26 10-30 50-24 76l26-6z", SNOW, 5)),
        head(PEACH, ears=False),
        shape("M60 150c14 22 40 22 68 20 28 2 54 2 68-20 4 50-34 80-68 100-34-20-72-50-68-100z", SNOW),
        line("M106 204q4 14 12 22M150 204q-4 14-12 22", "#c8c4d0", 4),
        both(shape("M128 170c-22-4-34 10-40 26 20 2 34-6 40-16z", WHITE, 4)),
        shape("M62 104C48 58 92 26 128 6c36 20 80 52 66 98z", CREAM),
        shape("M114 15l14-9 14 9v86h-28z", RED, 4),
        box(58, 88, 140, 22, RED, 5, 6),
        line("M68 99h120", GOLD, 4),
        sparkle(128, 54, 24, GOLD, 4),
        both(line("M90 146q10 7 20 0", w=5), spectacles(100, 19, BRASS), shape("M116 116q-26-4-40 16 24 0 40-8z", WHITE, 4)),
        line("M120 144h16", w=4),
        oval(128, 164, 10, 9, WARM, 4),
    )


def roque():
    silver = "#d4d8e4"
    return join(
        bust(SNOW, 24),
        shape("M150 200l32 6-68 46H72z", RED, 5),
        both(shape("M6 252l8-44 58-14 10 58z", WHITE), line("M18 238l56-10", GOLD)),
        shape("M88 190h80v22H88z", STEEL, 5),
        head("#e8b088", "square"),
        shape(
            "M56 130L52 52l16-22 14 6 14-12 16 8 16-10 16 10 16-8 14 12 14-6 16 22-4 78-14-16-4-30q-54 10-108 0l-4 30z", silver
        ),
        line("M88 52v14M114 48v16M142 48v16M168 52v14", "#9aa0b8", 4),
        flat("M66 172l24 29h76l24-29-34 6h-56z", "#d09c80"),
        both(
            shape("M82 136h32c0 20-32 20-32 0z", WHITE, 4),
            disc(100, 142, 6, "#4a5688", 0),
            shape("M76 118l42 4v13l-42-3z", silver, 4),
        ),
        line("M126 142l-6 22h14", w=4),
        line("M108 183q20-7 40 0", w=5),
        line("M128 194v8", w=3),
    )


def mimolette():
    lilac, hat = "#c8a0f0", "#4f4080"
    curls = ((48, 108, 25), (32, 142, 23), (42, 176, 24), (68, 194, 19))
    return join(
        both(
            [disc(x, y, r, lilac) for x, y, r in curls],
            [disc(x, y, r - 3, lilac, 0) for x, y, r in curls],
            line("M30 142q4-12 14-6M38 180q8 8 16 0", dark(lilac), 4),
        ),
        bust(hat, 48),
        shape("M108 200h40l-6 52h-28z", CREAM, 4),
        head(FAIR, ears=False),
        (disc(x, y, 19, lilac, 5) for x, y in ((72, 106), (184, 106), (100, 100), (156, 100), (128, 98))),
        shape("M78 76C92 50 100 22 128 8l58 10-30 14c8 14 16 28 22 44z", hat),
        flat("M156 16l24 3-22 10-8-5z", INK),
        line("M194 16q12-10 18 2t18-4", STONE, 5),
        shape("M84 58q44 10 86 0l8 20H76z", GRASS, 4),
        shape("M18 90c30-24 130-22 172-14l6 10 12-6 30 10c-50 16-170 16-220 0z", hat),
        box(114, 38, 18, 15, "#d9803c", 3),
        both(eye("#d9803c"), spectacles(96, 28, RED)),
        laugh(180, 10),
        shape("M202 176v22l-20 38q-4 14 10 14h42q14 0 10-14l-20-38v-22z", "#e6f6fa", 5),
        flat("M196 216h34l12 24q1 7-8 7h-42q-9 0-8-7z", "#7fe060"),
        disc(216, 162, 7, "#b6f07a", 3),
        disc(208, 232, 4, WHITE, 0),
    )


def silhouette(face):
    """The face as a dark shape with a pale rim and a question mark."""
    bare = re.sub(r' (?:fill|stroke)="#\w+"| opacity="[\d.]+"', "", face)
    return join(
        define("figure", place(8, 10, bare, s=0.94)),
        '<use xlink:href="#figure" y="-2" fill="#9a8cc8" stroke="#9a8cc8"/>',
        f'<use xlink:href="#figure" y="1" fill="{NIGHT}" stroke="{NIGHT}"/>',
        line("M104 118c0-34 52-32 50-2-2 20-26 18-26 42", "#9a8cc8", 14),
        disc(128, 184, 9, "#9a8cc8", 0),
    )


FACES = {
    "_01": shiori,
    "11": jack,
    "12": tilsit,
    "13": edam,
    "14": gouda,
    "15": colby,
    "21": romano,
    "22": grana,
    "23": fontina,
    "24": paneer,
    "31": feta,
    "32": brie,
    "33": comte,
    "34": roque,
    "35": mimolette,
}
SMITHS = ("15", "24", "35")


def write():
    for number, face in FACES.items():
        save(f"story/chara_face{number}", 256, 256, face())
    for number in SMITHS:
        save(f"story/chara_face{number}s", 256, 256, silhouette(FACES[number]()))
