#!/usr/bin/env python3
"""Cuts the bold Chinese face down to the characters that the game can show.

Run it after changing any text: a table under content/tables or a caption in the code under src or tests.
The bake refuses texts that the shipped faces cannot draw and names this script.

    python3 content/fonts/subset.py [--source FILE]

FILE is the full face, a .ttc collection or a single .otf; by default the one that Debian's
fonts-noto-cjk installs. It needs fontTools (Debian: python3-fonttools).
"""

import argparse
import pathlib
import sys

try:
    from fontTools import subset
    from fontTools.ttLib import TTCollection, TTFont
except ImportError:
    sys.exit("This needs fontTools: on Debian, apt-get install python3-fonttools, and run it with /usr/bin/python3")

HERE = pathlib.Path(__file__).resolve().parent
ROOT = HERE.parent.parent
TARGET = HERE / "NotoSansCJKsc-Bold.subset.otf"
LATIN = HERE / "Quicksand-Bold.ttf"
FAMILY = "Noto Sans CJK SC"
CODE = ["src", "tests"]
DEFAULT_SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"

# What any text may need beyond its own letters: ASCII, the usual punctuation, and the full-width forms.
ALWAYS = [
    range(0x20, 0x7F),
    [0xA0, 0xB7, 0xD7, 0xF7],
    range(0x2010, 0x2028),
    range(0x2030, 0x203B),
    range(0x3000, 0x3040),
    range(0xFF01, 0xFF5F),
    range(0xFFE0, 0xFFE7),
]


def texts():
    """The files whose characters the game, its tests and its gallery can show; the bake reads the same ones."""
    yield from sorted((ROOT / "content" / "tables").glob("*.csv"))
    for folder in CODE:
        for path in sorted((ROOT / folder).rglob("*.cs")):
            if not {"bin", "obj"} & set(path.relative_to(ROOT).parts):
                yield path


def characters():
    return {ord(character) for path in texts() for character in path.read_text(encoding="utf-8-sig") if character >= " "}


def open_face(source):
    if source.suffix.lower() != ".ttc":
        return TTFont(source, recalcTimestamp=False)
    for number, face in enumerate(TTCollection(source).fonts):
        if face["name"].getDebugName(1) == FAMILY:
            return TTFont(source, fontNumber=number, recalcTimestamp=False)
    sys.exit(f"{source} holds no face of the family {FAMILY}")


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--source", type=pathlib.Path, default=pathlib.Path(DEFAULT_SOURCE))
    source = parser.parse_args().source
    if not source.is_file():
        sys.exit(f"{source} is missing: install fonts-noto-cjk, or unpack its package and give the .ttc with --source")

    face = open_face(source)
    shown = characters()
    wanted = shown | {code for block in ALWAYS for code in block}
    options = subset.Options()
    # The game draws one glyph a character, so it needs neither layout features nor hints.
    options.layout_features = []
    options.hinting = False
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=wanted)
    subsetter.subset(face)
    face.save(TARGET)

    drawn = set(face.getBestCmap()) | set(TTFont(LATIN).getBestCmap())
    lacking = sorted(shown - drawn)
    print(f"{TARGET.relative_to(ROOT)}: {len(face.getBestCmap())} characters, {TARGET.stat().st_size // 1024} KB")
    if lacking:
        sys.exit("neither shipped face has " + " ".join(f"{chr(code)} U+{code:04X}" for code in lacking))


if __name__ == "__main__":
    main()
