"""Picks the words worth shipping from a speller's millions of forms: the short ones, and those met in real text."""

from . import wordlists

# The cap is on inflected forms: every entry that a speller lists is kept as it stands.
MAX_WORDS = 190_000

# A word's rank is its length plus one of these, and the lowest ranks are kept.
SPOKEN = -10
SEEN_HEADWORD = -4
SEEN_FORM = -1
HEADWORD_IN_USE = 0
FORM_IN_USE = 2
RARE_HEADWORD = 3
RARE_FORM = 5

# Below this length an entry that neither inflects nor shows in real text is more often a symbol than a word.
MIN_RARE_LENGTH = 4


def playable(language, words):
    if language.code == "ro":
        words = {word.replace("ş", "ș").replace("ţ", "ț") for word in words}
    return set(filter(language.is_playable, words))


def written(language):
    """The words that the language's corpus has in lower case."""
    return playable(language, wordlists.corpus(language.corpus))


def spoken(language):
    return playable(language, wordlists.spoken(language.name))


def seen(language):
    """Every word met in use, for a speller to sift. Orders and questions often show only at the start of a sentence."""
    openers = {word.lower() for word in wordlists.corpus(language.corpus) if len(word) > 5 and word.istitle()}
    return written(language) | spoken(language) | playable(language, openers)


class Ranking:
    def __init__(self, seen_words, keeps_headwords=True):
        self._seen = seen_words
        self._keeps_headwords = keeps_headwords
        self._headwords = set()
        self._seen_stems = {word[:-cut] for word in seen_words for cut in (1, 2, 3) if len(word) - cut >= 4}
        self._ranks = {}

    def add(self, word, penalty, support=0):
        rank = (len(word) + penalty, -support, word)
        self._ranks[word] = min(rank, self._ranks.get(word, rank))

    def add_all(self, words, penalty):
        for word in words:
            self.add(word, penalty)

    def add_family(self, headword, forms):
        """Ranks an entry's forms by whether real text shows them, or at least some of their relatives."""
        support = len(forms & self._seen)
        # Some spellers list every form as an entry of its own; its relatives then show only in a shared beginning.
        in_use = support > 0 or (len(forms) == 1 and headword[:-2] in self._seen_stems)
        if self._keeps_headwords and headword in forms and (in_use or len(headword) >= MIN_RARE_LENGTH or len(forms) > 1):
            self._headwords.add(headword)
        for form in forms:
            if form in self._seen:
                self.add(form, SEEN_HEADWORD if form == headword else SEEN_FORM, support)
            elif in_use:
                self.add(form, HEADWORD_IN_USE if form == headword else FORM_IN_USE, support)
            elif form == headword and (len(form) >= MIN_RARE_LENGTH or len(forms) > 1):
                self.add(form, RARE_HEADWORD)
            elif len(form) >= MIN_RARE_LENGTH:
                self.add(form, RARE_FORM)

    def best(self, accepts):
        """The entries themselves, and then the forms in order of rank up to the cap."""
        words = set(filter(accepts, self._headwords))
        forms = 0
        for *_, word in sorted(self._ranks.values()):
            if forms == MAX_WORDS:
                break
            if word not in words and accepts(word):
                words.add(word)
                forms += 1
        return words
