#!/usr/bin/env python3
"""Cuts the game's fonts. Run it after changing Korean, Japanese or Chinese texts, and commit the result.

    python3 src/content/fonts/cut_fonts.py [--nunito FOLDER] [--noto FILE]

Needs fonttools. The four East Asian fonts keep only the characters that the text table uses in their language; they are
cut from Noto Sans CJK Bold (Debian: fonts-noto-cjk). Nunito keeps whole alphabets and is rebuilt only with --nunito, the
"files" folder of the npm package @fontsource/nunito.
"""
import argparse
import pathlib
import re
import tempfile

from fontTools import merge, subset
from fontTools.ttLib import TTCollection, TTFont

HERE = pathlib.Path(__file__).resolve().parent
TEXTS = HERE.parent / "text"

# Language tag in the text table: font name suffix, and what is needed beyond the table (the language's own name).
EAST_ASIAN = {
    "ko": ("KR", "한국어"),
    "ja": ("JP", "日本語"),
    "zh-Hans": ("SC", "简体中文"),
    "zh-Hant": ("TC", "繁體中文"),
}
SYMBOLS = "●★←↑→↓"  # Nunito has none of these; every language falls back to the cut fonts for them.


def characters_of(tag):
    line = re.compile(rf"^\s+{re.escape(tag)}\s+(.*)$", re.MULTILINE)
    return "".join(text for path in TEXTS.glob("*.txt") for text in line.findall(path.read_text(encoding="utf-8")))


def keep(font, code_points):
    # The game places glyphs one by one, so hinting and layout tables are dead weight.
    subsetter = subset.Subsetter(subset.Options(hinting=False, layout_features=[], desubroutinize=True, notdef_outline=True))
    subsetter.populate(unicodes=code_points)
    subsetter.subset(font)


def save(font, name):
    font.recalcTimestamp = False
    font.save(HERE / name)
    print(f"{name}: {len(font.getBestCmap())} characters, {(HERE / name).stat().st_size // 1024} KB")


def cut_nunito(folder):
    with tempfile.TemporaryDirectory() as scratch:
        parts = []
        for script in ("latin", "latin-ext", "cyrillic"):
            font = TTFont(folder / f"nunito-{script}-900-normal.woff")
            font.flavor = None
            keep(font, font.getBestCmap())
            for table in ("GDEF", "GPOS", "GSUB", "STAT"):
                if table in font:
                    del font[table]
            parts.append(f"{scratch}/{script}.ttf")
            font.save(parts[-1])
        save(merge.Merger().merge(parts), "Nunito-Black.ttf")


def cut_east_asian(collection):
    latin = TTFont(HERE / "Nunito-Black.ttf").getBestCmap()
    for tag, (suffix, extra) in EAST_ASIAN.items():
        fonts = TTCollection(collection, lazy=True).fonts
        font = next(font for font in fonts if font["name"].getDebugName(1) == f"Noto Sans CJK {suffix}")
        keep(font, {ord(c) for c in characters_of(tag) + extra + SYMBOLS} - latin.keys())
        save(font, f"NotoSans{suffix}-Bold.otf")


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--nunito", type=pathlib.Path)
    parser.add_argument("--noto", type=pathlib.Path, default="/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc")
    arguments = parser.parse_args()
    if arguments.nunito:
        cut_nunito(arguments.nunito)
    cut_east_asian(arguments.noto)


if __name__ == "__main__":
    main()
