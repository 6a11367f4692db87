"""Each town's soldier in the mini battle, standing, striking and hurt, and the marks of his blows."""
from world.pen import *

STAND, STRIKE, HURT = 1, 2, 3


def militia():
    """Freedom town: a leather cap, a short sword and a barrel lid."""
    hat = join(
        shape("M-46-2c-4-62 96-62 92 0z", TAN),
        line("M0-46v36", WOOD, 5),
        box(-50, -16, 100, 16, BLUE, r=7),
        shape("M-48-8l-22-8 4 18 -2 12z", BLUE, 5),
        shape("M18-30c0-20 14-30 32-30-2 18-12 30-32 30z", CREAM, 4),
    )
    weapon = join(shape("M-9-16v-58l9-18 9 18v58z", "#f4f7fb", 5), box(-18, -20, 36, 9, GOLD, 4, 4))
    shield = join(disc(0, 0, 29, "#dc9455"), line("M-10-26v52M10-26v52", WOOD, 3), disc(0, 0, 9, BLUE, 4))
    return BLUE, "#ffdcb8", hat, weapon, shield


def royal_guard():
    """King's town: a crested helmet, a spear and a tall shield."""
    hat = join(
        shape("M-10-42c-16-34 40-34 56-4-18-8-26-4-32 6z", "#6a4a9a", 5),
        shape("M-48 26C-60-68 60-68 48 26L36 20V-2h-72v22z", GOLD),
        line("M-30-22q6-12 18-15", light(SUN), 5),
        shape("M0-26l9 16L0 10l-9-20z", RED, 4),
    )
    weapon = join(
        rod("M0 34v-96", WOOD, 5, 4),
        shape("M0-98c16 22 12 34 0 40-12-6-16-18 0-40z", SILVER, 5),
        shape("M0-56l18 10-18 4z", RED, 3),
    )
    shield = join(box(-24, -34, 48, 68, "#6a4a9a", r=10), shape(star(0, 0, 18, 10, 8), GOLD, 0))
    return GOLD, "#e0a878", hat, weapon, shield


def templar():
    """Holy town: a winged white helmet, a mace and a kite shield."""
    hat = join(
        mirrored(0, shape("M-40-10c-22-2-28-24-24-44 12 8 22 16 30 28z", WHITE, 5)),
        shape("M-47 4C-50-30-20-46 0-56 20-46 50-30 47 4L0-6z", SILVER),
        shape("M-8-50l8-6 8 6v44H-8z", RED, 4),
    )
    weapon = join(rod("M0 14v-70", STEEL, 6, 4), shape(star(0, -68, 25, 15, 6), GOLD, 5), disc(0, -68, 7, RED, 3))
    shield = join(shape("M-26-30h52C28 4 16 26 0 38-16 26-28 4-26-30z", WHITE), sparkle(0, -2, 21, RED))
    return RED, "#ffe6cc", hat, weapon, shield


def expression(pose):
    if pose == HURT:
        return join(mirrored(0, line("M-27 9l14 8-14 7", w=5)), oval(0, 32, 9, 7, "#a8324a", 4))
    eyes = mirrored(0, oval(-18, 17, 6, 9, INK, 0), disc(-19, 13, 2.5, WHITE, 0), oval(-29, 29, 6, 3, "#ffa090", 0))
    if pose == STRIKE:
        return join(eyes, mirrored(0, line("M-28 4l18 7", w=5)), shape("M-10 28h20c0 16-20 16-20 0z", "#a8324a", 4))
    return join(eyes, line("M-6 32q6 5 12 0", w=4))


