/*
 * Writes small JSON tables into a private resource folder and reads them back through
 * ConfigManager, to check the order of lookups and the recovery from a failed load. WriteTable
 * must run before the first read of a table that is expected to load.
 */
using Newtonsoft.Json;

namespace Pellam.Game.Tests;

public sealed class ConfigManagerTests : IDisposable
{
    readonly WindowlessHost host = new();

    /// <summary>
    /// Points the resources into the data folder, so that a test sees only the tables it has
    /// written itself.
    /// </summary>
    public ConfigManagerTests() => host.ResourceFolder = Path.Combine(host.DataFolder, "resources");

    static ConfigManager Config => ConfigManager.Ins;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_table_is_kept_and_scanned_in_file_order()
    {
        // Ids 9 and 2 share layer 1 and prefab index 4, and the ids run downwards. The lookup must
        // therefore give 9, the first in the file, where a scan sorted by id would give 2.
        WriteTable("element", """
            { "9": { "id": 9, "type": 1, "element_layer": 1, "prefab_index": 4 },
              "3": { "id": 3, "type": 2, "element_layer": 0 },
              "2": { "id": 2, "type": 1, "element_layer": 1, "prefab_index": 4 } }
            """);

        Assert.Same(Config.GetElementDataById(9), Config.GetElementDataByLayerAndPrefabIndex(1, 4));
        Assert.Null(Config.GetElementDataByLayerAndPrefabIndex(1, 5));
        Assert.Null(Config.GetElementDataById(4));
        Assert.Equal([9, 2], Config.GetNormalElementList());
    }

    [Fact]
    public void A_table_that_failed_to_load_is_tried_again()
    {
        // An array where an object keyed by id is expected. The failure must not be kept as the
        // table, or the good file written below would never be read.
        WriteTable("globalConfig", "[]");
        Assert.Throws<JsonReaderException>(Config.GetGlobalConfigTable);
        Assert.Throws<FileNotFoundException>(Config.GetStoreTable);
        host.ExpectError("Config/store");

        WriteTable("globalConfig", """
            { "1": { "name": "life", "remark": "",
                     "val1": 1800, "val2": 5, "val3": 0, "val4": 0, "val5": 0, "val6": 6 } }
            """);
        Assert.Equal([1800, 5, 0, 0, 0, 6], new GlobalConfigInfo(1, Config.GetGlobalConfigById(1)!).ValList);
    }

    void WriteTable(string name, string json) =>
        SafeFile.WriteText(Path.Combine(host.ResourceFolder, "Config", name + ".json"), json);
}
