/*
 * Runs the probe scene in a window and counts drawn frames.
 */
using Pellam.Desktop;
using Pellam.Desktop.Probe;

var dataFolder = args[Array.IndexOf(args, "--data") + 1];
return DesktopHost.Run(new WindowOptions(dataFolder) { AfterFrame = () => Reporter.FramesDrawn++ }, ProbeScene.Open);
