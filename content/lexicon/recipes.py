"""How each language's words are gathered, in lower case, before the common filters."""

import re
import unicodedata
from itertools import product

from . import azerbaijani, german, japanese, ranking, wordlists
from .affixes import open_hunspell
from .languages import MAX_UNITS
from .spellers import Voikko


def from_hunspell(language):
    speller, affixes = open_hunspell(language.hunspell)
    seen = ranking.seen(language)
    ranks = ranking.Ranking(seen)
    # A second Hungarian suffix would give hundreds of millions of forms; the corpus supplies the usual ones.
    depth = 1 if language.code == "hu" else 2
    for entry in affixes.entries():
        if language.letters.issuperset(entry.word) and 2 <= len(entry.word) <= MAX_UNITS + 2:
            forms = affixes.forms(entry, depth, prefixes=language.code == "id")
            # Forms of a two-letter entry are mostly symbols with endings.
            ranks.add_family(entry.word, forms if len(entry.word) > 2 else forms & seen)
    # Prefixed forms and compounds come from the corpus alone.
    for word in seen:
        if len(word) > language.min_units:
            ranks.add(word, ranking.SEEN_FORM)
    return ranks.best(lambda word: language.is_playable(word) and word in speller)


def english(language):
    kinds = r"(english|american|british|british_z|(british_)?variant_[12])-words"
    # Size 70 brings the word-gamer's vocabulary, but among its shortest entries also many symbols and scraps of dialect.
    words = wordlists.scowl(kinds, 60) | {word for word in wordlists.scowl(kinds, 70) if len(word) > 4}
    return {unicodedata.normalize("NFD", word).encode("ascii", "ignore").decode() for word in words}


def finnish(language):
    speller = Voikko()
    seen = ranking.seen(language)
    ranks = ranking.Ranking(seen)
    # Voikko cannot list its words, so the short ones are found by trying every string.
    short = {"".join(letters) for length in (3, 4) for letters in product("adeghijklmnoprstuvyäö", repeat=length)}
    for word in seen | short:
        # A base form begins many other words, which tells it from a rare inflection of the same length.
        ranks.add(word, ranking.SEEN_HEADWORD if word + "n" in seen or word.endswith("nen") else ranking.SEEN_FORM)
    return ranks.best(lambda word: word in speller and speller.word_classes(word) - {"lyhenne", "etuliite"})


def russian(language):
    words = from_hunspell(language)
    return words | {word.replace("ё", "е") for word in words}


def malay(language):
    """There is no speller for Malay: the Indonesian one vouches for the shared words, and Malay text for their use."""
    speller, affixes = open_hunspell(language.hunspell)
    seen = ranking.seen(language)
    words = wordlists.apertium_malay() | {word for word in seen if word in speller}
    for entry in affixes.entries():
        forms = affixes.forms(entry, 2, prefixes=True)
        if len(entry.word) > 3 and entry.word in seen:
            words.update(form for form in forms if form in speller)
    patterns = ("{}nya", "{}kan", "{}an", "{}lah", "ber{}", "ter{}", "di{}", "di{}kan", "ke{}an", "se{}", "me{}", "mem{}", "men{}", "meng{}")
    for root in seen:
        derived = {pattern.format(root) for pattern in patterns} & seen
        if len(root) > 4 and len(derived) >= 2 and re.search("[aeiou].*[aeiou]", root):
            words |= derived | {root}
    return words


def arabic(language):
    speller, affixes = open_hunspell(language.hunspell)
    seen = ranking.seen(language)
    # Between these headings the speller's file lists places and people; before them, particles with every clitic.
    entries = list(affixes.entries())
    first_name, last_name = (next(entry.line for entry in entries if entry.word == title) for title in ("names.dic", "####الأسماء####"))
    words = set()
    names = set()
    for entry in entries:
        if entry.line < first_name:
            words |= {entry.word} & seen
        elif entry.line < last_name:
            names |= affixes.forms(entry, 0, prefixes=True)
        elif language.is_playable(entry.word):
            words.add(entry.word)
    words |= {word for word in seen - names if len(word) > 3}
    words |= {form for entry in entries if entry.line > last_name and len(entry.word) <= 3 for form in affixes.forms(entry, 1, True) & seen}
    return {word for word in words if word in speller}


def hebrew(language):
    """The speller lists every form, flagged by the prefixes it takes. Names share their flag with construct and possessive forms."""
    speller, affixes = open_hunspell(language.hunspell)
    seen = ranking.seen(language)
    entries = list(affixes.entries())
    plain = str.maketrans("ךםןףץ", "כמנפצ")
    stems = {re.sub("(ימ|ות|ה|ת|י)$", "", entry.word.translate(plain)) for entry in entries if "a" in entry.flags}
    ranks = ranking.Ranking(seen)
    for word, flags, _ in entries:
        bare = re.fullmatch("(.{2,}?)(ות|ת)?י?(נו|כמ|כנ|המ|הנ|הו|[יכוהמנת])?", word.translate(plain))
        if "c" not in flags or (bare and bare[1] in stems):
            ranks.add_family(word, {word})
            if len(word) == language.min_units:
                ranks.add(word, ranking.RARE_HEADWORD)
            # An infinitive is listed without its ל; other prefixed forms count when text shows them.
            for form in {prefix + word for prefix in "להב"} & seen:
                ranks.add(form, ranking.SEEN_FORM)
            if "j" in flags:
                ranks.add("ל" + word, ranking.FORM_IN_USE)
    return ranks.best(lambda word: language.is_playable(word) and word in speller)


def korean(language):
    speller, affixes = open_hunspell(language.hunspell)
    headwords = {entry.word for entry in affixes.entries()}
    # A verb's everyday forms are words to a player; a noun with a particle, which the speller accepts as well, is not.
    nouns = {word for word in headwords if not word.endswith("다") and word + "를" in speller or word + "을" in speller}
    verb_stems = {word[:-1] for word in headwords if word.endswith("다")}
    endings = "|".join("이 가 은 는 을 를 의 에 에서 에게 와 과 도 만 로 으로 들 부터 까지 처럼 보다 인 일 입니다 라 나 란 다 야 요 랑 께 였다 며 든".split())
    particles = re.compile(f"({endings})+")

    def has_particle(word):
        return any(word[:cut] in nouns and word[:cut] not in verb_stems and particles.fullmatch(word[cut:]) for cut in range(1, len(word)))

    forms = {word for word in ranking.seen(language) if not has_particle(word)}
    return {word for word in headwords | forms if word in speller}


def thai(language):
    _, affixes = open_hunspell(language.hunspell)
    return wordlists.libthai() | {entry.word for entry in affixes.entries()}


_RECIPES = {
    "ar": arabic,
    "de": german.words,
    "en": english,
    "fi": finnish,
    "he": hebrew,
    "ja": japanese.words,
    "ko": korean,
    "ky": azerbaijani.words,
    "ms": malay,
    "ru": russian,
    "th": thai,
}


def gather(language):
    return set(filter(language.is_playable, _RECIPES.get(language.code, from_hunspell)(language)))
