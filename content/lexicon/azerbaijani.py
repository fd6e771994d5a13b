"""There is no speller for Azerbaijani, so its grammar is the judge.

A real stem shows in the corpus with several endings in vowel harmony. Fragments, foreign words and words typed without
their diacritics do not.
"""

import re

from . import ranking, wordlists

_VOWELS = "aıoueəiöü"
_FROM_CYRILLIC = str.maketrans("абҹчдеәфҝғһхыижкглмноөпрсштуүвјз", "abcçdeəfgğhxıijkqlmnoöprsştuüvyz")

# A stands for a or ə, I for ı, i, u or ü and Q for q or k, by harmony; a letter in brackets parts two vowels.
_NOUN_SIGNS = "lAr lArI lArIn dA dAn dIr (n)In (y)A (s)I (s)InI (s)InA (s)IndA lI sIz lIQ".split()
_NOUN_ENDINGS = _NOUN_SIGNS + "(n)I (y)lA (s)InIn (s)IndAn lArA lArdA lArdAn lArlA dAkI [I]m [I]n [I]mIz [I]nIz (y)Am sAn (y)IQ".split()
_VERB_SIGNS = "mAQ (y)Ir dI (y)Ib (y)An (y)AcAQ mIş sIn (y)ArAQ".split()
_VERB_ENDINGS = _VERB_SIGNS + """mA (y)Ar (y)In (y)Im (y)AQ sA (y)A mAz mIr mAdI mAlI mAdAn (y)AndA dIm dIn dIQ dInIz dIlAr (y)IrAm (y)IrsAn
    (y)IrIQ (y)IrlAr (y)IrdI (y)IbdIr (y)IblAr mIşAm mIşdI mIşdIr sAm sAn mAsI (y)ArdI (y)ArAm mIrAm mAyIn mAyIb mAyAn""".split()

_SHORTEST_STEMS = """ac ad ağ al an as aş at ax ay az aç de el en ev ey əl ər əs ət əy əz ək iç il in ip iş it iz od ol on ot ov ox
    öd öl ön öp öz su uc uç ud un üç ün üz ye yu""".split()
_ENDING = re.compile("[ğı].*|l[aə]r.*|l[ıiuü][qkğy].*|[dm][ıiuü][rş]([ıiuü].*)?|s[ıiuü]n([ıiuüaə]|d[aə]n?)|n[ıiuü]n.*|m[aə]s[ıi].*|nd[aə].*")


def words(language):
    seen = ranking.written(language)
    corpus = wordlists.corpus(language.corpus)
    # The Cyrillic model was trained on other texts, so it is a second witness.
    second = {word.translate(_FROM_CYRILLIC) for word in wordlists.corpus("aze_cyrl")}
    found = {word for word in seen & second if len(word) > 6}
    for stem in corpus:
        if not language.letters.issuperset(stem) or not _can_be_stem(stem):
            continue
        needed = (3 if len(stem) > 4 else 5) - (stem in second)
        for signs, endings in ((_NOUN_SIGNS, _NOUN_ENDINGS), (_VERB_SIGNS, _VERB_ENDINGS)):
            if len(_inflect(stem, signs) & corpus) >= needed:
                found |= {stem} | _inflect(stem, endings) & seen
    # Many verbs never stand bare in text; their infinitives give them away.
    for infinitive in seen:
        stem = infinitive[:-3]
        if infinitive.endswith(("maq", "mək")) and _can_be_stem(stem) and len(_inflect(stem, _VERB_SIGNS) & corpus) >= 3:
            found |= _inflect(stem, _VERB_ENDINGS) & seen
    return found


def _can_be_stem(text):
    """Words broken at the end of a line leave their endings in the corpus, and those inflect like stems."""
    if len(text) <= 2:
        return text in _SHORTEST_STEMS
    return re.search(f"[{_VOWELS}]", text) and not _ENDING.fullmatch(text)


def _inflect(stem, endings):
    return {_attach(stem, ending) for ending in endings}


def _attach(stem, ending):
    if stem[-1] in _VOWELS:
        ending = re.sub(r"[()]|\[I\]", "", ending)
    else:
        ending = re.sub(r"\(.\)|[\[\]]", "", ending)
        if ending[0] in "AI" and sum(letter in _VOWELS for letter in stem) > 1:
            stem = stem[:-1] + {"q": "ğ", "k": "y"}.get(stem[-1], stem[-1])
    for letter in ending:
        last = next(vowel for vowel in reversed(stem) if vowel in _VOWELS)
        is_back = last in "aıou"
        narrow = "u" if last in "ou" else "ü" if last in "öü" else "ı" if is_back else "i"
        stem += {"A": "a" if is_back else "ə", "I": narrow, "Q": "q" if is_back else "k"}.get(letter, letter)
    return stem
