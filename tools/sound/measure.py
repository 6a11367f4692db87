#!/usr/bin/env python3
"""Measures the scores and the files in assets/sound; exits with 1 if anything is amiss."""

import sys
from concurrent.futures import ProcessPoolExecutor
from fractions import Fraction

from common import ASSETS, CHANNELS, RATE, SOFT_KEYS, decibels, loudness, onset, peak, read, run, scores


def score_faults(score):
    metre = Fraction(score.field("M"))
    parts = score.bars()
    for part, voices in parts.items():
        if voices.keys() != parts["A"].keys() or len({len(bars) for bars in voices.values()}) > 1:
            yield f"the voices of part {part} differ in length"
        for voice, bars in voices.items():
            for number, length in enumerate(bars, 1):
                if length != metre:
                    yield f"part {part}, voice {voice}, bar {number} lasts {length}, not {metre}"


def seam(channel):
    """The step from the last sample to the first, and the largest step in the 10 ms on either side."""
    sides = (channel[-RATE // 100:], channel[:RATE // 100])
    return abs(channel[0] - channel[-1]), max(abs(a - b) for side in sides for a, b in zip(side, side[1:]))


def measure(score):
    channels = CHANNELS[score.group]
    samples = read(score.path, channels)
    seconds, top, level = len(samples) / channels / RATE, peak(samples), loudness(samples, score.group)
    line = f"{score.group:4}{score.key:9}{seconds:6.2f} s  peak {decibels(top):5.1f} dB  loudness {level:5.1f} dB"
    checks = {
        "wrong format": [int(run("soxi", flag, score.path)) for flag in ("-r", "-c")] == [RATE, channels],
        "uneven loudness": abs(level - score.target) <= 1.5,
    }
    if score.group == "bgm":
        seams = [seam(samples[side::2]) for side in (0, 1)]
        line += "  seam {:.4f} (nearby steps {:.4f})".format(*max(seams))
        checks["jump at the seam"] = all(jump <= nearby for jump, nearby in seams)
        checks["wrong length"] = 60 <= seconds <= 100 and abs(seconds - score.seconds) < 0.001
    else:
        lead = onset(samples) / RATE
        line += f"  starts at {lead * 1000:.1f} ms"
        checks["leading silence"] = lead <= 0.005
        checks["cut off"] = peak(samples[-RATE // 1000:]) < 0.002
        checks["too long"] = seconds < (0.35 if score.key in SOFT_KEYS else 1.5 if score.group == "cv" else 3)
    faults = [*score_faults(score), *(name for name, passed in checks.items() if not passed)]
    return score.group, top, level, line, [f"{score.key}: {fault}" for fault in faults]


def main():
    everything = sorted(scores(), key=lambda score: score.group)
    files = set(ASSETS.rglob("*.ogg"))
    if unmatched := files ^ {score.path for score in everything}:
        sys.exit(f"Scores and files do not match: {', '.join(sorted(path.stem for path in unmatched))}")
    peaks, levels, faults = {}, {}, []
    with ProcessPoolExecutor() as pool:
        for group, top, level, line, found in pool.map(measure, everything):
            print(line)
            peaks[group] = max(top, peaks.get(group, 0))
            levels.setdefault(group, []).append(level)
            faults += found
    mix = peaks["bgm"] + 2 * peaks["se"] + peaks["cv"]
    gap = min(levels["se"]) - max(levels["bgm"])
    megabytes = sum(path.stat().st_size for path in files) / 1e6
    print(f"Worst peak of music, two effects and a voice: {mix:.3f}")
    print(f"Music is {gap:.1f} dB below the softest effect")
    print(f"{len(files)} files, {megabytes:.2f} MB")
    checks = {"the mix can clip": mix < 1, "the music is too loud": gap >= 5, "the files are too big": megabytes < 12}
    faults += [name for name, passed in checks.items() if not passed]
    if faults:
        sys.exit("\n".join(faults))


if __name__ == "__main__":
    main()
