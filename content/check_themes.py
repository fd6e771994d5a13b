#!/usr/bin/env python3
"""Checks the format of theme files, and their words against an independent speller.

The spellers are Debian packages: dictionaries/SOURCES.md says how to install them.
"""

import argparse
import gzip
import sys
import unicodedata
from pathlib import Path

from lexicon.languages import LANGUAGES, MAX_UNITS
from lexicon.spellers import confirms

CONTENT = Path(__file__).resolve().parent
MAX_SUBJECT_LENGTH = 30
MIN_WORDS = 14


class ThemeFile:
    """A theme file's subjects, sound words and faults, and its lines without the words that break the format."""

    def __init__(self, path):
        self.language = LANGUAGES[path.name[:2]]
        self.subjects = {}
        self.words = {}
        self.faults = []
        lines = path.read_text(encoding="utf-8-sig").splitlines()
        self.mended = [self._read_line(number, line) for number, line in enumerate(lines, 1)]

    def rejected(self):
        return [word for word in self.words.values() if not confirms(self.language, word)]

    def confirmed_share(self):
        return f"{1 - len(self.rejected()) / max(len(self.words), 1):.1%}"

    def _read_line(self, number, original):
        line = unicodedata.normalize("NFC", original)
        if not line.strip() or line.lstrip().startswith("#"):
            return line
        subject, colon, text = line.partition(":")
        subject = subject.strip()
        if not colon or not subject:
            self.faults.append(f"{number}: no subject before a colon")
            return line

        faults = [] if line == original else ["not in composed form"]
        if len(subject) > MAX_SUBJECT_LENGTH:
            faults.append(f"subject has {len(subject)} characters")
        first = self.subjects.setdefault(subject.casefold(), number)
        if first != number:
            faults.append(f"subject repeats line {first}")

        kept = {}
        for word in text.split():
            if fault := self._word_fault(word, kept):
                faults.append(f"{word} ({fault})")
            else:
                kept[self.language.tiles(word)] = word
        if len(kept) < MIN_WORDS:
            faults.append(f"only {len(kept)} words in '{subject}'")
        if faults:
            self.faults.append(f"{number}: {', '.join(faults)}")
        self.words.update(kept)
        return f"{subject}: {' '.join(kept.values())}"

    def _word_fault(self, word, earlier):
        tiles = self.language.tiles(word)
        if letters := self.language.foreign_letters(word):
            return f"letter {letters}"
        if not self.language.fits(word):
            return "long" if len(tiles) > MAX_UNITS else "short"
        return "repeat" if tiles in earlier else None


def check(path, fix):
    """Prints a file's report and says whether its format is sound."""
    themes = ThemeFile(path)
    if fix:
        path.write_text("\n".join(themes.mended) + "\n", encoding="utf-8", newline="\n")
        before, themes = themes, ThemeFile(path)
        print(f"{path.name}: {len(before.faults)} faulty lines before mending, {len(themes.faults)} after")
    for fault in themes.faults:
        print(f"{path.name}:{fault}")
    print(f"{path.name}: {len(themes.subjects)} subjects, {len(themes.words)} different words, {themes.confirmed_share()} confirmed")
    if rejected := themes.rejected():
        print(f"rejected ({len(rejected)}): {' '.join(rejected)}")
    return not themes.faults


def print_table(paths):
    print("| Code | Language | Subjects | Words | Confirmed | Dictionary | Source |")
    print("| --- | --- | ---: | ---: | ---: | ---: | --- |")
    for themes in map(ThemeFile, paths):
        language = themes.language
        size = gzip.decompress((CONTENT / "dictionaries" / f"{language.code}.txt.gz").read_bytes()).count(b"\n")
        print(f"| {language.code} | {language.name} | {len(themes.subjects)} | {len(themes.words):,} "
              f"| {themes.confirmed_share()} | {size:,} | {language.source} |")


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("files", nargs="*", type=Path, help="files whose names begin with a language code (default: all themes)")
    parser.add_argument("--fix", action="store_true", help="drop the words that break the format")
    parser.add_argument("--table", action="store_true", help="print the table by language for docs/content.md")
    arguments = parser.parse_args()
    paths = arguments.files or sorted((CONTENT / "themes").glob("*.txt"))
    for path in paths:
        if not path.is_file() or path.name[:2] not in LANGUAGES:
            parser.error(f"{path} is not a file whose name begins with a language code")
    if arguments.table:
        print_table(paths)
        return 0
    results = [check(path, arguments.fix) for path in paths]
    return 0 if all(results) else 1


if __name__ == "__main__":
    sys.exit(main())
