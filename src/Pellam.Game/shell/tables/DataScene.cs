namespace Pellam;

/// <summary>A row of the table "scenes".</summary>
/// <param name="procedure">The procedure that runs the scene: its type's name, without the namespace.</param>
public sealed record SceneData(int sceneId, string name, int assetId, string procedure, string assetPath);

/// <summary>The scenes that the game changes between, by id.</summary>
public sealed class DataScene : DataBase
{
    readonly Dictionary<int, SceneData> dicSceneData = [];

    public SceneData? GetSceneData(int id) => dicSceneData.GetValueOrDefault(id);

    public SceneData[] GetAllSceneData() => [.. dicSceneData.Values];

    protected override void OnLoad()
    {
        for (var id = 1; id <= ConfigManager.Ins.GetSceneTable().Count; id++)
        {
            var row = ConfigManager.Ins.GetSceneConfigById(id)
                ?? throw new FrameworkException($"The table 'Config/scenes' has no row {id}.");
            dicSceneData[id] = new SceneData(
                id, (string)row["name"]!, (int)row["AssetId"]!, (string)row["Procedure"]!, (string)row["AssetPath"]!);
        }
    }

    protected override void OnUnload() => dicSceneData.Clear();
}
