#!/usr/bin/python3
"""Regenerates the game's CJK font subset from Debian's Noto Sans CJK package.

Set-up:  sudo apt-get install -y fonts-noto-cjk fonttools
Run:     tools/font/make-subset.py            (from anywhere inside the repository)

The subset keeps ASCII, general and CJK punctuation, full-width forms, the 3755 level-1
hanzi of GB2312, and every character found in the content asset files and in the game's
and content's C# sources, so any text the game ships has a glyph.
"""
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection

SOURCE = Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc")
DEBIAN_COPYRIGHT = Path("/usr/share/doc/fonts-noto-cjk/copyright")
FAMILY = "Noto Sans CJK SC"
ROOT = Path(__file__).resolve().parents[2]
FONTS = ROOT / "src/Gatekeeper.Content/Assets/Fonts"
OUTPUT = FONTS / "NotoSansCJKsc-Subset.otf"
LICENCE = FONTS / "OFL.txt"
SCANNED = [
    (ROOT / "src/Gatekeeper.Content/Assets", "*"),
    (ROOT / "src/Gatekeeper.Content", "*.cs"),
    (ROOT / "src/Gatekeeper.Game", "*.cs"),
    (ROOT / "src/Gatekeeper.Desktop", "*.cs"),
]


def gb2312_level1():
    """Row 16 to 55 of GB2312 (bytes 0xB0A1..0xD7F9), skipping the five unassigned cells of row 55."""
    chars = set()
    for high in range(0xB0, 0xD8):
        for low in range(0xA1, 0xFF):
            try:
                chars.add(bytes([high, low]).decode("gb2312"))
            except UnicodeDecodeError:
                pass
    return chars


def scanned_text():
    chars = set()
    for folder, pattern in SCANNED:
        for path in folder.rglob(pattern):
            if not path.is_file() or FONTS in path.parents or "obj" in path.parts or "bin" in path.parts:
                continue
            try:
                chars.update(path.read_text(encoding="utf-8"))
            except UnicodeDecodeError:
                pass
    return chars


def required_codepoints():
    """Characters the game must be able to show; a missing one is reported."""
    points = set(range(0x20, 0x7F))
    points.update(ord(c) for c in gb2312_level1())
    points.update(ord(c) for c in scanned_text() if ord(c) >= 0x20)
    return points


def optional_ranges():
    """Blocks kept wherever the source font has them."""
    points = set(range(0x2010, 0x2070))  # general punctuation: dashes, quotes, ellipsis
    points.update(range(0x3000, 0x3040))  # CJK symbols and punctuation
    points.update(range(0xFF00, 0xFFF0))  # full-width and half-width forms
    points.update({0x00A0, 0x00A5, 0x00B7, 0x00D7, 0x00F7})
    return points


def licence_text(font):
    """The font's own copyright notice, then the licence text from Debian's copyright file."""
    lines = DEBIAN_COPYRIGHT.read_text(encoding="utf-8").splitlines()
    start = lines.index("License: SIL-1.1", lines.index("License: SIL-1.1") + 1) + 1
    body = []
    for line in lines[start:]:
        if not line.startswith(" "):
            break
        body.append("" if line == " ." else line[1:])
    name = font["name"]
    header = [
        f"{name.getDebugName(4)} (subset made by tools/font/make-subset.py from {SOURCE.name})",
        name.getDebugName(0),
        "",
    ]
    return "\n".join(header + body).rstrip() + "\n"


def main():
    collection = TTCollection(str(SOURCE), lazy=True)
    number = next(i for i, f in enumerate(collection.fonts) if f["name"].getDebugName(4) == FAMILY)
    options = subset.Options()
    options.font_number = number
    options.layout_features = ["*"]
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    options.notdef_outline = True
    options.hinting = False
    font = subset.load_font(str(SOURCE), options, dontLoadGlyphNames=True)
    subsetter = subset.Subsetter(options)
    required = required_codepoints()
    subsetter.populate(unicodes=required | optional_ranges())
    subsetter.subset(font)
    FONTS.mkdir(parents=True, exist_ok=True)
    subset.save_font(font, str(OUTPUT), options)
    LICENCE.write_text(licence_text(font), encoding="utf-8")
    missing = sorted(p for p in required if p not in font.getBestCmap())
    print(f"{OUTPUT.relative_to(ROOT)}: {len(font.getBestCmap())} characters, {OUTPUT.stat().st_size} bytes")
    if missing:
        raise SystemExit("required but not in the source font: " + " ".join(f"U+{p:04X}" for p in missing))


if __name__ == "__main__":
    main()