def soldier(kit, pose):
    colour, skin, hat, weapon, shield = kit
    legs = {
        STAND: "M-13-38l-3 32h-6M13-38l3 32h6",
        STRIKE: "M-12-38l-26 30h-6M12-40l22 8v26h8",
        HURT: "M-12-38l-2 32h-6M12-40l26 14 6-6",
    }[pose]
    (hand_x, hand_y), swing = {STAND: ((58, -72), 8), STRIKE: ((44, -80), 44), HURT: ((62, -92), 44)}[pose]
    figure = join(
        rod(legs, "#5b4a5c", 14),
        rod(f"M20-84L{hand_x} {hand_y}", dark(colour), 13),
        shape("M-26-98h52l10 66q-36 10-72 0z", colour),
        box(-32, -56, 64, 11, WOOD, 4),
        box(-7, -58, 14, 15, SUN, 3),
        place(0, -138, oval(0, 8, 44, 40, skin), expression(pose), hat),
        place(hand_x, hand_y, weapon, disc(0, 0, 11, skin, 5), turn=swing),
        place(-44, -64, shield, turn=-20 if pose == HURT else 0),
    )
    if pose == STRIKE:
        arc = flat("M130 14c80 6 130 70 118 160-8-50-30-84-62-104 4-16-20-42-56-56z", WHITE, 0.75)
        return join(
            shadow(110, 238, 66, 10), arc, line("M14 130h22M8 154h24M18 178h14", CREAM, 5), place(102, 236, figure, turn=9)
        )
    if pose == HURT:
        return join(
            shadow(134, 238, 62, 10),
            place(146, 236, figure, turn=-16),
            shape(star(196, 40, 17, 8, 5), SUN, 4),
            shape(star(26, 138, 13, 6, 5, 0.4), SUN, 4),
        )
    return join(shadow(128, 238, 62, 10), place(128, 238, figure))


def slash(fill, turn, s=1):
    return place(
        128,
        128,
        shape("M-112 30C-60-34 50-46 112-10 50-14-40 0-112 30z", fill, 5),
        flat("M-78 10C-30-22 36-30 80-17 30-19-30-10-78 10z", WHITE),
        turn=turn,
        s=s,
    )


def burst(outer, points, rim, heart):
    return join(
        shape(star(128, 128, outer, outer * 0.5, points, 0.2), rim, 5),
        flat(star(128, 128, outer * 0.62, outer * 0.3, points, 0.2), heart),
    )


def ring_of(count, picture):
    return join(place(128, 128, picture, turn=round(360 * i / count + 15)) for i in range(count))


def hit_effects():
    """From the plain sword's knock to the best sword's sunburst."""
    tongue = shape("M-30-44C-46-80-10-88 6-120 12-96 44-84 28-44z", "#ff7a3d", 5) + flat(
        "M-14-48C-22-70-4-76 4-92 8-76 22-70 14-48z", SUN
    )
    bolt = shape("M-8-20l-12-48 16 4-6-58 28 78-16-4 8 28z", "#ffe14d", 5)
    return (
        join(burst(76, 7, SUN, WHITE), ring_of(5, rod("M0-88v-16", CREAM, 6, 3))),
        join(burst(58, 6, ICE, WHITE), slash(ICE, -36), sparkle(196, 180, 18, WHITE, 4), sparkle(58, 68, 14, WHITE, 4)),
        join(
            burst(70, 8, "#b6f07a", WHITE),
            slash("#6fdc8c", -42),
            slash("#6fdc8c", 52),
            ring_of(4, sparkle(-20, -100, 14, "#b6f07a", 4)),
        ),
        join(ring_of(7, tongue), disc(128, 128, 56, SUN, 0), burst(62, 8, WHITE, WHITE), slash(RED, -30)),
        join(
            glow(128, 128, 126, "#b070ff", 1), burst(92, 10, "#9a6ae8", "#e0ccff"), ring_of(6, bolt), disc(128, 128, 27, WHITE, 5)
        ),
        join(
            glow(128, 128, 128, SUN, 1),
            burst(120, 12, GOLD, "#fff3c0"),
            rod("M50 128a78 78 0 0 0 156 0a78 78 0 0 0-156 0", "#ff9ad0", 7, 3),
            sparkle(128, 128, 110, WHITE, 5),
            (sparkle(x, y, 22, fill, 4) for x, y, fill in ((42, 42, ICE), (214, 42, RED), (42, 214, RED), (214, 214, ICE))),
        ),
    )


def write():
    for town, kit in enumerate((militia, royal_guard, templar), 1):
        for pose in (STAND, STRIKE, HURT):
            save(f"kunren/h{town}{pose}", 256, 256, soldier(kit(), pose))
    for level, effect in enumerate(hit_effects()):
        save(f"kunren/attack_effect{level:02}", 256, 256, effect)
