"""How each language's words are gathered, in lower case, before the common filters."""

import re
import unicodedata
from collections import Counter
from itertools import product

from . import azerbaijani, german, japanese, ranking, wordlists
from .affixes import open_hunspell
from .languages import MAX_UNITS
from .spellers import Voikko


def from_hunspell(language):
    speller, affixes = open_hunspell(language.hunspell)
    seen = ranking.seen(language)
    ranks = ranking.Ranking(seen)
    # A second Hungarian suffix would give far too many forms; the corpus supplies the usual ones.
    depth = 1 if language.code == "hu" else 2
    for entry in affixes.entries():
        if language.letters.issuperset(entry.word) and 2 <= len(entry.word) <= MAX_UNITS + 2:
            forms = affixes.forms(entry, depth, prefixes=language.code == "id")
            # Forms of a two-letter entry are mostly symbols with endings.
            ranks.add_family(entry.word, forms if len(entry.word) > 2 else forms & seen)
    # Prefixed forms and compounds come from the corpus alone.
    ranks.add_all((word for word in seen if len(word) > language.min_units), ranking.SEEN_FORM)
    ranks.add_all(ranking.spoken(language), ranking.SPOKEN)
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
    ranks.add_all(seen | short, ranking.SEEN_FORM)
    ranks.add_all(ranking.spoken(language), ranking.SPOKEN)
    endings = "n t a ä ssa ssä sta stä lla llä lle lta ltä ksi na nä ni si mme tte vat vät ko kö in it ivat ivät".split()
    stems = {word[:cut] for word in seen if len(word) <= 7 and word in speller for cut in (None, -1)}
    ranks.add_all((stem + ending for stem in stems for ending in endings), ranking.FORM_IN_USE)
    return ranks.best(lambda word: language.fits(word) and word in speller and speller.word_classes(word) - {"lyhenne", "etuliite"})


def with_plain_spellings(language):
    """French œ and Russian ё are as often written oe and е, and a board may offer either."""
    words = from_hunspell(language)
    return words | {word.replace("œ", "oe").replace("ё", "е") for word in words}


def portuguese(language):
    """The speller's rules leave verb stems that only stand before a hyphen (canonizá-lo, juntarmo-nos), augment participles
    (escutadão) and list many three-letter scraps. Text shows the forms in use."""
    words = from_hunspell(language)
    keep = ranking.seen(language) | _headwords(language)

    def is_scrap(word):
        before_hyphen = word.endswith(("á", "ê", "í")) and word[:-1] + {"á": "ar", "ê": "er", "í": "ir"}[word[-1]] in words
        augmented = re.fullmatch("(.+(?:[ai]d|dor))(ão|ões|ona|onas)", word)
        return len(word) == 3 or before_hyphen or word.endswith("mo") or augmented and augmented[1] + "o" in words

    return {word for word in words if word in keep or not is_scrap(word)}


def romanian(language):
    """Speech clips the article (specificu for specificul) and the speller's rules give such forms, and rare vocatives
    (gheațo, cazanule). Text shows the forms in use."""
    words = from_hunspell(language)
    keep = ranking.seen(language) | _headwords(language)
    # A gerund ends in -u only before a hyphen (zămislindu-se), and the speller lists those, and text splits them there.
    return {word for word in words
            if not word.endswith(("ându", "indu")) and (word in keep or not word.endswith(("u", "o", "ule")))}


def _headwords(language):
    _, affixes = open_hunspell(language.hunspell)
    return {entry.word for entry in affixes.entries()}


def malay(language):
    """There is no speller for Malay: the Indonesian one vouches for the shared words, and Malay text for their use."""
    speller, affixes = open_hunspell(language.hunspell)
    # Malay text is full of English, and many a short English word happens to be a rare Indonesian one.
    seen = ranking.written(language) - {word for word in wordlists.scowl("english-words", 35) if len(word) <= 4}
    words = wordlists.apertium("zlm-ind") | {word for word in seen if word in speller}
    for entry in affixes.entries():
        forms = affixes.forms(entry, 2, prefixes=True)
        if len(entry.word) > 3 and entry.word in seen:
            words.update(form for form in forms if form in speller)
    patterns = "{}nya {}kan {}an {}lah ber{} ter{} di{} di{}kan ke{}an se{} me{} mem{} men{} meng{}".split()
    for root in seen:
        derived = {pattern.format(root) for pattern in patterns} & seen
        if len(root) > 4 and len(derived) >= 2 and re.search("[aeiou].*[aeiou]", root):
            words |= derived | {root}
    return _without_clitic_stacks(words, {entry.word for entry in affixes.entries()}, seen)


def indonesian(language):
    """The speller knows few of the words of speech (tapi, dulu); Apertium's analyser has them."""
    words = from_hunspell(language) | set(filter(language.is_playable, wordlists.apertium("ind-zlm")))
    return _without_clitic_stacks(words, _headwords(language), ranking.seen(language))


