"""The game's languages and how their words are spelt on tiles."""

import unicodedata
from dataclasses import dataclass

MAX_UNITS = 10
LATIN = "abcdefghijklmnopqrstuvwxyz"


def _span(first, last):
    return "".join(map(chr, range(ord(first), ord(last) + 1)))


@dataclass(frozen=True)
class Language:
    code: str
    name: str
    letters: frozenset
    hunspell: str | None
    corpus: str | None
    source: str
    min_units: int = 3

    def upper(self, word):
        if self.code in ("tr", "ky"):
            word = word.replace("i", "İ")
        return word.upper()

    def capitalised(self, word):
        return self.upper(word[:1]) + word[1:]

    def tiles(self, word):
        """The word as the game spells it. The level builder follows the same rules."""
        if self.code == "el":
            word = "".join(c for c in unicodedata.normalize("NFD", word) if not unicodedata.combining(c))
        return unicodedata.normalize("NFC", self.upper(word))

    def foreign_letters(self, word):
        return "".join(sorted(set(word).difference(self.letters)))

    def is_playable(self, word):
        return self.letters.issuperset(word) and self.fits(word)

    def fits(self, word):
        return self.min_units <= len(self.tiles(word)) <= MAX_UNITS


def _latin(code, name, extra, hunspell, corpus, source):
    return Language(code, name, frozenset(LATIN + extra), hunspell, corpus, source)


def _other(code, name, letters, hunspell, corpus, source, min_units=3):
    return Language(code, name, frozenset(letters), hunspell, corpus, source, min_units)


# Three of the game's codes are not ISO's: fa is Albanian, ky Azerbaijani, sr Croatian.
LANGUAGES = {language.code: language for language in (
    _other("ar", "Arabic", _span("ء", "غ") + _span("ف", "ي"), "ar", "ara", "hunspell-ar"),
    _other("bg", "Bulgarian", _span("а", "ъ") + "ьюя", "bg_BG", "bul", "hunspell-bg"),
    _latin("cs", "Czech", "áčďéěíňóřšťúůýž", "cs_CZ", "ces", "hunspell-cs"),
    _latin("da", "Danish", "æøåé", "da_DK", "dan", "hunspell-da"),
    _latin("de", "German", "äöüßé", "de_DE_frami", "deu", "hunspell-de-de-frami"),
    _other("el", "Greek", _span("ά", "ώ") + "ΐ", "el_GR", "ell", "hunspell-el"),
    _latin("en", "English", "", None, None, "scowl"),
    _latin("es", "Spanish", "áéíóúüñ", "es_ES", "spa", "hunspell-es"),
    _latin("fa", "Albanian", "çë", "sq_AL", "sqi", "myspell-sq"),
    _latin("fi", "Finnish", "äöåšž", None, "fin", "voikko-fi"),
    _latin("fr", "French", "àâæçéèêëîïôœùûüÿ", "fr", "fra", "hunspell-fr-classical"),
    _other("he", "Hebrew", _span("א", "ת"), "he_IL", "heb", "hunspell-he"),
    _latin("hu", "Hungarian", "áéíóöőúüű", "hu_HU", "hun", "hunspell-hu"),
    _latin("id", "Indonesian", "", "id_ID", "ind", "hunspell-id, apertium-ind-zlm"),
    _latin("it", "Italian", "àèéìòù", "it_IT", "ita", "hunspell-it"),
    _other("ja", "Japanese", _span("ぁ", "ゔ") + "ー", None, None, "edict, mecab-ipadic", 2),
    _other("ko", "Korean", _span("가", "힣"), "ko", "kor", "hunspell-ko", 2),
    _latin("ky", "Azerbaijani", "çəğıöşü", None, "aze", "tesseract-ocr-aze"),
    _latin("lt", "Lithuanian", "ąčęėįšųūž", "lt_LT", "lit", "hunspell-lt"),
    _latin("ms", "Malay", "", "id_ID", "msa", "apertium-ind-zlm, hunspell-id, tesseract-ocr-msa"),
    _latin("nl", "Dutch", "äéèêëïöüç", "nl", "nld", "hunspell-nl"),
    _latin("no", "Norwegian", "æøåéèêóòô", "nb_NO", "nor", "hunspell-no"),
    _latin("pl", "Polish", "ąćęłńóśźż", "pl_PL", "pol", "hunspell-pl"),
    _latin("pt", "Portuguese", "áàâãçéêíóôõú", "pt_BR", "por", "hunspell-pt-br"),
    _latin("ro", "Romanian", "ăâîșț", "ro_RO", "ron", "hunspell-ro"),
    _other("ru", "Russian", _span("а", "я") + "ё", "ru_RU", "rus", "hunspell-ru"),
    _latin("sk", "Slovak", "áäčďéíĺľňóôŕšťúýž", "sk_SK", "slk", "hunspell-sk"),
    _latin("sl", "Slovenian", "čšž", "sl_SI", "slv", "hunspell-sl"),
    _latin("sr", "Croatian", "čćđšž", "hr_HR", "hrv", "hunspell-hr"),
    _latin("sv", "Swedish", "åäöé", "sv_SE", "swe", "hunspell-sv"),
    _other("th", "Thai", _span("ก", "ฮ") + _span("ะ", "ู") + _span("เ", "ๅ") + _span("็", "์"), "th_TH", None,
           "hunspell-th, libthai-data", 2),
    _latin("tr", "Turkish", "çğıöşüâîû", "tr_TR", "tur", "hunspell-tr"),
    _other("uk", "Ukrainian", _span("а", "щ") + "ьюяєіїґ", "uk_UA", "ukr", "hunspell-uk"),
)}
