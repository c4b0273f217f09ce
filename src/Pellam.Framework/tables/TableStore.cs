namespace Pellam.Framework;

/// <summary>The data tables, each known by its row type and, where there are several of one type, a name.</summary>
public sealed class TableStore : FrameworkModule
{
    readonly Dictionary<(Type Row, string Name), Table> tables = [];

    /// <summary>Makes an empty table, for <see cref="Table.Read"/> to fill.</summary>
    public Table Create(Type rowType, string name = "")
    {
        var table = (Table)Activator.CreateInstance(typeof(Table<>).MakeGenericType(rowType))!;
        return tables.TryAdd((rowType, name), table)
            ? table
            : throw new FrameworkException($"There is a table '{name}' of {rowType.Name} already.");
    }

    public Table<TRow>? Find<TRow>(string name = "") where TRow : TableRow, new() =>
        (Table<TRow>?)tables.GetValueOrDefault((typeof(TRow), name));

    public void Remove<TRow>(string name = "") where TRow : TableRow => tables.Remove((typeof(TRow), name));
}
