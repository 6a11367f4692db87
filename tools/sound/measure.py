#!/usr/bin/env python3
"""Measures the scores and the files in assets/sound; exits with 1 if anything is amiss."""

import sys
from concurrent.futures import ProcessPoolExecutor
from fractions import Fraction

from common import ABOVE_MUSIC, ASSETS, CEILING, CHANNELS, RATE, SOFT_KEYS, loudness, onset, peak, read, run, scores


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
    seconds, level = len(samples) / channels / RATE, loudness(score.path, score.group)
    line = (f"{score.group:4}{score.key:9}{seconds:6.2f} s  integrated {level.integrated:5.1f} LUFS  "
            f"true peak {level.true_peak:5.1f} dBTP  loudest momentary {level.momentary:5.1f} LUFS")
    checks = {
        "wrong format": [int(run("soxi", flag, score.path)) for flag in ("-r", "-c")] == [RATE, channels],
        "peaks too high": level.true_peak <= CEILING,
        # A clip whose peaks reach the ceiling may stay under its loudness.
        "uneven loudness": abs(level.of(score.group) - score.target) <= (2 if score.group == "bgm" else 1.5)
        or score.group != "bgm" and level.of(score.group) < score.target and level.true_peak >= CEILING - 0.5,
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
    return score, level, line, [f"{score.key}: {fault}" for fault in faults]


def main():
    everything = sorted(scores(), key=lambda score: score.group)
    files = set(ASSETS.rglob("*.ogg"))
    if unmatched := files ^ {score.path for score in everything}:
        sys.exit(f"Scores and files do not match: {', '.join(sorted(path.stem for path in unmatched))}")
    levels, faults = {}, []
    with ProcessPoolExecutor() as pool:
        for score, level, line, found in pool.map(measure, everything):
            print(line)
            levels.setdefault(score.group, []).append((level.of(score.group), score.key))
            faults += found
    music, clips = sorted(levels["bgm"]), sorted(levels["se"] + levels["cv"])
    lowest, highest = clips[0][0] - music[-1][0], clips[-1][0] - music[0][0]
    megabytes = sum(path.stat().st_size for path in files) / 1e6
    print(f"Music: {music[0][0]:.1f} ({music[0][1]}) to {music[-1][0]:.1f} LUFS ({music[-1][1]}) integrated")
    print(f"Loudest moments of the clips: {clips[0][0]:.1f} ({clips[0][1]}) to {clips[-1][0]:.1f} LUFS ({clips[-1][1]}),"
          f" {lowest:.1f} to {highest:.1f} LU above the music")
    print(f"{len(files)} files, {megabytes:.2f} MB")
    checks = {
        "a clip is lost under the music or drowns it": ABOVE_MUSIC[0] <= lowest and highest <= ABOVE_MUSIC[1],
        "the files are too big": megabytes < 12,
    }
    if faults:
        sys.exit("\n".join(faults))


if __name__ == "__main__":
    main()
