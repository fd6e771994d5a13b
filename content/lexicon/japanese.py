"""Japanese words are the readings of EDICT's entries, with the everyday forms of common verbs and adjectives."""

import re

from . import wordlists

_UNFIT = {"X", "vulg", "derog", "sens", "arch", "obs", "obsc", "rare", "ok", "ik", "m-sl", "net-sl"}
_WORD_CLASS = re.compile(r"n|n-adv|n-t|pn|num|int|conj|prt|adv(-to)?|adj-(i|ix|na|no|pn|t)|v[15k].*|vs-[is]")

# The dictionary ending of a class, and the endings of its te, past, negative and polite forms.
_CONJUGATIONS = {
    "v1": ("る", "て た ない ます"),
    "v5b": ("ぶ", "んで んだ ばない びます"),
    "v5g": ("ぐ", "いで いだ がない ぎます"),
    "v5k": ("く", "いて いた かない きます"),
    "v5k-s": ("く", "って った かない きます"),
    "v5m": ("む", "んで んだ まない みます"),
    "v5n": ("ぬ", "んで んだ なない にます"),
    "v5r": ("る", "って った らない ります"),
    "v5s": ("す", "して した さない します"),
    "v5t": ("つ", "って った たない ちます"),
    "v5u": ("う", "って った わない います"),
    "adj-i": ("い", "く くて かった くない"),
}


def words(_):
    ordinary = set()
    names = set()
    for reading, fields in wordlists.ipadic():
        (names if fields[5] == "固有名詞" else ordinary).add(reading)

    found = set()
    for reading, glosses in wordlists.edict():
        # EDICT gives the senses in order of use, so the first one decides.
        labels, meaning = re.match(r"((?:\([^)]*\) ?)*)(.*)", glosses).groups()
        tags = set(re.findall(r"[\w-]+", labels))
        is_common = "(P)" in glosses
        is_name = meaning[:1].isupper() and reading in names and reading not in ordinary
        if tags & _UNFIT or is_name:
            continue
        is_word = any(map(_WORD_CLASS.fullmatch, tags)) and "exp" not in tags
        is_known = reading in ordinary or (len(reading) > 2 and not meaning[:1].isupper())
        if is_common or (is_word and is_known):
            found.add(reading)
        if is_common:
            for ending, forms in (_CONJUGATIONS[tag] for tag in tags & _CONJUGATIONS.keys()):
                found.update(reading.removesuffix(ending) + form for form in forms.split())
    return {word for word in found if word[:1] not in "ぁぃぅぇぉっゃゅょゎんー"}
