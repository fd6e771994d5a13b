#!/usr/bin/env python3
"""Derives the dictionaries of bonus words, <code>.txt.gz, from the packages that SOURCES.md lists."""

import argparse
import gzip
import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

FOLDER = Path(__file__).resolve().parent
sys.path.insert(0, str(FOLDER.parent))

from lexicon import filters, recipes  # noqa: E402
from lexicon.languages import LANGUAGES  # noqa: E402


def derive(code):
    language = LANGUAGES[code]
    words = sorted(filters.finish(language, recipes.gather(language)))
    text = "".join(f"{word}\n" for word in words)
    # Without a time stamp the same words give the same bytes.
    (FOLDER / f"{code}.txt.gz").write_bytes(gzip.compress(text.encode(), mtime=0))
    return f"{code}: {len(words):,} words"


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("codes", nargs="*", help="language codes (default: all)")
    parser.add_argument("--jobs", type=int, default=4, help="languages derived at a time")
    arguments = parser.parse_args()
    if unknown := set(arguments.codes) - LANGUAGES.keys():
        parser.error(f"unknown codes: {' '.join(sorted(unknown))}")
    with ProcessPoolExecutor(arguments.jobs, max_tasks_per_child=1) as pool:
        for line in pool.map(derive, arguments.codes or LANGUAGES):
            print(line, flush=True)


if __name__ == "__main__":
    main()
