"""What render.py and measure.py share: the scores, the levels and the meters."""

import math
import re
import subprocess
from array import array
from dataclasses import dataclass
from fractions import Fraction
from itertools import accumulate
from pathlib import Path

HERE = Path(__file__).resolve().parent
ASSETS = HERE.parent.parent / "assets" / "sound"
RATE = 44100
CHANNELS = {"bgm": 2, "se": 1, "cv": 1}

# The game mixes at unity gain, so the ceilings of music, two effects and a voice add up to under 1.
CEILING = {"bgm": 0.20, "se": 0.29, "cv": 0.21}
LOUDNESS = {"bgm": -31.0, "se": -22.0, "cv": -23.5}
SOFT_KEYS = ("select", "cancel")
SOFT_LOUDNESS = -25.0


@dataclass
class Score:
    group: str
    text: str

    def field(self, name):
        found = re.search(rf"^{name}:(.*)$", self.text, re.M)
        return found[1].strip() if found else ""

    @property
    def key(self):
        return self.field("T")

    @property
    def path(self):
        return ASSETS / self.group / f"{self.key}.ogg"

    @property
    def target(self):
        return SOFT_LOUDNESS if self.key in SOFT_KEYS else LOUDNESS[self.group]

    def bars(self):
        """The length of every bar in whole notes, as {part: {voice: [length]}}.

        Knows notes, rests and chords; the scores use no tuplets or repeat signs.
        """
        unit = Fraction(self.field("L"))
        parts, part, voice = {}, "A", "1"
        for line in self.text.split("\nK:", 1)[1].splitlines()[1:]:
            if line.startswith("P:"):
                part = line[2:]
            elif line.startswith("V:"):
                voice = line[2:].split()[0]
            elif not line.startswith("%"):
                line = re.sub(r"\[.*?\]", "z", re.sub(r"!\w+!", "", line))
                for bar in filter(str.strip, line.split("|")):
                    notes = re.findall(r"[A-Ga-gz][,']*(\d*)(/?)", bar)
                    length = sum(Fraction(int(n or 1), 2 if half else 1) for n, half in notes)
                    parts.setdefault(part, {}).setdefault(voice, []).append(length * unit)
        return parts

    @property
    def seconds(self):
        parts = self.bars()
        beat, tempo = self.field("Q").split("=")
        length = sum(sum(parts[part]["1"]) for part in self.field("P") or "A")
        return float(length / Fraction(beat) * 60 / int(tempo))


def scores():
    for path in sorted((HERE / "scores").glob("*.abc")):
        group = {"effects": "se", "voices": "cv"}.get(path.stem, "bgm")
        for tune in re.split(r"^(?=X:)", path.read_text(), flags=re.M)[1:]:
            yield Score(group, tune.strip() + "\n")


def run(*command, data=None):
    return subprocess.run([str(word) for word in command], input=data, stdout=subprocess.PIPE, check=True).stdout


def raw(channels):
    return ["-t", "f32", "-r", RATE, "-c", channels, "-"]


def read(path, channels):
    """A sound file as interleaved samples."""
    return array("f", run("sox", "-V1", path, *raw(channels)))


def process(samples, channels, effects):
    return array("f", run("sox", "-V1", *raw(channels), *raw(channels), *effects.split(), data=samples.tobytes()))


def decibels(amplitude):
    return 20 * math.log10(max(amplitude, 1e-9))


def peak(samples):
    return max(map(abs, samples))


def onset(samples):
    """The index of the first sample within 30 dB of the peak."""
    floor = peak(samples) * 0.03
    return next(i for i, sample in enumerate(samples) if abs(sample) >= floor)


def loudness(samples, group):
    """Roughly K-weighted RMS in dBFS: of a whole piece of music, or of a clip's loudest 200 ms."""
    weighted = process(samples, CHANNELS[group], "highpass 38 0.5q treble 4 1500 0.707q")
    if group == "bgm":
        return decibels(math.sqrt(sum(x * x for x in weighted) / len(weighted)))
    window = RATE // 5
    energy = [0.0] * window + list(accumulate(x * x for x in weighted))
    return decibels(math.sqrt(max(b - a for a, b in zip(energy, energy[window:])) / window))
