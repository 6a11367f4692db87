"""Eyes and mouths."""
from palette import *
from shapes import *


def eye(mood, iris=None):
    """The eye on the picture's right, of radius 12."""
    pupil = (spot(-2, -1, 7.5, 9.5, iris) + spot(-2, -1, 4, 6, INK) if iris else spot(-2, -1, 7, 9, INK)) + spot(-4, 3, 3, 3, WHITE)
    slant = "-12,2! 13,11! 12,-4 2,-11 -8,-8"
    brow = line("-14,2 16,13", INK, 5)
    return {
        "round": oval(0, 0, 12, 14, WHITE).mark(pupil),
        "angry": blob(slant, WHITE).flat().mark(pupil) + line("-12,2 -8,-8 2,-11 12,-4 13,11", INK, 3.5) + brow,
        "fierce": blob(slant, iris or YELLOW).flat() + line("-12,2 -8,-8 2,-11 12,-4 13,11", INK, 3.5) + spot(0, 0, 3, 7, INK) + brow,
        "glow": blob("-13,3! 15,13! 14,-5 2,-13 -9,-9", INK).flat() + blob("-8,0! 10,6! 9,-3 2,-8 -5,-6", iris or YELLOW).flat(),
        "sleepy": blob("-13,3! 13,0! 9,-9 0,-12 -10,-8", WHITE).mark(spot(-1, -1, 6, 7, iris or INK)) + line("-15,4 15,-1", INK, 5),
        "dizzy": ball(0, 0, 14, iris or WHITE) + line("0,0 3,2 0,5 -5,0 0,-6 8,0 2,10", INK, 2.8),
        "shut": line("-11,2 0,-5 11,2", INK, 5),
        "happy": line("-11,-3 0,6 11,-3", INK, 5),
        "cross": line("-9,-9 9,9|-9,9 9,-9", INK, 6),
        "bead": spot(0, 0, 8, 10, INK) + spot(-2, 4, 3, 3, WHITE),
        "hollow": spot(0, 0, 13, 14, INK) + spot(-1, -1, 4.5, 5, iris or WHITE),
        "blank": ball(0, 0, 12, iris or CREAM) + spot(-1, 0, 2.6, 2.6, INK),
        "lashes": (blob("-12,-3! -2,8 14,8! 10,-5 0,-9", WHITE).mark(pupil) + line("-13,-2 -2,8 12,8 19,13", INK, 4.5)),
    }[mood]


def eyes(y, gap, mood, iris=None, size=1):
    return eye(mood, iris).at(gap, y, size).pair()


def tooth(colour=WHITE):
    return poly("-5,2 5,2 0,-11", colour)


def mouth(kind, y=0, size=1, colour=MAW):
    """A mouth about 44 wide."""
    tongue = spot(2, -21, 13, 10, PINK)
    return {
        "smile": line("-13,2 0,-6 13,2"),
        "frown": line("-14,-5 0,2 14,-5"),
        "wobble": line("-18,-2 -10,2 -3,-4 4,2 11,-4 18,0"),
        "laugh": sym("0,0 17,3! 12,-13 0,-19", colour).mark(tongue),
        "gape": oval(0, -8, 11, 14, colour).mark(tongue),
        "fangs": tooth().at(11, -3).pair() + line("-21,4 -11,-1 0,-2 11,-1 21,4"),
        "tusks": line("-22,-6 0,-2 22,-6", INK, 5) + tube("16,-3 19,6 18,18", CREAM, 11, 9, 0).pair(),
        "grin": sym("0,-1 25,6! 16,-11 0,-16", WHITE).flat() + line("-25,6! 0,-1 25,6! 16,-11 0,-16 -16,-11 -25,6")
        + line("-12,0 -12,-12|0,-1 0,-15|12,0 12,-12", INK, 2.5),
        "roar": sym("0,2 23,4! 19,-16 0,-25", colour).mark(tongue, tooth().spread("13,1,1.15 13,-21,.8,180").pair().flat()),
        "jagged": sympoly("0,-5 7,1 13,-4 27,7 21,-14 14,-10 8,-20 0,-13", colour),
        "tongue": tube("5,-5 7,-17", PINK, 13) + line("-17,2 0,-3 17,2"),
        "stitch": line("-19,-4 0,0 19,-5|-11,4 -10,-7|0,5 0,-6|11,3 10,-8", INK, 3.5),
    }[kind].at(0, y, size)


def blush(y, gap):
    return spot(gap, y, 9, 5, PINK).pair()


def muzzle(y, colour, size=1):
    return (oval(10, -3, 13, 10, colour).pair().flat() + line("0,4 0,-4! 9,-11 21,-6").pair()
            + sym("0,9 8,7 0,-1!", INK)).at(0, y, size)
