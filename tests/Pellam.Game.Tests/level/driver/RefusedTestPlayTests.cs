/*
 * Starts the game in its test-play scene with no saved file or with JSON cut short, and checks
 * that the notice gives the reason and that no board is made.
 */
namespace Pellam.Game.Tests;

public class RefusedTestPlayTests
{
    [Theory]
    [InlineData(null, "Nothing has been saved for a test play yet", false)]
    [InlineData("{ \"c\": [", "malformed JSON.", true)]
    public void The_test_scene_shows_why_it_has_no_level_and_logs_only_a_damaged_file(
        string? testPlayFile, string reason, bool isError)
    {
        using var host = new GameHost(
            new LaunchOptions(Scene: StartScene.TestPlay),
            beforeLaunch: () =>
            {
                // Null leaves the file unwritten, which is the case of nothing saved; that is
                // expected and logs no error.
                if (testPlayFile is not null)
                    SafeFile.WriteText(LevelFileSystem.Ins.TestPlayPath, testPlayFile);
            });
        host.Step();

        var notice = Scenes.Find<LevelNotice>()!;
        Assert.True(notice.panel.Active);
        Assert.Contains(reason, notice.reason.Text);
        Assert.Null(Scenes.Find<TestPoint>()!.curBoard);
        Assert.Equal(isError, host.TakeErrors().Length == 1);
    }
}
