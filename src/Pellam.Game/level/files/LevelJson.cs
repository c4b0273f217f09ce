using System.Globalization;
using Newtonsoft.Json;

/// <summary>The text of level files and of the files that are kept beside them.</summary>
public static class LevelJson
{
    /// <summary>The sub-maps of a level's text; an empty text and "null" hold none.</summary>
    /// <exception cref="JsonException">The text is not a list of sub-maps.</exception>
    public static List<LevelSaveData> ReadLevel(string text) => Read<List<LevelSaveData>>(text) ?? [];

    /// <exception cref="JsonException">The text does not have the shape of the type.</exception>
    public static T? Read<T>(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(LevelFileSystem.TrimBom(text));
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidCastException or OverflowException)
        {
            throw new JsonSerializationException(exception.Message, exception);
        }
    }

    /// <summary>Indented text with the same line ends on every system, so that equal levels have equal texts.</summary>
    public static string Write(object value)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        new JsonSerializer { Formatting = Formatting.Indented }.Serialize(text, value);
        return text.ToString();
    }

    /// <summary>A copy of a record that shares nothing with it.</summary>
    public static T Copy<T>(T record) where T : class => Read<T>(JsonConvert.SerializeObject(record))!;
}
