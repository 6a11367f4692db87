"""Writes the title and the screens' backgrounds. Run: python3 tools/art/backdrops/build.py"""
import sys
from pathlib import Path

sys.path.insert(0, str(Path(__file__).resolve().parents[1]))

from backdrops import field, logo, rooms, stage, title

if __name__ == "__main__":
    field.write()
    logo.write()
    rooms.write()
    stage.write()
    title.write()
