"""What is taken out of, and put into, the gathered words of every language."""

import re
import unicodedata
from pathlib import Path

from . import wordlists

LISTS = Path(__file__).resolve().parents[1] / "dictionaries"

_ROMAN_NUMERAL = re.compile("m{0,3}(cm|cd|d?c{0,3})(xc|xl|l?x{0,3})(ix|iv|v?i{0,3})")
_VOWELS = "aeiouyæøœıəαεηιουωаеиоуыэюяієъ"
_SYLLABIC = {"cs": "rl", "sk": "rl", "sl": "r", "sr": "r"}
_WITHOUT_CAPITALS = ("ar", "he", "ja", "ko", "th")


def hand_list(name, language):
    """A language's words in one of the lists kept by hand, whose lines read "code: word word ..."."""
    lines = (LISTS / f"{name}.txt").read_text(encoding="utf-8").splitlines()
    return [word for line in lines if line.startswith(f"{language.code}:") for word in line.split()[1:]]


def _expand(pattern):
    """The words that "dog{,s}" stands for."""
    if match := re.search(r"\{(.*?)\}", pattern):
        return [word for part in match[1].split(",") for word in _expand(pattern[:match.start()] + part + pattern[match.end():])]
    return [pattern]


def listed(name, language):
    """A hand list in tile spelling, with its braces written out."""
    return {language.tiles(word) for pattern in hand_list(name, language) for word in _expand(pattern)}


def matching(patterns, words):
    """The words that one of the patterns covers; * stands for any letters."""
    wild = re.compile("|".join(pattern.replace("*", ".*") for pattern in patterns if "*" in pattern))
    return (words & patterns) | set(filter(wild.fullmatch, words))


def implausible(language, words):
    """Roman numerals and abbreviations without a vowel; in scripts without capitals, the names of countries (in Thai, of
    regions too)."""
    if language.code in _WITHOUT_CAPITALS:
        # The shortest names are also ordinary words too often.
        names = wordlists.places(language.code)
        if language.code == "th":
            # Thai word lists also hold the names of provinces and foreign cities.
            names |= wordlists.places(language.code, "3166-2")
        return {name for name in names if len(name) > language.min_units + 1}
    vowels = set(_VOWELS + _SYLLABIC.get(language.code, ""))
    return {word for word in words if vowels.isdisjoint(unicodedata.normalize("NFD", word)) or _ROMAN_NUMERAL.fullmatch(word)}


def finish(language, words):
    """The dictionary, in tile spelling."""
    tiles = {language.tiles(word) for word in words - implausible(language, words)}
    tiles -= matching(listed("blocked", language) | listed("nonwords", language), tiles)
    return tiles | {word for word in listed("additions", language) if language.fits(word)}
