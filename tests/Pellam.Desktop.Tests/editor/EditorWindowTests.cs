namespace Pellam.Desktop.Tests;

/// <summary>The level editor in the real window, worked with the real mouse and keys.</summary>
public class EditorWindowTests
{
    // Points of the landscape screen, from its bottom left.
    static readonly Vector2 Designer = new(410, 831), Level = new(554, 829), Blue = new(299, 794), Save = new(1485, 1023);

    /// <summary>The designer's icon in the first designer item, and the first level item's picture frame below it.</summary>
    static readonly Vector2 DesignerIcon = new(276, 831), LevelPicture = new(309, 790);

    /// <summary>Row 2, column 1 of the grid: a random piece of the first shipped level.</summary>
    static readonly Vector2 Cell = new(752, 695);

    [WindowFact]
    public void The_editor_opens_a_level_that_is_painted_undone_repainted_and_saved()
    {
        var file = "";
        using var window = RealWindow.OpenGame(["--scene", "editor"], prepare: data =>
        {
            file = Path.Combine(data, "save", "mira", "lv.txt");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.Copy(Path.Combine(AppContext.BaseDirectory, "resources", "Levels", "lv_1.txt"), file);
        });
        Assert.Equal(ScreenOrientation.Landscape, window.Orientation);
        window.WaitForPicture(shot => !shot.Shows(Color.White, DesignerIcon, 0.1f) && !shot.Shows(Color.Black, DesignerIcon));
        window.Click(Designer);
        window.WaitForPicture(shot => !shot.Shows(Color.White, LevelPicture, 0.05f));
        window.Click(Level);
        var opened = window.WaitForPicture(shot => !shot.Shows(Color.White, Cell, 0.1f));

        window.Click(Blue);
        window.Click(Cell);
        var painted = window.WaitForPicture(shot => shot[Cell] != opened[Cell]);
        Assert.True(painted[Cell].B > painted[Cell].R, $"The cell shows {painted[Cell]}, not a blue piece.");
        window.Press("ctrl+z");
        window.WaitForPicture(shot => shot.Shows(opened[Cell], Cell));
        window.Press("ctrl+y");
        window.WaitForPicture(shot => shot.Shows(painted[Cell], Cell));
        window.Click(Save);

        window.WaitUntil(() => LevelJson.ReadLevel(File.ReadAllText(file))[0].c[LevelSaveData.IndexOf(2, 1)].e[1] == 3);
        window.Close();
    }
}
