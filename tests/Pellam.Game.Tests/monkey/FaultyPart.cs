namespace Pellam.Game.Tests;

/// <summary>A part of a screen whose first frame fails, as a fault in the game's code would.</summary>
sealed class FaultyPart : Component
{
    protected override void OnFrame()
    {
        DestroyComponent();
        throw new InvalidOperationException("A fault in a frame");
    }
}
