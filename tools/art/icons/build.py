"""Writes every icon under assets/Image. Run: python3 tools/art/icons/build.py"""
from pathlib import Path

import accessories
import armours
import common
import effects
import items
import menus
import quest
import treasure
import weapons
from kit import document

FAMILIES = (common, items, weapons, armours, accessories, effects, treasure, quest, menus)
IMAGES = Path(__file__).resolve().parents[3] / "assets" / "Image"


def main():
    for family in FAMILIES:
        for name, body, *size in family.sprites():
            path = IMAGES / f"{name}.svg"
            path.parent.mkdir(parents=True, exist_ok=True)
            path.write_text(document(body, *size), encoding="utf-8", newline="\n")


if __name__ == "__main__":
    main()
