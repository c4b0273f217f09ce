/*
 * Runs the command line, whose callback turns a launch into window options and returns the
 * window's exit code.
 */
using Pellam;
using Pellam.Desktop;

return CommandLine.Run(args, Console.Out, Console.Error, (launch, dataFolder) =>
{
    var options = new WindowOptions(dataFolder)
    {
        Orientation = StartScene.Find(launch.Scene)!.Orientation,
        LogsInfo = launch.Debugger,
    };
    return DesktopHost.Run(options, () => Launcher.Start(launch));
});
