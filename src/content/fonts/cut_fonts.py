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
from fontTools.ttLib import TTCollection, TTFont, newTable
from fontTools.ttLib.tables._k_e_r_n import KernTable_format_0

HERE = pathlib.Path(__file__).resolve().parent
TEXTS = HERE.parent / "text"

# Language tag in the text table: font name suffix.
EAST_ASIAN = {"ko": "KR", "ja": "JP", "zh-Hans": "SC", "zh-Hant": "TC"}
SYMBOLS = "●★←↑→↓"  # Nunito has none of these; every language falls back to the cut fonts for them.
SMALLEST_KERNING = 12  # In thousandths of the font size; less does not show.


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


def pair_adjustment(subtables, left, right):
    for table in subtables:
        if left not in table.Coverage.glyphs:
            continue
        if table.Format == 2:
            row = table.Class1Record[table.ClassDef1.classDefs.get(left, 0)]
            return getattr(row.Class2Record[table.ClassDef2.classDefs.get(right, 0)].Value1, "XAdvance", 0)
        for pair in table.PairSet[table.Coverage.glyphs.index(left)].PairValueRecord:
            if pair.SecondGlyph == right:
                return getattr(pair.Value1, "XAdvance", 0)
    return 0


def kerning_of(font):
    """Adjustments by pair of code points. Figures are left out, so that a running score does not jitter."""
    subtables = [table for lookup in font["GPOS"].table.LookupList.Lookup if lookup.LookupType == 2 for table in lookup.SubTable]
    glyphs = {code: name for code, name in font.getBestCmap().items() if chr(code).isalpha() or chr(code) in ".,!?’-"}
    # A capital never follows a small letter, and leaving those pairs out keeps the table within its limit.
    pairs = [(left, right) for left in glyphs for right in glyphs if not (chr(left).islower() and chr(right).isupper())]
    return {(left, right): pair_adjustment(subtables, glyphs[left], glyphs[right]) for left, right in pairs}


def add_kern_table(font, kerning):
    """The game has no text shaper, so it reads the old, flat form of kerning."""
    names = font.getBestCmap()
    pairs = KernTable_format_0()
    pairs.coverage = 1
    pairs.kernTable = {(names[left], names[right]): units for (left, right), units in kerning.items() if abs(units) >= SMALLEST_KERNING}
    font["kern"] = newTable("kern")
    font["kern"].version, font["kern"].kernTables = 0, [pairs]


def cut_nunito(folder):
    with tempfile.TemporaryDirectory() as scratch:
        parts, kerning = [], {}
        for script in ("latin", "latin-ext", "cyrillic"):
            font = TTFont(folder / f"nunito-{script}-900-normal.woff")
            font.flavor = None
            if script != "latin-ext":
                kerning |= kerning_of(font)
            keep(font, font.getBestCmap())
            for table in ("GDEF", "GPOS", "GSUB", "STAT"):
                if table in font:
                    del font[table]
            parts.append(f"{scratch}/{script}.ttf")
            font.save(parts[-1])
        whole = merge.Merger().merge(parts)
        add_kern_table(whole, kerning)
        save(whole, "Nunito-Black.ttf")


def cut_east_asian(collection):
    latin = TTFont(HERE / "Nunito-Black.ttf").getBestCmap()
    for tag, suffix in EAST_ASIAN.items():
        fonts = TTCollection(collection, lazy=True).fonts
        font = next(font for font in fonts if font["name"].getDebugName(1) == f"Noto Sans CJK {suffix}")
        keep(font, {ord(c) for c in characters_of(tag) + SYMBOLS} - latin.keys())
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
