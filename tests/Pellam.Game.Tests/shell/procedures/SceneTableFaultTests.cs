using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

/// <summary>A scene table that the build got wrong: the change of scene stops where it is and says why.</summary>
public sealed class SceneTableFaultTests : IDisposable
{
    readonly TempFolder package = new();

    public void Dispose() => package.Dispose();

    [Theory]
    [InlineData("colouring book", "4", null, "Can not can scene data id :'4'.")]
    [InlineData(
        "level", "3", "ProcedureNowhere",
        "Can not change state,scene procedure 'ProcedureNowhere' error, "
        + "from scene '3.Assets/DedoRariz/GameMain/Scenes/GameScene.scene'.")]
    public void A_missing_row_or_procedure_leaves_the_game_on_the_transition(
        string target, string row, string? procedure, string logged)
    {
        using var host = new GameHost(beforeLaunch: () => EditSceneTable(row, procedure));
        host.RunToHome();

        // The scene alone is what counts here, not the level that it would start.
        Blueprints.RegisterScene(ShellAssets.GameScene, () => []);

        GameEntry.Event.Fire(
            this, target == "level" ? EnterGamePlayEventArgs.Create(1) : EnterColorBookEventArgs.Create(1));
        host.RunFor(3);

        Assert.IsType<ProcedureLoadScene>(GameEntry.Procedure.Current);
        Assert.Contains(host.Logged, entry => entry.Message == logged);
        Assert.All(host.TakeErrors(), error => Assert.Equal(logged, error.Message));
    }

    /// <summary>Repackages the resources with one row of the scene table removed, or naming another procedure.</summary>
    void EditSceneTable(string row, string? procedure)
    {
        var host = (WindowlessHost)App.Host;
        var tables = Path.Combine(host.ResourceFolder, "Config");
        foreach (var entry in Directory.EnumerateFileSystemEntries(host.ResourceFolder).Where(entry => entry != tables))
            File.CreateSymbolicLink(package[Path.GetFileName(entry)], entry);

        Directory.CreateDirectory(package["Config"]);
        foreach (var table in Directory.EnumerateFiles(tables))
            File.CreateSymbolicLink(package[Path.Combine("Config", Path.GetFileName(table))], table);

        var scenes = JObject.Parse(File.ReadAllText(Path.Combine(tables, "scenes.json")));
        if (procedure is null)
            scenes.Remove(row);
        else
            scenes[row]!["Procedure"] = procedure;
        File.Delete(package["Config/scenes.json"]);
        File.WriteAllText(package["Config/scenes.json"], scenes.ToString());
        host.ResourceFolder = package.Path;
    }
}
