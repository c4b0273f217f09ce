namespace Pellam;

public enum WinState
{
    None,
    Win,
    Lose,
}

/// <summary>One choice of a prototype level: the cut-scene that it plays and how that ends.</summary>
/// <param name="nextDir">Follows a cut-scene without outcome, while the player may already choose again.</param>
[Copied]
public sealed record TimeLineData(string timelineKey, Cutscene director, WinState winState, Cutscene? nextDir = null);
