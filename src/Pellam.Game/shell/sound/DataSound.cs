/*
 * Joins the sound, group and play-parameter tables into objects found by sound id, so that callers
 * need not follow the ids themselves. OnPreload asks for the three tables, OnLoad builds the
 * dictionaries from them, and OnUnload drops both. Before OnLoad and after OnUnload the lookups
 * give null and the arrays are empty.
 */
namespace Pellam;

/// <summary>
/// The sounds, with the groups and the ways of playing that they use. It loads after the asset paths.
/// </summary>
public sealed class DataSound : DataBase
{
    const string SoundTable = "Sound";
    const string GroupTable = "SoundGroup";
    const string PlayParamTable = "SoundPlayParam";

    readonly Dictionary<int, SoundData> dicSoundData = [];
    /// <summary>
    /// Holds just the groups that some sound refers to, since OnLoad adds them while it walks the
    /// sounds.
    /// </summary>
    readonly Dictionary<int, SoundGroupData> dicSoundGroupData = [];
    readonly Dictionary<int, SoundPlayParamData> dicSoundPlayParamData = [];

    public SoundData? GetSoundDataBySoundId(int soundId) => dicSoundData.GetValueOrDefault(soundId);

    public SoundGroupData? GetSoundGroupDataBySoundId(int soundId) => GetSoundDataBySoundId(soundId)?.SoundGroupData;

    public SoundPlayParamData? GetSoundPlayParamDataBySoundId(int soundId) =>
        GetSoundDataBySoundId(soundId)?.SoundPlayParam;

    public SoundGroupData? GetSoundGroupDataById(int id) => dicSoundGroupData.GetValueOrDefault(id);

    public SoundPlayParamData? GetSoundPlayParamDataById(int id) => dicSoundPlayParamData.GetValueOrDefault(id);

    public SoundData[] GetAllSoundData() => [.. dicSoundData.Values];

    public SoundGroupData[] GetAllSoundGroupData() => [.. dicSoundGroupData.Values];

    public SoundPlayParamData[] GetAllSoundPlayParamData() => [.. dicSoundPlayParamData.Values];

    protected override void OnPreload()
    {
        LoadDataTable(SoundTable);
        LoadDataTable(GroupTable);
        LoadDataTable(PlayParamTable);
    }

    protected override void OnLoad()
    {
        var dtSound = GameEntry.DataTable.RequireTable<DRSound>(SoundTable);
        var dtSoundGroup = GameEntry.DataTable.RequireTable<DRSoundGroup>(GroupTable);
        var dtSoundPlayParam = GameEntry.DataTable.RequireTable<DRSoundPlayParam>(PlayParamTable);
        var assets = GameEntry.Data.GetData<DataAssetsPath>();

        foreach (var sound in dtSound.Rows)
        {
            var (groupId, paramId) = (sound.SoundGroupId, sound.SoundPlayParamId);
            // TryAdd keeps the first object for an id, so two sounds of group 3 share one
            // SoundGroupData. RowOf runs even when the id is already present, and throws if the
            // table lacks it.
            dicSoundGroupData.TryAdd(groupId, new SoundGroupData(RowOf(dtSoundGroup, GroupTable, groupId)));
            dicSoundPlayParamData.TryAdd(
                paramId, new SoundPlayParamData(RowOf(dtSoundPlayParam, PlayParamTable, paramId)));
            // The asset lookup throws for an id that has no path, so a single bad row stops the
            // whole load.
            dicSoundData[sound.Id] = new SoundData(
                sound, assets.GetDRAssetsPathByAssetsId(sound.AssetId), dicSoundGroupData[groupId],
                dicSoundPlayParamData[paramId]);
        }
    }

    protected override void OnUnload()
    {
        GameEntry.DataTable.Remove<DRSound>();
        GameEntry.DataTable.Remove<DRSoundGroup>();
        GameEntry.DataTable.Remove<DRSoundPlayParam>();
        dicSoundData.Clear();
        dicSoundGroupData.Clear();
        dicSoundPlayParamData.Clear();
    }

    /// <summary>
    /// Turns a missing row into an exception that names the table and the id, where the public
    /// lookups return null.
    /// </summary>
    static TRow RowOf<TRow>(Table<TRow> table, string tableName, int id) where TRow : TableRow, new() =>
        table.Find(id) ?? throw new FrameworkException($"Can not find {tableName} id :{id}");
}
