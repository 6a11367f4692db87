"""Writes the town pictures and the home screen's landscapes: python3 tools/art/towns/build.py"""
from pathlib import Path

import layout
import markers
from architecture import TOWNS
from commerce import market, trading_post
from grounds import town_background
from halls import flag, hall
from home import city, home_background
from houses import house
from military import barracks, training_ground
from monuments import plaza, statue
from svg import at, document

IMAGES = Path(__file__).resolve().parents[3] / "assets" / "Image"
KINDS = {"kyoten": hall, "house": house, "market": market, "heisya": barracks,
         "zou": statue, "hiroba": plaza, "koueki": trading_post, "kunren": training_ground}
PAVED = ("hiroba", "kunren")
# The first stage is enlarged about its foot so that a new town does not look empty.
FIRST_STAGE_ZOOM = 1.14


def building(town, kind, stage):
    picture = ("" if kind in PAVED else town.ground(stage)) + KINDS[kind](town, stage)
    if stage > 1 or kind == "kyoten":
        return picture
    return at(128 * (1 - FIRST_STAGE_ZOOM), 240 * (1 - FIRST_STAGE_ZOOM), picture, FIRST_STAGE_ZOOM)


def write(name, body, *size):
    file = IMAGES / f"{name}.svg"
    file.parent.mkdir(parents=True, exist_ok=True)
    file.write_text(document(body, *size), newline="\n")


def main():
    for town in TOWNS:
        for kind in KINDS:
            for stage in range(1, 6):
                write(f"town/town-{kind}-{town.letter}0{stage}", building(town, kind, stage))
        for frame in (1, 2):
            write(f"town/town-kyoten{town.number}-flag{frame}", flag(town, frame))
        write(f"town/background{town.number}", town_background(town), layout.WIDTH, layout.HEIGHT)
        write(f"home/background{town.number}", home_background(town), 1080, 1920)
        write(f"home/city_icon{town.number}", city(town), 900, 560)
    for name, body in markers.sprites().items():
        write(f"town/{name}", body)
    write("town/plate", markers.plate(), 200, 50)


if __name__ == "__main__":
    main()
