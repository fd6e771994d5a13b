"""German writes nouns and names alike with a capital, so names are told by other signs."""

from collections import Counter

from . import ranking, wordlists
from .affixes import open_hunspell
from .languages import MAX_UNITS

_NEIGHBOURS = ("nl", "da_DK", "sv_SE", "nb_NO", "cs_CZ", "pl_PL", "hu_HU", "en_GB")
_PLURAL_FLAGS = frozenset("ENPRpq")
# A name of a town takes no ending but the genitive's, and most end like one.
_PLACE_ENDINGS = tuple("""dorf see ried ingen berg hagen stedt bach tal thal heim hausen burg feld rode leben stadt hof hofen kirchen
    wald brück furt münster born horst witz itz ow hafen au brunn stein weiler stetten kirch münde rath beck bek gau land ach""".split())


def words(language):
    speller, affixes = open_hunspell(language.hunspell)
    entries = [entry for entry in affixes.entries() if entry.word[1:].islower()]
    names = _names(entries)
    seen = {word.lower() for word in wordlists.corpus(language.corpus) if word[1:].islower()} | ranking.spoken(language)
    ranks = ranking.Ranking(seen)
    listed = set()
    for entry in entries:
        if len(entry.word) <= MAX_UNITS:
            forms = affixes.forms(entry, 2, prefixes=True)
            listed |= forms
            if entry.word not in names:
                ranks.add_family(entry.word.lower(), {form.lower() for form in forms if form in speller})
    # The speller lists few compounds: it puts them together, and those met in text are real.
    for word in {word.capitalize() for word in seen} - listed:
        if len(word) > 5 and word in speller:
            ranks.add(word.lower(), ranking.SEEN_FORM)
    ranks.add_all((word for word in ranking.spoken(language) if word in speller), ranking.SPOKEN)
    return ranks.best(language.is_playable)


def _parts(word, nouns):
    """The nouns that a compound is made of."""
    for cut in range(3, len(word) - 2):
        head, tail = word[:cut], word[cut:].capitalize()
        if tail in nouns:
            for first in {head.removesuffix(joint) for joint in ("", "s", "n", "es", "en")} & nouns:
                yield from (first, tail)


def _names(entries):
    """A noun makes compounds, has a plural or is a loanword; a name keeps its capital in the neighbouring languages, and a town's
    name takes no plural."""
    abroad = Counter(word for name in _NEIGHBOURS for word in {entry.word for entry in open_hunspell(name)[1].entries()})
    capitalised = {entry.word for entry in entries if entry.word[0].isupper()}
    compounds = Counter(part for word in capitalised for part in _parts(word, capitalised))
    plurals = {entry.word for entry in entries if entry.flags & _PLURAL_FLAGS}
    compounding = {entry.word for entry in entries if "m" in entry.flags}

    def is_noun(word):
        if abroad[word] >= 2 and abroad[word] > abroad[word.lower()]:
            return compounds[word] >= (3 if word in plurals else 6)
        is_long = len(word) > 6 and not abroad[word]
        return word in plurals or word in compounding or compounds[word] or abroad[word.lower()] >= 3 or is_long

    # A noun made of a verb (das Ringen) has no plural either, but the verb is listed too.
    verbs = {entry.word for entry in entries if entry.word[0].islower()}
    towns = {entry.word for entry in entries if entry.flags <= {"S", "T"} and entry.word.lower().endswith(_PLACE_ENDINGS)
             and entry.word.lower() not in verbs and not entry.word.endswith("bischof")}
    return {word for word in capitalised if not is_noun(word)} | (towns & capitalised)
