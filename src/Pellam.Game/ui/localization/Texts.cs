using System.Globalization;

/// <summary>Texts in the player's language, for labels that code fills in.</summary>
public static class Texts
{
    public static string Get(string key) => LocalizationManager.Instance?.GetLocalStringByKey(key) ?? "";

    /// <summary>The text of a key with its {0}, {1} and so on filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>
    /// A text that is written in English in a table or in the code. It is its own key in the other languages' tables,
    /// and is shown as it stands where they lack it.
    /// </summary>
    public static string Translate(string english) => LocalizationManager.Instance?.FindText(english) ?? english;
}
