/*
 * Starts the game in conditions under which it must refuse, and checks for exit code 1 and a
 * single error line that holds the reason. Each test sets up one obstacle and leaves the rest to
 * AssertRefused.
 */
namespace Pellam.Desktop.Tests;

public sealed class RefusedStartTests : IDisposable
{
    readonly TempFolder folder = new();

    [WindowFact]
    public void Without_a_display() => AssertRefused("no display", folder.Path, display: null);

    [WindowFact]
    public void Without_OpenGL()
    {
        // The server option turns GLX off, so there is a display but no OpenGL on it.
        using var display = new VirtualDisplay("-extension", "GLX");
        AssertRefused("needs OpenGL", folder.Path, display);
    }

    [WindowFact]
    public void With_a_data_folder_that_cannot_be_written()
    {
        // A plain file stands where the parent folder would have to be, so file/data cannot be
        // created. There is no display either, so the folder's message has to come first.
        File.WriteAllText(folder["file"], "");
        AssertRefused("cannot be written", folder["file/data"], display: null);
    }

    [WindowFact]
    public void With_a_data_folder_in_use()
    {
        using var first = RealWindow.OpenProbe();
        AssertRefused("in use", first.DataFolder, first.Display);

        first.Close();
        // Taking the lock throws if the closed probe still holds it.
        new DataFolderLock(first.DataFolder).Dispose();
    }

    public void Dispose() => folder.Dispose();

    static void AssertRefused(string reason, string dataFolder, VirtualDisplay? display)
    {
        using var game = RealWindow.Start(RealWindow.GameProgram, ["--data", dataFolder], display);
        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
