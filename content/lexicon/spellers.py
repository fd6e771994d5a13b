"""An independent judge of spelling for each language."""

import ctypes
from functools import cache
from itertools import takewhile

from . import wordlists

HUNSPELL = wordlists.SHARE / "hunspell"


class Hunspell:
    def __init__(self, name):
        self._library = ctypes.CDLL("libhunspell-1.7.so.0")
        self._library.Hunspell_create.restype = ctypes.c_void_p
        self._library.Hunspell_get_dic_encoding.restype = ctypes.c_char_p
        # The library takes a missing file for an empty one, so resolve the paths first.
        files = [bytes((HUNSPELL / f"{name}.{kind}").resolve(strict=True)) for kind in ("aff", "dic")]
        self._handle = ctypes.c_void_p(self._library.Hunspell_create(*files))
        self.encoding = self._library.Hunspell_get_dic_encoding(self._handle).decode()

    def __contains__(self, word):
        try:
            return self._library.Hunspell_spell(self._handle, word.encode(self.encoding)) != 0
        except UnicodeEncodeError:
            return False


class Voikko:
    def __init__(self):
        self._library = ctypes.CDLL("libvoikko.so.1")
        self._library.voikkoInit.restype = ctypes.c_void_p
        error = ctypes.c_char_p()
        self._handle = ctypes.c_void_p(self._library.voikkoInit(ctypes.byref(error), b"fi", None))
        if not self._handle:
            raise OSError(error.value.decode())

    def __contains__(self, word):
        return self._library.voikkoSpellCstr(self._handle, word.encode()) == 1

    def word_classes(self, word):
        """The word class, in Finnish, of each way to read the word."""
        library = self._library
        library.voikkoAnalyzeWordCstr.restype = ctypes.POINTER(ctypes.c_void_p)
        library.voikko_mor_analysis_value_ucs4.restype = ctypes.c_wchar_p
        analyses = library.voikkoAnalyzeWordCstr(self._handle, word.encode())
        classes = {library.voikko_mor_analysis_value_ucs4(ctypes.c_void_p(each), b"CLASS") for each in takewhile(bool, analyses)}
        library.voikko_free_mor_analysis(analyses)
        return classes


@cache
def judges(language):
    """The language's spellers and word lists; each answers `word in judge`."""
    match language.code:
        case "en":
            return [wordlists.scowl(r".*-(words|upper|proper-names)", 70)]
        case "fi":
            return [Voikko()]
        case "ja":
            return [{reading for source in (wordlists.edict, wordlists.ipadic) for reading, _ in source()}]
        case "ky":
            return [wordlists.corpus(language.corpus)]
        case "ms":
            return [wordlists.corpus(language.corpus), Hunspell(language.hunspell)]
        case "th":
            return [wordlists.libthai(), Hunspell(language.hunspell)]
        case _:
            return [Hunspell(language.hunspell)]


def confirms(language, word):
    """Whether a theme word is known, as it stands or with the capital that names and German nouns take."""
    return any(form in judge for judge in judges(language) for form in (word, language.capitalised(word)))
