"""Town halls. Each stage carries the mast to the same height, so one pair of flags fits all five."""
from architecture import *
from nature import *
from props import *

MAST = (128, 8)


def mast(foot):
    return rod(d("M# #V#", *MAST, foot), CREAM, 1.5) + circle(MAST[0], MAST[1] - 1, 3.5, GOLD, 2.5)


def wing(t, x, w, h, floors=1, y=230, roof=28):
    out = t.block(x, y, w, h, 14) + t.long_roof(x, y - h, w, 14, roof)
    for floor in range(floors):
        out += t.windows(x + 17, x + w - 17, y - 16 - floor * 34, max(1, int(w / 25)))
    return out


def portal(t, w=32, h=46):
    carpet = path("M116 233h24l5 15h-34z", t.colour if t is not KINGS else CORAL, 3)
    return t.opening(128, 234, w + 11, h + 8, t.stone if t is FREEDOM else GOLD) + t.door(128, 234, w, h) + steps(128, 248, w + 22, 2, t.stone) + carpet


def belfry(t, top, w, foot, cap):
    face = clock(128, top + 22, w * .32) if t is FREEDOM else (
        t.opening(128, top + 38, w * .5, 30, DARK, 3) + path(d("M121 #q3-3 3-10q4-6 8 0q0 7 3 10z", top + 33), GOLD, 2))
    return rect(128 - w / 2, top, w, foot - top, t.wall) + rect(128 + w / 2 - 8, top, 5.5, foot - top, shade(t.wall), 0) + face + t.cap(128, top, w, cap)


def freedom_hall(t, stage):
    if stage == 1:
        return (mast(130) + wing(t, 56, 134, 54, roof=36) + t.block(98, 234, 60, 72, 10) + t.roof(98, 162, 60, 10, 36) + t.door(128, 234, 30, 40)
                + t.shield(128, 172, .6) + barrel(42, 236) + bush(208, 238))
    if stage == 2:
        return (mast(90) + belfry(t, 92, 40, 160, 32) + wing(t, 36, 174, 60, roof=36) + t.block(92, 234, 72, 66, 10) + t.roof(92, 168, 72, 10, 30)
                + portal(t, 30, 38) + t.shield(128, 166, .55) + lamp(24, 240, .9) + bush(222, 240))
    if stage == 3:
        return (mast(70) + wing(t, 28, 190, 84, 2, roof=34) + belfry(t, 86, 46, 160, 38) + t.block(90, 234, 76, 76, 8, t.stone) + battlement(90, 158, 76, t.stone)
                + portal(t, 30, 40) + t.shield(128, 168, .62) + bush(34, 242, 1, CORAL) + bush(220, 242, 1, CORAL))
    if stage == 4:
        return (mast(60) + wing(t, 40, 166, 96, roof=38) + belfry(t, 78, 52, 160, 34)
                + "".join(t.block(x, 234, 54, 100, 10) + t.roof(x, 134, 54, 10, 40) + t.windows(x + 16, x + 38, 172, 2) + t.windows(x + 16, x + 38, 212, 2) for x in (16, 176))
                + t.block(92, 234, 72, 84, 6, t.stone) + battlement(92, 150, 72, t.stone) + portal(t) + t.shield(128, 160, .7) + lamp(84, 246, .8) + lamp(172, 246, .8))
    return (mast(60) + t.tower(76, 170, 32, 96, 44) + t.tower(184, 170, 32, 88, 36) + wing(t, 40, 166, 100, 2, roof=30) + belfry(t, 74, 54, 160, 32)
            + t.tower(32, 234, 42, 122, 54, t.stone) + t.tower(224, 234, 42, 122, 54, t.stone) + banner(32, 192, SKY) + banner(224, 192, SKY)
            + t.block(86, 234, 84, 88, 6, t.stone) + t.roof(86, 146, 84, 6, 26) + column(94, 234, 78, CREAM) + column(162, 234, 78, CREAM) + portal(t) + t.shield(128, 156, .8)
            + bunting(52, 140, 86, 150, (GOLD, CORAL), 4) + bunting(172, 150, 204, 140, (CORAL, GOLD), 4) + bush(66, 246, .9, CORAL) + bush(190, 246, .9, CORAL))


def gatehouse(t, w, h):
    return t.block(128 - w / 2, 234, w, h, 5) + t.long_roof(128 - w / 2, 234 - h, w)


