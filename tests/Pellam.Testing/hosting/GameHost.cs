namespace Pellam.Testing;

/// <summary>A windowless host that runs the real program from one of its start scenes.</summary>
public class GameHost : WindowlessHost
{
    LaunchOptions options;

    /// <param name="beforeLaunch">Runs on the started engine before any scene loads, to lay out files and values.</param>
    /// <param name="shippedLevels">Plays the shipped campaign, and not <see cref="TestCampaign"/>.</param>
    public GameHost(
        LaunchOptions? options = null, int seed = 1, string language = "en", Action? beforeLaunch = null, bool shippedLevels = false)
        : base(seed, language)
    {
        this.options = options ?? new LaunchOptions();
        if (!shippedLevels)
            ResourceFolder = TestCampaign.ResourceFolderOver(ResourceFolder);
        beforeLaunch?.Invoke();
        Launcher.Start(this.options);
    }

    public override void Restart(Action? whileClosed = null)
    {
        base.Restart(whileClosed);
        Launcher.Start(options);
    }

    /// <summary>Quits and starts the program again on the same data folder, from another of its start scenes.</summary>
    public void Restart(LaunchOptions next, Action? whileClosed = null)
    {
        options = next;
        Restart(whileClosed);
    }
}
