#!/usr/bin/env python3
"""Renders the scores to assets/sound: all of them, or the keys given as arguments."""

import os
import re
import sys
import tempfile
import zlib
from array import array
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from common import CEILING, CHANNELS, RATE, loudness, onset, process, raw, read, run, scores

BANK = os.environ.get("SOUNDFONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
REVERB_SEND = {"bgm": 70, "se": 25, "cv": 0}
# Room under the ceiling for the encoder's overshoot, in dB.
HEADROOM = 0.5

# Each speaker's General MIDI program, transposition in semitones, and the sox effects that colour it.
OOH, BREATHY = 53, 54
SPEAKERS = {
    "ares": (OOH, -5, "equalizer 800 1.2q 11 equalizer 2600 2q 9"),
    "leon": (OOH, -3, "speed -200c equalizer 600 1.2q 10 equalizer 2200 2q 6"),
    "elis": (OOH, -3, "speed 100c equalizer 1100 1.5q 6 treble 4"),
    "kajiya": (OOH, -2, "speed -200c gain -n -6 overdrive 12 gain -12 equalizer 700 1q 8 lowpass 3500"),
    "ruka": (OOH, -8, "speed 300c equalizer 3000 1q 6"),
    "shizuku": (BREATHY, 0, "lowpass 2400"),
    "deen": (OOH, -2, "speed -100c equalizer 450 1q 5 lowpass 1400"),
    "shop": (BREATHY, -2, "speed 200c equalizer 1400 1q 7"),
}


def perform(score, text):
    """Plays ABC text on the instrument bank."""
    setup = ["set synth.reverb.room-size 0.65", "set synth.reverb.damp 0.4", "set synth.reverb.level 0.6"]
    setup += [f"cc {channel} 91 {REVERB_SEND[score.group]}" for channel in range(16)]
    if score.group == "cv":
        # Sing dry, and glide for 70 ms into every note.
        setup += ["set synth.reverb.active 0", "setportamentomode 0 0", "cc 0 65 127", "cc 0 5 0", "cc 0 37 70"]
        # Cut the release (SoundFont generator 38) to a fifth, or one singer's notes overlap like a choir's.
        setup += ["cc 0 99 120", "cc 0 98 38", "cc 0 38 0", "cc 0 6 53"]
    with tempfile.TemporaryDirectory() as folder:
        abc, midi, commands, wave = (Path(folder, name) for name in ("a.abc", "a.mid", "setup", "a.wav"))
        # Without this directive abc2midi rolls every chord.
        abc.write_text(re.sub(r"^K:", "%%MIDI chordattack 0\nK:", text, count=1, flags=re.M))
        commands.write_text("\n".join(setup) + "\n")
        report = run("abc2midi", abc, "-o", midi).decode()
        if re.search("Error|Warning", report):
            raise ValueError(f"{score.key}: {report}")
        run("fluidsynth", "-niq", "-C0", "-g", 0.3, "-r", RATE, "-O", "float", "-f", commands, "-F", wave, BANK, midi)
        return read(wave, CHANNELS[score.group])


def music(score):
    """The second of two passes, which opens with the echoes of the ending."""
    order = score.field("P")
    twice = perform(score, score.text.replace(f"P:{order}\n", f"P:{order * 2}\n", 1))
    twice = process(twice, 2, "highpass 35")
    length = round(score.seconds * RATE) * 2
    loop = twice[length:2 * length]
    # The passes differ by a few samples of timing, so end on the samples that really precede the start.
    blend = RATE // 20 * 2
    for i in range(length - blend, length):
        loop[i] += (twice[i] - loop[i]) * (i - length + blend + 1) / blend
    return loop


def clip(score):
    text, colour = score.text, ""
    if score.group == "cv":
        program, shift, colour = SPEAKERS[score.key.rstrip("0123456789")]
        text = re.sub(r"^K:.*\n", rf"\g<0>%%MIDI program {program}\n%%MIDI transpose {shift}\n", text, flags=re.M)
    samples = perform(score, text)[:round(score.seconds * RATE)]
    samples = process(samples, 1, f"highpass 70 {colour}")
    samples = samples[max(0, onset(samples) - RATE // 1000):]
    fade = len(samples) / RATE * (0.2 if score.group == "cv" else 0.35)
    return process(samples, 1, f"fade h 0.001 reverse fade h {fade:.3f} reverse")


def encode(score, samples, decibels):
    gain = 10 ** (decibels / 20)
    samples = array("f", (x * gain for x in samples))
    score.path.parent.mkdir(parents=True, exist_ok=True)
    with tempfile.TemporaryDirectory() as folder:
        wave = Path(folder, "a.wav")
        run("sox", "-D", *raw(CHANNELS[score.group]), "-b", 16, wave, data=samples.tobytes())
        # A fixed serial number keeps an unchanged score's file unchanged.
        run("oggenc", "-Q", "-q", 5, "--serial", zlib.crc32(score.key.encode()) >> 1, "-o", score.path, wave)
    return loudness(score.path, score.group)


def render(score):
    """Levels the performance to its loudness, under the ceiling, and encodes it."""
    samples = music(score) if score.group == "bgm" else clip(score)
    level = loudness(samples, score.group)
    gain = min(score.target - level.of(score.group), CEILING - HEADROOM - level.true_peak)
    encoded = encode(score, samples, gain)
    # The encoder moves the peaks a little: lower the gain by what it overshot, and encode once more.
    if encoded.true_peak > CEILING - 0.1:
        encode(score, samples, gain - (encoded.true_peak - CEILING + HEADROOM))
    return score.key


if __name__ == "__main__":
    known = {score.key: score for score in scores()}
    if unknown := set(sys.argv[1:]) - set(known):
        sys.exit(f"No score for: {', '.join(sorted(unknown))}")
    with ProcessPoolExecutor() as pool:
        print(*pool.map(render, [known[key] for key in sys.argv[1:] or known]))
