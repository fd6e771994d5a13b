"""Lists the forms of a Hunspell dictionary's entries. It over-generates a little, so the speller has the last word."""

import re
import unicodedata
from collections import defaultdict
from typing import NamedTuple

from .languages import MAX_UNITS
from .spellers import HUNSPELL, Hunspell

_NAME_OR_SYMBOL = re.compile(r"po:(npr|prn|patr|abr|pfx|sfx|nbro)\b")


class Entry(NamedTuple):
    word: str
    flags: frozenset
    line: int


class Affixes:
    def __init__(self, name, encoding):
        self._name = name
        self._encoding = encoding
        self._settings = {}
        self._flag_aliases = []
        self._tag_aliases = []
        self._rules = {"SFX": defaultdict(dict), "PFX": defaultdict(dict)}
        for fields in map(str.split, self._lines("aff")):
            if len(fields) > 1:
                self._read_rule(fields)

    def entries(self):
        """The entries that are neither forbidden, bound to compounds, nor tagged as names or abbreviations."""
        unwanted = {self._settings.get(name) for name in ("FORBIDDENWORD", "ONLYINCOMPOUND")}
        for number, line in enumerate(self._lines("dic")[1:], 2):
            head, tags = re.fullmatch(r"(.*?)(\t.*| +\w\w:.*|\s*)", line).groups()
            word, _, flags = head.partition("/")
            if self._tag_aliases and tags.strip().isdigit():
                tags = self._tag_aliases[int(tags)]
            flags = self._flags(flags.strip())
            if word and not flags & unwanted and not _NAME_OR_SYMBOL.search(tags):
                yield Entry(unicodedata.normalize("NFC", word).replace("ĳ", "ij"), flags, number)

    def forms(self, entry, depth, prefixes=False):
        """The entry and its forms with up to `depth` suffixes, as far as they fit on a board."""
        forms = set(self._suffixed(entry.word, entry.flags, depth))
        if prefixes:
            forms.update([prefixed for form in forms for prefixed, _ in self._apply("PFX", form, entry.flags)])
        return forms

    def _suffixed(self, word, flags, depth):
        yield word
        if depth:
            for form, further in self._apply("SFX", word, flags):
                yield from self._suffixed(form, further, depth - 1)

    def _apply(self, kind, word, flags):
        is_suffix = kind == "SFX"
        for flag in flags:
            for (strip, _), (condition, affixes) in self._rules[kind].get(flag, {}).items():
                if (word.endswith(strip) if is_suffix else word.startswith(strip)) and condition(word):
                    stem = word.removesuffix(strip) if is_suffix else word.removeprefix(strip)
                    room = MAX_UNITS - len(stem)
                    for affix, further in affixes:
                        if len(affix) <= room:
                            yield (stem + affix if is_suffix else affix + stem), further

    def _read_rule(self, fields):
        keyword = fields[0]
        if keyword == "AF":
            # The first line holds the count, which makes the aliases start at 1 as their numbers do.
            self._flag_aliases.append(self._split(fields[1]))
        elif keyword == "AM":
            self._tag_aliases.append(" ".join(fields[1:]))
        elif keyword not in self._rules:
            self._settings[keyword] = fields[1]
        elif len(fields) > 3 and not (fields[2] in ("Y", "N") and fields[3].isdigit()):
            self._read_affix(keyword, *fields[1:5])

    def _read_affix(self, kind, flag, strip, affix, condition="."):
        affix, _, further = affix.partition("/")
        strip, affix = ("" if text == "0" else text.replace("ĳ", "ij") for text in (strip, affix))
        if affix and not affix.isalpha():
            return
        pattern = re.sub(r"[-()+*?|\\]", r"\\\g<0>", condition)
        test = re.compile(pattern + "$").search if kind == "SFX" else re.compile(pattern).match
        _, affixes = self._rules[kind][flag].setdefault((strip, condition), (test, []))
        affixes.append((affix, self._flags(further)))

    def _flags(self, text):
        return self._flag_aliases[int(text)] if self._flag_aliases and text.isdigit() else self._split(text)

    def _split(self, text):
        match self._settings.get("FLAG"):
            case "long":
                return frozenset(re.findall("..", text))
            case "num":
                return frozenset(text.split(","))
            case _:
                return frozenset(text)

    def _lines(self, extension):
        # The Hungarian flags are raw bytes in a file that is otherwise UTF-8.
        text = (HUNSPELL / f"{self._name}.{extension}").read_text(encoding=self._encoding, errors="surrogateescape")
        return text.removeprefix("\ufeff").split("\n")


def open_hunspell(name):
    """A dictionary's speller and its affix rules."""
    speller = Hunspell(name)
    return speller, Affixes(name, speller.encoding)
