"""Writes every icon under assets/Image. Run: python3 tools/art/icons/build.py"""
from pathlib import Path

import common
from kit import document

FAMILIES = (common,)
IMAGES = Path(__file__).resolve().parents[3] / "assets" / "Image"


def main():
    for family in FAMILIES:
        for name, body, *size in family.sprites():
            path = IMAGES / f"{name}.svg"
            path.parent.mkdir(parents=True, exist_ok=True)
            path.write_text(document(body, *size), encoding="utf-8", newline="\n")


if __name__ == "__main__":
    main()
