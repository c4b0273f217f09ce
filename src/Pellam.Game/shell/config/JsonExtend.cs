using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads a configuration table from the packaged resources, anew at every call.</summary>
public static class JsonExtend
{
    const string TableKey = "Table";

    public static JObject ReadJsonFromEnum(this Component? mono, gameConfEnumsFileEnum curEnum) => curEnum.Read();

    public static JObject ReadJsonFromEnum(this Component? mono, metaConfEnumsFileEnum curEnum) => curEnum.Read();

    public static JObject Read(this gameConfEnumsFileEnum table) => Parse($"Config/{table}");

    public static JObject Read(this metaConfEnumsFileEnum table) => Parse($"Config/{table}");

    /// <summary>The path of the table whose read threw this, for a fault of a table that this class reads.</summary>
    public static string? FaultyTable(this Exception fault) => fault.Data[TableKey] as string;

    static JObject Parse(string path)
    {
        var text = Packaged.ReadText(path)
            ?? throw Naming(path, new FileNotFoundException($"The table '{path}' is missing.", path));
        try
        {
            return JObject.Parse(text);
        }
        catch (JsonReaderException fault)
        {
            throw Naming(path, new JsonReaderException($"The table '{path}' is damaged.", fault));
        }
    }

    static Exception Naming(string path, Exception fault)
    {
        fault.Data[TableKey] = path;
        return fault;
    }
}
