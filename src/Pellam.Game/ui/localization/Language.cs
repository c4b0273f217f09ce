/// <summary>
/// Names the languages and maps some of them to two-letter codes and back. The mapping is not
/// symmetric: Of falls back to "en" for a language without an entry, so Thai gives "en", which
/// Parse reads as English.
/// </summary>
public enum Language
{
    /// <summary>
    /// The names serve as data too: LocalizationManager builds the paths of its text tables and
    /// atlases from them, so renaming a member changes which tables are read.
    /// </summary>
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
    English, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
    Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian,
    Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
    ChineseSimplified, ChineseTraditional, Unknown,
}

/// <summary>The two-letter codes of the languages that the game may be translated into.</summary>
static class LanguageCodes
{
    static readonly Dictionary<Language, string> Codes = new()
    {
        [Language.Arabic] = "ar",
        [Language.Danish] = "da",
        [Language.Dutch] = "nl",
        [Language.English] = "en",
        [Language.Finnish] = "fi",
        [Language.French] = "fr",
        [Language.German] = "de",
        [Language.Greek] = "el",
        [Language.Hebrew] = "he",
        [Language.Indonesian] = "id",
        [Language.Italian] = "it",
        [Language.Japanese] = "ja",
        [Language.Korean] = "ko",
        [Language.Norwegian] = "nb",
        [Language.Polish] = "pl",
        [Language.Portuguese] = "pt",
        [Language.Russian] = "ru",
        [Language.Spanish] = "es",
        [Language.Swedish] = "sv",
        [Language.Turkish] = "tr",
        [Language.ChineseSimplified] = "zh",
        [Language.ChineseTraditional] = "zt",
    };

    public static string Of(Language language) => Codes.GetValueOrDefault(language, Codes[Language.English]);

    /// <summary>
    /// Compares exactly, so "EN" gives Unknown, as does a code outside the table; the codes must
    /// stay distinct, since the first match is returned.
    /// </summary>
    public static Language Parse(string code) =>
        Codes.Keys.FirstOrDefault(language => Codes[language] == code, Language.Unknown);
}
