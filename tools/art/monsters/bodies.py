"""Bodies that several families share. Heads are drawn round the origin with a radius of about 45."""
from palette import *
from shapes import *

# Elbow and hand, measured from the right shoulder.
POSES = {
    "down": ((16, -24), (20, -50)),
    "hold": ((16, -26), (40, -22)),
    "up": ((30, 4), (40, 36)),
    "hip": ((24, -24), (8, -46)),
    "guard": ((18, -28), (14, -34)),
    "out": ((22, -6), (46, 4)),
}


def claws(colour=CREAM):
    return tube("0,8 1,18 -3,30", colour, 9, 7, 0).ring(3, -32, 32)


def arm(shoulder, pose, sleeve, skin, thick, held=NOTHING, cuff=None):
    """The arm on the picture's right, with what it holds behind the hand."""
    x, y = shoulder
    elbow, hand = ((x + dx, y + dy) for dx, dy in POSES[pose])
    wrist = ball((hand[0] * 3 + elbow[0]) / 4, (hand[1] * 3 + elbow[1]) / 4, thick * .58, cuff) if cuff else NOTHING
    return (tube([shoulder, elbow, hand], sleeve, thick * 1.1, thick * .85) + wrist + held.at(*hand, 1, -10)
            + ball(*hand, thick * .4 + 4, skin))


def biped(skin, head, *, chest=38, belly=34, limb=22, coat=None, legs=None, boots=None, wear=NOTHING, over=NOTHING,
          left=("down",), right=("down",), sleeve=None, cuff=None, pauldron=NOTHING):
    """A figure facing us: hips at 45, shoulders at 108, head at 152. An arm is (pose, held, worn)."""
    hip = belly * .55
    leg = (tube(f"{hip},50 {hip + 7},30 {hip + 7},12", legs or skin, limb + 8, limb)
           + blob(f"{hip - 7},0! {hip - 5},15 {hip + 12},19 {hip + 29},10 {hip + 30},0!", boots or skin))
    torso = sym(f"0,126 {chest - 4},118 {chest + 2},96 {belly + 2},66 {belly - 6},42 0,34", coat or skin).mark(wear)

    def side(pose, held=NOTHING):
        return arm((chest, 106), pose, sleeve or skin, skin, limb, held, cuff)

    def worn(pose, _held=NOTHING, gear=NOTHING):
        dx, dy = POSES[pose][1]
        return gear.at(chest + dx, 106 + dy)
    return (leg.pair() + side(*left[:2]).flip() + side(*right[:2]) + torso + over + pauldron.at(chest + 2, 112).pair()
            + head.at(0, 152) + worn(*left).flip() + worn(*right))


def plate(colour, spiked=None):
    """A pauldron."""
    point = tube("6,8 16,22 18,40", spiked, 16, 11, 0) if spiked else NOTHING
    return point + blob("-18,-4! -12,13 6,17 22,6 26,-12! 4,-12", colour)


def kilt(colour, width=38):
    return (sympoly(f"{width - 2},58 {width + 4},30 {width * .55},36 {width * .35},20 0,28", colour)
            + tube(f"{-width + 2},58 0,54 {width - 2},58", WOOD, 11) + ball(0, 54, 8, GOLD))


def pecs(colour):
    return line("0,108 0,92! 14,84 30,90|0,84 0,62|4,73 14,73", colour, 3.5).pair()


def robed(colour, head, *, trim=GOLD, skin=SKIN, left=NOTHING, right=NOTHING, ragged=False, wear=NOTHING, over=NOTHING):
    """A caster in a long robe, head at 148, with something in each hand."""
    hem = "58,2! 40,14! 30,0! 14,13! 0,0!" if ragged else "58,6! 30,0 0,0"
    gown = sym(f"0,126 30,116 42,64 {hem}", colour).mark(
        line("0,120 0,0", trim, 13), NOTHING if ragged else line("-60,13 0,7 60,13", trim, 8), wear)
    sleeve = blob("24,116! 48,104 70,100! 70,76 60,54! 38,76", colour).mark(line("68,104 67,76 57,52", trim, 10))

    def side(held):
        return sleeve + held.at(77, 84, 1, -5) + ball(76, 86, 11, skin)
    return side(left).flip() + side(right) + gown + over + head.at(0, 148)


def hood(colour, face, peak="0,58!"):
    return sym(f"{peak} 34,36 49,0 40,-32 0,-44!", colour) + sym("0,30! 27,14 34,-10 22,-30 0,-35", face)


def quadruped(coat, head, tail, *, pose="stand", marks=NOTHING, paws=None, back=NOTHING, bulk=1, leg=21):
    """An animal facing left with its head turned to us."""
    def limb(points, colour, top):
        x, y, _ = parse(points)[-1]
        foot = (oval(x - 5, y, leg * .72, 10, paws or colour)
                + line(f"{x - 11},{y - 7} {x - 11},{y}|{x - 2},{y - 8} {x - 2},{y - 1}", INK, 3))
        return tube(points, colour, top, leg, leg * .9), foot
    far_front, far_hind, front, hind, tilt, place = {
        "stand": ("-46,70 -50,40 -52,10", "42,70 40,40 36,10", "-20,72 -18,40 -20,9", "60,74 72,40 70,9", 0, (-46, 118)),
        "prowl": ("-44,56 -62,32 -76,10", "42,80 44,44 34,10", "-14,60 -10,30 -28,9", "58,84 78,46 76,9", 13, (-52, 92)),
        "run": ("-40,72 -68,52 -90,46", "44,76 68,44 84,22", "-18,70 -30,36 -52,16", "58,80 86,62 108,46", 4, (-52, 112)),
    }[pose]
    far = join(part for points in (far_front, far_hind) for part in limb(points, dark(coat), leg + 4))
    trunk = blob("-56,6 -30,36 14,30 58,31 78,4 60,-26 12,-26 -36,-30", coat).stretch(1, bulk).at(0, 78, 1, tilt)
    (fore, fore_foot), (rear, rear_foot) = limb(front, coat, leg + 8), limb(hind, coat, leg + 20)
    hide = (trunk + fore + rear).fused() + trunk.flat().mark(line("-30,44 20,48 70,48", dark(coat), 16)) + fore.flat() + rear.flat()
    return tail + far + back + hide + trunk.flat().mark(marks.at(0, 78, 1, tilt)).overlay() + fore_foot + rear_foot + head.at(*place)
