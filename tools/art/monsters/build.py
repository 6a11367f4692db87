#!/usr/bin/env python3
"""Writes the monster pictures and the mini battle's monster frames under assets/Image."""
import importlib
from pathlib import Path

from catalogue import COUNT, PICTURES
from svg import render
from training import frames

HERE = Path(__file__).resolve().parent
IMAGES = HERE.parents[2] / "assets" / "Image"


def write(name, art):
    path = IMAGES / f"{name}.svg"
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_text(render(art), encoding="utf-8", newline="\n")


def main():
    for family in sorted((HERE / "families").glob("*.py")):
        importlib.import_module(f"families.{family.stem}")
    for number, draw in sorted(PICTURES.items()):
        write(f"monster/{number}", draw())
    for name, art in frames():
        write(f"kunren/{name}", art)
    missing = sorted(set(range(1, COUNT + 1)) - set(PICTURES))
    if missing:
        raise SystemExit(f"not drawn: {missing}")


if __name__ == "__main__":
    main()
