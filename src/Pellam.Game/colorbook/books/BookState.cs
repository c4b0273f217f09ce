namespace Pellam;

/// <summary>How far the player has come with a book. A book only ever moves forward.</summary>
public enum BookState
{
    Locked = 0,
    Open = 1,
    Complete = 2,
}
