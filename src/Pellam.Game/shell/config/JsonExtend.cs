using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads a configuration table from the packaged resources, anew at every call.</summary>
public static class JsonExtend
{
    public static JObject ReadJsonFromEnum(this Component? mono, gameConfEnumsFileEnum curEnum) => curEnum.Read();

    public static JObject ReadJsonFromEnum(this Component? mono, metaConfEnumsFileEnum curEnum) => curEnum.Read();

    public static JObject Read(this gameConfEnumsFileEnum table) => Parse($"Config/{table}");

    public static JObject Read(this metaConfEnumsFileEnum table) => Parse($"Config/{table}");

    static JObject Parse(string path)
    {
        var text = Packaged.ReadText(path) ?? throw new FileNotFoundException($"The table '{path}' is missing.");
        try
        {
            return JObject.Parse(text);
        }
        catch (JsonReaderException fault)
        {
            throw new JsonReaderException($"The table '{path}' is damaged.", fault);
        }
    }
}
