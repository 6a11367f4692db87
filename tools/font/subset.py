#!/usr/bin/env python3
"""Cuts the game's font down to the letters that its texts use.

Every text that the game shows is written in its C# sources under src/, so the letters are gathered from there: every
character beyond ASCII in any .cs file, and every one written as an escape (\\u3000), together with all of printable
ASCII, which numbers, names and dates are made of. Comments are read as well. A letter that only a comment uses costs
a few hundred bytes; one that a text uses and the font lacks would be drawn from a font of the system, which differs
from one system to another.

Run it again after adding or rewording a text. The screens' tests fail on a letter that the font lacks.

    python3 tools/font/subset.py [--source FONT] [--face N]

It needs fontTools (Debian: python3-fonttools) and the full font, a collection of faces (Debian: fonts-noto-cjk).
"""

import argparse
import pathlib
import re
import sys
import tempfile

ROOT = pathlib.Path(__file__).resolve().parents[2]
SOURCES = ROOT / "src"
OUTPUT = ROOT / "assets" / "fonts" / "NotoSansCJKjp-Bold.otf"
FULL_FONT = pathlib.Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc")
JAPANESE_FACE = "Noto Sans CJK JP"

ESCAPE = re.compile(r"\\u([0-9A-Fa-f]{4})|\\U([0-9A-Fa-f]{8})|\\x([0-9A-Fa-f]{1,4})\b")


def letters_of(text):
    """The characters that a C# file can put on screen, its escapes read as what they stand for."""
    found = {c for c in text if ord(c) > 0x7E}
    for match in ESCAPE.finditer(text):
        found.add(chr(int(next(group for group in match.groups() if group), 16)))
    return {c for c in found if c.isprintable() or c == "\u3000"}


def game_letters():
    letters = {chr(code) for code in range(0x20, 0x7F)}
    for path in sorted(SOURCES.rglob("*.cs")):
        if not {"bin", "obj"} & set(path.relative_to(SOURCES).parts):
            letters |= letters_of(path.read_text(encoding="utf-8"))
    letters.discard("\ufeff")
    return "".join(sorted(letters))


def face_number(font, family):
    from fontTools.ttLib import TTCollection

    for number, face in enumerate(TTCollection(str(font)).fonts):
        if face["name"].getDebugName(1) == family:
            return number
    sys.exit(f"{font} has no face named {family}.")


def main():
    parser = argparse.ArgumentParser(description=__doc__.split("\n")[0])
    parser.add_argument("--source", type=pathlib.Path, default=FULL_FONT, help="the full font collection")
    parser.add_argument("--face", type=int, help=f"the collection's number of {JAPANESE_FACE} Bold")
    args = parser.parse_args()
    try:
        from fontTools import subset
    except ImportError:
        sys.exit("fontTools is missing: install python3-fonttools, or run this with the Python that has it.")
    if not args.source.exists():
        sys.exit(f"{args.source} is missing: install fonts-noto-cjk, or name the collection with --source.")

    letters = game_letters()
    face = args.face if args.face is not None else face_number(args.source, JAPANESE_FACE)
    with tempfile.NamedTemporaryFile("w", encoding="utf-8", suffix=".txt") as text:
        text.write(letters)
        text.flush()
        command = [str(args.source), f"--font-number={face}", f"--text-file={text.name}", f"--output-file={OUTPUT}",
                   # The game sets one glyph after another, unhinted: it needs neither shaping nor hints.
                   "--layout-features=", "--no-hinting", "--name-IDs=*", "--name-languages=*"]
        print("pyftsubset " + " ".join(command).replace(text.name, "LETTERS"))
        subset.main(command)
    print(f"{OUTPUT.relative_to(ROOT)}: {len(letters)} letters, {OUTPUT.stat().st_size} bytes")


if __name__ == "__main__":
    main()
