/*
 * Calls CommandLine.Run inside the test process, with string writers for its two streams and a
 * callback in place of the game. The callback stores what it was given in played and returns 7, so
 * a test tells a start from a refusal by the exit code and by whether played is still null. xUnit
 * builds a new instance for each case, so nothing carries over between them.
 */
namespace Pellam.Desktop.Tests;

public class CommandLineTests
{
    readonly StringWriter output = new();
    readonly StringWriter error = new();
    (LaunchOptions Options, string Folder)? played;

    [Fact]
    public void Without_arguments_the_game_runs_on_the_local_application_data()
    {
        // The 7 comes from the callback, so this also shows that Run hands on the game's exit
        // code.
        Assert.Equal(7, Run());
        Assert.Equal((new LaunchOptions(), DataFolderLock.DefaultFolder), played);
        Assert.True(Path.IsPathFullyQualified(DataFolderLock.DefaultFolder));
    }

    [Fact]
    public void The_options_reach_the_game_with_full_paths()
    {
        // The replay must exist, as the lost.json case below shows, so an assembly that is surely
        // on disk stands in for one.
        var (scene, file) = (StartScene.All[^1].Name, typeof(CommandLine).Assembly.Location);
        Run("--scene", scene, "--data", "@saves", "--debugger", "--replay", Path.GetRelativePath(".", file));
        Assert.Equal((new LaunchOptions(scene, Debugger: true, file), Path.GetFullPath("@saves")), played);
    }

    [Fact]
    public void The_help_lists_the_scenes()
    {
        Assert.Equal(0, Run("--help"));
        Assert.All(StartScene.All, scene => Assert.Contains(scene.Name + ": ", output.ToString()));
        Assert.Null(played);
    }

    [Theory]
    [InlineData("'--fast'", "--fast", "--faster")]
    [InlineData("'attic'", "--scene", "attic")]
    [InlineData("'--scene'", "--scene")]
    [InlineData("'lost.json'", "--replay", "lost.json")]
    [InlineData("--data", "--data", "")]
    public void A_bad_argument_is_named_in_one_line(string named, params string[] args)
    {
        // Trim drops the closing line break, so a second line of output would make Single fail.
        Assert.Equal(2, Run(args));
        Assert.Contains(named, Assert.Single(error.ToString().Trim().Split('\n')));
        Assert.Null(played);
    }

    int Run(params string[] args) => CommandLine.Run(args, output, error, (options, folder) =>
    {
        played = (options, folder);
        return 7;
    });
}
