namespace Pellam;

/// <summary>What the command line asked for.</summary>
/// <param name="Scene">The name of one of <see cref="StartScene.All"/>.</param>
/// <param name="Debugger">Shows the debugger window, which also allows the cheats.</param>
/// <param name="ReplayFile">A recorded test play to play again.</param>
public sealed record LaunchOptions(string Scene = StartScene.Game, bool Debugger = false, string? ReplayFile = null);