def _without_clitic_stacks(words, headwords, seen):
    """The speller's rules stack endings that speech keeps apart: a possessive with a particle (olehmulah), either on a word
    that already has affixes (dibuatanmu, korekanlah), and meN-, di- or ter- with -an (menawaran). Text shows those in use."""

    def is_stacked(word):
        base = word[:-3] if word.endswith(("lah", "kah", "tah", "pun")) else word[:-2] if word.endswith(("ku", "mu")) else None
        prefixed = base and base not in headwords and (base.startswith(("ber", "ter", "me", "di", "se", "kau")) or base.endswith("an"))
        if base and (base.endswith(("ku", "mu", "nya")) or prefixed):
            return True
        if base and word.endswith(("lah", "kah", "tah")) and base not in headwords:
            return True
        return word.startswith(("me", "di", "ter")) and word.endswith("an") and word[:-2] in words and word not in headwords

    return {word for word in words if word in seen or not is_stacked(word)}


def arabic(language):
    speller, affixes = open_hunspell(language.hunspell)
    seen = ranking.seen(language)
    entries = list(affixes.entries())
    # The speller's file has sections: particles, names, nouns, then the stems of verbs, many of which are no words alone.
    titles = ("names.dic", "####الأسماء####", "verb.huns.dic")
    names_start, nouns_start, verbs_start = (next(entry.line for entry in entries if entry.word == title) for title in titles)
    names = {form for entry in entries if names_start < entry.line < nouns_start for form in affixes.forms(entry, 0, prefixes=True)}
    nouns = {entry.word for entry in entries if nouns_start < entry.line < verbs_start}
    headwords = {entry.word for entry in entries if entry.line > nouns_start}
    # A word with "and" joined to its front is two words to a player.
    joined = {word for word in seen if word[0] == "و" and word[1:] in speller and headwords.isdisjoint((word, word[:3], word[:4]))}
    words = {word for word in nouns | (seen - (names - headwords) - joined) if word in speller}
    # Many write alif without its hamza, and the speller refuses that spelling; text shows the usual ones.
    plain = {word.translate(_WITHOUT_HAMZA) for word in words if _HAMZA_ON_ALIF.intersection(word)}
    common = seen | {word.translate(_WITHOUT_HAMZA) for word in ranking.spoken(language)}
    return words | (plain & common)


_HAMZA_ON_ALIF = set("أإآ")
_WITHOUT_HAMZA = str.maketrans("أإآ", "ااا")


def hebrew(language):
    """The speller lists every form, flagged by the prefixes it takes. A name takes no article (flag c) and has no relatives."""
    speller, affixes = open_hunspell(language.hunspell)
    seen = ranking.seen(language)
    entries = list(affixes.entries())
    relatives = Counter(_hebrew_skeleton(word) for word in {entry.word for entry in entries})
    # Each form is an entry of its own here, so the cap has to choose among them all.
    ranks = ranking.Ranking(seen, keeps_headwords=False)
    for word, flags, _ in entries:
        if "c" not in flags or relatives[_hebrew_skeleton(word)] > 3:
            ranks.add_family(word, {word})
            ranks.add(word, ranking.RARE_HEADWORD)
            # An infinitive is listed without its first letter; other prefixed forms count when text shows them.
            ranks.add_all({prefix + word for prefix in "להבמכ"} & seen, ranking.SEEN_FORM)
            if "j" in flags:
                ranks.add("ל" + word, ranking.FORM_IN_USE)
    return ranks.best(lambda word: language.is_playable(word) and word in speller)


def _hebrew_skeleton(word):
    """The word without its ending and its vowel letters."""
    stem = re.sub("(?<=..)(ות|ת)?י?(נו|כם|כן|הם|הן|הו|[יךוהםןת])?$", "", word)
    return stem.translate(str.maketrans("ךםןףץ", "כמנפצ", "וי"))


def korean(language):
    speller, affixes = open_hunspell(language.hunspell)
    headwords = {entry.word for entry in affixes.entries()}
    # A verb's everyday forms are words to a player; a noun with a particle, which the speller accepts as well, is not.
    nouns = {word for word in headwords if word + "를" in speller or word + "을" in speller}
    nouns -= {word[:-1] for word in headwords if word.endswith("다")}
    particles = re.compile("(이|가|은|는|을|를|의|에|에서|에게|한테|와|과|도|만|로|으로|들|부터|까지|처럼|보다|인|일|입니다|라|나|란|다|야|랑|께|였다|며|든)+")

    def has_particle(word):
        # A plural alone (사람들) is still a word.
        return any(word[:cut] in nouns and word[cut:] != "들" and particles.fullmatch(word[cut:]) for cut in range(1, len(word)))

    forms = {word for word in ranking.seen(language) if not has_particle(word)}
    return {word for word in headwords | forms if word in speller}


def thai(language):
    _, affixes = open_hunspell(language.hunspell)
    words = wordlists.libthai()

    def is_compound(word):
        return any(word[:cut] in words and word[cut:] in words for cut in range(2, len(word) - 1))

    # The speller's short entries are thick with abbreviations and loose syllables.
    return words | {word for word, *_ in affixes.entries() if len(word) > 5 or is_compound(word)}


_RECIPES = {
    "ar": arabic,
    "de": german.words,
    "en": english,
    "fi": finnish,
    "fr": with_plain_spellings,
    "he": hebrew,
    "id": indonesian,
    "ja": japanese.words,
    "ko": korean,
    "ky": azerbaijani.words,
    "ms": malay,
    "pt": portuguese,
    "ro": romanian,
    "ru": with_plain_spellings,
    "th": thai,
}


def gather(language):
    return set(filter(language.is_playable, _RECIPES.get(language.code, from_hunspell)(language)))
