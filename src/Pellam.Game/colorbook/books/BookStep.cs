namespace Pellam;

/// <summary>One painted region: its colour number and its number within that colour.</summary>
/// <param name="RKey">The colour number, the red value of the region texture.</param>
/// <param name="GKey">The region's number within its colour, the green value.</param>
public readonly record struct BookStep(int RKey, int GKey);
