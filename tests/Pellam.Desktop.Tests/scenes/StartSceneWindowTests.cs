namespace Pellam.Desktop.Tests;

/// <summary>Every scene that the command line offers, started on a fresh data folder in the real window.</summary>
public class StartSceneWindowTests
{
    public static TheoryData<string> Names => [.. StartScene.All.Select(scene => scene.Name)];

    [WindowTheory]
    [MemberData(nameof(Names))]
    public void The_scene_draws_and_closes_with_an_empty_exception_log(string name)
    {
        using var window = RealWindow.OpenGame(["--scene", name]);
        window.WaitForPicture(Draws);
        window.Close();

        var log = Path.Combine(window.DataFolder, "exceptionLog.txt");
        Assert.True(File.Exists(log), "The exception log was never opened.");
        Assert.Equal("", File.ReadAllText(log));
    }

    /// <summary>
    /// Whether a frame shows a picture rather than a cleared screen: a grid of points inside the window, bars aside,
    /// that have several colours between them and are not all black.
    /// </summary>
    static bool Draws(Screenshot shot)
    {
        var colours = new HashSet<Color>();
        for (var row = 1; row < 16; row++)
        {
            for (var column = 1; column < 16; column++)
                colours.Add(shot[shot.Fit.Size * new Vector2(column, row) / 16]);
        }

        return colours.Count >= 3 && colours.Any(colour => colour.R + colour.G + colour.B > 0.1f);
    }
}
