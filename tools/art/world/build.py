"""Writes the world map and its fogs. Run: python3 tools/art/world/build.py"""
import sys
from pathlib import Path

sys.path.insert(0, str(Path(__file__).resolve().parents[1]))

from world import fog, terrain

if __name__ == "__main__":
    fog.write()
    terrain.write()
