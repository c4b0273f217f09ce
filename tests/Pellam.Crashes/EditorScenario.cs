/*
 * Drives the level editor for the kill rounds: the constructor puts a shipped level in the
 * designer's folder and opens it, and each Act paints one cell and saves. The level's file is the
 * whole state, compared by its digest and its time of writing.
 */
using System.Security.Cryptography;

namespace Pellam.Crashes;

/// <summary>Paints a piece of a shipped level in the editor, and saves it, again and again.</summary>
sealed class EditorScenario : Scenario
{
    const string Designer = "crash", Level = "lv_1";

    static readonly string[] Colours = ["Red", "Green", "Blue", "Yellow"];

    public EditorScenario(int seed)
        : base(seed)
    {
        // The level and the preferences must be in place before the launch, since the editor opens
        // what they name. The callback asks App for the folder because Host is not assigned until
        // the constructor returns.
        Host = new GameHost(new LaunchOptions(Scene: "editor"), seed, beforeLaunch: () =>
        {
            var shipped = Path.Combine(AppContext.BaseDirectory, "resources", "Levels", Level + ".txt");
            var path = PathIn(App.PersistentDataFolder);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.Copy(shipped, path);
            Preferences.SetString("cur_editor_user", Designer);
            Preferences.SetString("cur_lv_prefix", "");
            Preferences.Set("cur_editor_lv", 1);
        });
        Host.Step();
        Host.Click("Close");
    }

    protected override GameHost Host { get; }

    /// <summary>The digest of the level's file, which a start opens as it stands.</summary>
    public static string Read(string dataFolder) =>
        File.Exists(PathIn(dataFolder)) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(PathIn(dataFolder)))) : "none";

    protected override string ReadState() => Read(Host.DataFolder);

    protected override long WrittenAt() => File.GetLastWriteTimeUtc(PathIn(Host.DataFolder)).Ticks;

    protected override void Act()
    {
        var pieces = SelectCellMgr.current!.leftTab.tabItems.Single(item => item.title.Text == "Pieces");
        if (pieces.tab.Interactable)
            Host.Click(pieces.tab);
        // KillRound compares a killed run with a whole one of the same seed, so the draws from
        // Dice must keep their number and order.
        Host.Click(Colours[Dice.Next(Colours.Length)]);

        // Only cells that are not empty are candidates, and an index drawn from the filtered array
        // stays in range as long as the level has one.
        var cells = LvEditorMgr.current.cells.Cast<TouchCell>().Where(cell => cell.Setting != CellDirection.Empty).ToArray();
        Host.Click(cells[Dice.Next(cells.Length)]);
        Host.Click("Save");
    }

    static string PathIn(string dataFolder) => Path.Combine(dataFolder, "save", Designer, Level + ".txt");
}