def kings_hall(t, stage):
    if stage == 1:
        return (mast(130) + t.cap(128, 158, 60, 50) + wing(t, 58, 130, 58) + gatehouse(t, 56, 74) + t.door(128, 234, 30, 44) + t.shield(128, 174, .5)
                + jar(42, 236) + palm(212, 234, .8))
    if stage == 2:
        return (mast(100) + t.tower(206, 200, 24, 84, 30) + t.cap(128, 146, 80, 70) + wing(t, 34, 176, 66) + gatehouse(t, 64, 88) + portal(t, 30, 44) + t.shield(128, 162, .55)
                + brazier(24, 240, .8) + jar(228, 240))
    if stage == 3:
        return (mast(70) + t.tower(36, 200, 26, 96, 34) + t.tower(220, 200, 26, 96, 34) + wing(t, 82, 86, 60, y=176) + t.cap(128, 110, 76, 60) + wing(t, 24, 198, 66)
                + gatehouse(t, 68, 90) + portal(t, 32, 48) + t.shield(128, 158, .6) + brazier(84, 246, .8) + brazier(172, 246, .8))
    if stage == 4:
        return (mast(60) + t.tower(24, 200, 24, 124, 32) + t.tower(232, 200, 24, 124, 32) + t.cap(64, 136, 38, 40) + t.cap(194, 136, 38, 40) + wing(t, 84, 82, 70, y=176) + t.cap(128, 102, 80, 60)
                + wing(t, 20, 208, 90, 2) + gatehouse(t, 72, 104) + portal(t, 36, 56) + t.shield(128, 146, .7) + brazier(82, 246, .9) + brazier(174, 246, .9))
    return (mast(60) + t.tower(54, 180, 22, 130, 30) + t.tower(202, 180, 22, 130, 30) + wing(t, 70, 108, 66, y=174) + t.cap(128, 104, 98, 64) + t.cap(74, 130, 34, 36) + t.cap(184, 130, 34, 36)
            + wing(t, 30, 190, 94, 2) + t.tower(26, 236, 32, 124, 40) + t.tower(230, 236, 32, 124, 40) + banner(26, 196, CORAL) + banner(230, 196, CORAL)
            + gatehouse(t, 78, 112) + column(94, 234, 84, GOLD) + column(162, 234, 84, GOLD) + portal(t, 38, 58) + t.shield(128, 140, .85)
            + palm(62, 247, .62, True) + palm(194, 247, .62) + sparkle(86, 44) + sparkle(176, 60, 7))


def nave(t, w, h, roof):
    return t.block(128 - w / 2, 234, w, h, 8) + t.roof(128 - w / 2, 234 - h, w, 8, roof)


def holy_hall(t, stage):
    if stage == 1:
        return (pine(200, 216, 1.1) + t.block(76, 232, 88, 66, 30) + t.roof(76, 166, 88, 30, 58) + t.door(120, 232, 30, 46) + t.windows(93, 147, 212, 2)
                + toadstool(56, 236) + bush(196, 238, 1, WHITE))
    if stage == 2:
        return (belfry(t, 84, 36, 160, 44) + wing(t, 42, 162, 52) + nave(t, 76, 68, 36) + portal(t, 30, 44) + pine(30, 238, .75) + bush(218, 240, 1, WHITE))
    if stage == 3:
        return (mast(60) + belfry(t, 84, 40, 160, 34) + wing(t, 34, 178, 60) + t.tower(42, 234, 34, 82, 44) + t.tower(214, 234, 34, 82, 44) + nave(t, 84, 72, 32)
                + portal(t, 32, 46) + bush(76, 244, .9, WHITE) + bush(180, 244, .9, WHITE))
    if stage == 4:
        return (mast(60) + belfry(t, 74, 34, 160, 28) + wing(t, 16, 214, 62) + t.tower(70, 234, 40, 130, 56) + t.tower(186, 234, 40, 130, 56) + nave(t, 80, 92, 30) + t.rose(128, 152, 17)
                + portal(t, 32, 46) + banner(70, 190, CORAL) + banner(186, 190, CORAL) + bush(28, 242, 1, WHITE) + bush(228, 242, 1, WHITE))
    return (circle(128, 110, 96, "#fff3b8", 0, .45) + mast(60) + belfry(t, 70, 40, 160, 26) + wing(t, 24, 198, 78) + t.tower(26, 236, 30, 102, 50) + t.tower(230, 236, 30, 102, 50)
            + t.tower(68, 234, 40, 156, 58) + t.tower(192, 234, 40, 156, 52) + nave(t, 88, 100, 26) + circle(128, 146, 25, GOLD, 3.5) + t.rose(128, 146, 20)
            + column(95, 234, 58, GOLD) + column(161, 234, 58, GOLD) + portal(t, 36, 50) + banner(68, 200, CORAL, 26) + banner(192, 200, CORAL, 26)
            + bush(50, 247, .9, "#ff9db8") + bush(208, 247, .9, "#ff9db8") + sparkle(34, 52) + sparkle(228, 54, 7))


def hall(t, stage):
    return {FREEDOM: freedom_hall, KINGS: kings_hall, HOLY: holy_hall}[t](t, stage)


def flag(t, frame):
    wave = 7 if frame == 1 else -7
    cloth = d("M0 0q12 # 24 0t24 0l-7 12 7 13q-12 # -24 0t-24 0z", -wave, wave)
    return at(MAST[0] + 3, MAST[1] + 4, path(cloth, t.colour, 3.5) + at(19, 12.5 - wave * .2, t.emblem(), .42, turn=wave))
