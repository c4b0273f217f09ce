using System.Globalization;

namespace Pellam;

/// <summary>Loads a data table by its name, and parses cells that hold several comma-separated numbers.</summary>
public static class DataTableExtension
{
    public const string DataRowClassPrefixName = "Pellam.DR";
    public const char DataSplitSeparators = TableText.Separator;
    public const char DataTrimSeparators = TableText.Quote;

    const int LoadPriority = 100;

    /// <summary>
    /// Creates a table and starts reading its compact form. An empty name does nothing; a name that gives no row type
    /// fails the read at once, and reports it as a read that failed, so that nobody waits for it.
    /// </summary>
    /// <param name="tables">Where the table goes.</param>
    /// <param name="dataTableName">The row type's name, perhaps followed by "_" and a name for this table.</param>
    /// <param name="assetName">Not used: the path always follows from the table's name.</param>
    /// <param name="userData">Carried by the event that reports the read.</param>
    public static void LoadDataTable(this TableStore tables, string? dataTableName, string assetName, object? userData)
    {
        if (string.IsNullOrEmpty(dataTableName))
            return;

        var asset = AssetUtility.GetDataTableAsset(dataTableName, fromBytes: true);
        if (RowTypeOf(dataTableName) is not { } rowType)
        {
            var error = $"The table name '{dataTableName}' gives no row type: it is a row type's name, perhaps with one "
                + "\"_\" and a name of its own.";
            GameEntry.Event.Fire(tables, TableFailedEventArgs.Create(asset, userData, error));
            return;
        }

        tables.Create(rowType, dataTableName.Split('_') is [_, var name] ? name : "").Read(asset, userData, LoadPriority);
    }

    public static Type? RowTypeOf(string dataTableName) =>
        dataTableName.Split('_') is { Length: <= 2 } parts ? Type.GetType(DataRowClassPrefixName + parts[0]) : null;

    public static Color ParseColor32(string text)
    {
        var bytes = Parse<byte>(text);
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f);
    }

    public static Color ParseColor(string text)
    {
        var v = ParseVector4(text);
        return new Color(v.X, v.Y, v.Z, v.W);
    }

    public static Quaternion ParseQuaternion(string text) => ParseVector4(text).AsQuaternion();

    public static Rect ParseRect(string text)
    {
        var v = ParseVector4(text);
        return new Rect(v.X, v.Y, v.Z, v.W);
    }

    public static Vector4 ParseVector4(string text) => new(Parse<float>(text));

    public static Vector3 ParseVector3(string text) => new(Parse<float>(text));

    public static Vector2 ParseVector2(string text) => new(Parse<float>(text));

    public static int[] ParseInt32Array(string text) => Parse<int>(text);

    /// <summary>A table that preloading must have created.</summary>
    internal static Table<TRow> RequireTable<TRow>(this TableStore tables, string name) where TRow : TableRow, new() =>
        tables.Find<TRow>() ?? throw new FrameworkException($"Can not get data table {name}");

    static T[] Parse<T>(string text) where T : IParsable<T> =>
        text.Length == 0 ? [] : [.. text.Split(',').Select(number => T.Parse(number, CultureInfo.InvariantCulture))];
}
