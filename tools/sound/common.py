"""What render.py and measure.py share: the scores, the levels and the meters."""

import re
import subprocess
from array import array
from dataclasses import dataclass
from fractions import Fraction
from pathlib import Path

HERE = Path(__file__).resolve().parent
ASSETS = HERE.parent.parent / "assets" / "sound"
RATE = 44100
CHANNELS = {"bgm": 2, "se": 1, "cv": 1}

# Loudness in LUFS: of a whole piece of music, or of a clip's loudest 400 ms. The mix limits what the channels
# add up to, so the files are as loud as a shipped game's, with true peaks at CEILING at most.
MUSIC_LOUDNESS = -23.0
LOUDNESS = {"bgm": MUSIC_LOUDNESS, "se": -15.0, "cv": -16.5}
SOFT_KEYS = ("select", "cancel")
SOFT_LOUDNESS = -19.0
CEILING = -1.0
# How far above the music a clip may stand, and still be heard over it without drowning it.
ABOVE_MUSIC = (0.0, 12.0)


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


def peak(samples):
    return max(map(abs, samples))


def onset(samples):
    """The index of the first sample within 30 dB of the peak."""
    floor = peak(samples) * 0.03
    return next(i for i, sample in enumerate(samples) if abs(sample) >= floor)


@dataclass
class Loudness:
    integrated: float
    true_peak: float
    momentary: float

    def of(self, group):
        """The figure that a file of the group is levelled by."""
        return self.integrated if group == "bgm" else self.momentary


def loudness(source, group):
    """Meters a file, or interleaved samples, by ITU-R BS.1770 in ffmpeg's ebur128 filter.

    A mono clip plays on both speakers, so it counts as dual mono. A clip is followed by 400 ms of silence, so that
    even one shorter than the meter's window has a momentary loudness.
    """
    channels = CHANNELS[group]
    data, fed = b"", ["-i", source]
    if isinstance(source, array):
        data, fed = source.tobytes(), ["-f", "f32le", "-ar", RATE, "-ac", channels, "-i", "-"]
    meter = f"ebur128=peak=true:framelog=verbose:dualmono={str(channels == 1).lower()}"
    filters = meter if group == "bgm" else f"apad=pad_dur=0.4,{meter}"
    command = ["ffmpeg", "-hide_banner", "-nostats", "-v", "verbose", *fed, "-af", filters, "-f", "null", "-"]
    log = subprocess.run([str(word) for word in command], input=data, capture_output=True, check=True).stderr.decode()
    frames, summary = log.rsplit("Summary:", 1)
    momentary = max(float(m) for m in re.findall(r"\bM:\s*(\S+)", frames))
    return Loudness(
        integrated=float(re.search(r"I:\s*(-?[\d.]+) LUFS", summary)[1]),
        true_peak=float(re.search(r"Peak:\s*(\S+) dBFS", summary)[1]),
        momentary=momentary)
