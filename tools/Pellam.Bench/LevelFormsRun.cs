using Pellam.Desktop;
using Pellam.Testing;

namespace Pellam.Bench;

/// <summary>
/// The game in its real window, from home into the first level, where each form that a level leads to is opened
/// once over the board.
/// </summary>
sealed class LevelFormsRun
{
    /// <summary>The loading form, the transition and the home form's own entrance are over by then.</summary>
    const int HomeSettlesAfter = 900;

    /// <summary>Frames after the level's own forms are there: the board is built and its first tutorial is up.</summary>
    const int LevelSettlesAfter = 600;

    readonly FirstForms forms = new(FirstForms.OfALevel);
    int frame;
    int levelSince = -1;

    public int Run()
    {
        using var data = new TempFolder();
        var options = new WindowOptions(data.Path) { IsPaced = false, AfterFrame = AfterFrame };
        return DesktopHost.Run(options, () => Launcher.Start(new LaunchOptions(StartScene.Game)));
    }

    void AfterFrame()
    {
        if (frame++ == 0)
            Console.WriteLine(Figures.FirstFrame);
        if (frame == HomeSettlesAfter)
        {
            // As the level-info form's Play does it.
            LevelManager.ins.currentLevel = DataPlayer.current!.level;
            GameEntry.Event.Fire(this, EnterGamePlayEventArgs.Create(LevelManager.ins.currentLevel));
        }

        if (frame <= HomeSettlesAfter)
            return;

        if (levelSince < 0)
        {
            if (GameEntry.UI.Find<UILevelForm>() is not null)
                levelSince = frame;
            return;
        }

        if (frame - levelSince < LevelSettlesAfter || !forms.AfterFrame())
            return;

        forms.Print();
        App.Host.Quit();
    }
}
