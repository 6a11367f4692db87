"""Writes the portraits, faces and soldiers. Run: python3 tools/art/people/build.py"""
import sys
from pathlib import Path

sys.path.insert(0, str(Path(__file__).resolve().parents[1]))

from people import heroes, shopkeeper, soldiers, townsfolk

if __name__ == "__main__":
    heroes.write()
    shopkeeper.write()
    soldiers.write()
    townsfolk.write()
