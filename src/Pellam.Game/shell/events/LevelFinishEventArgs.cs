namespace Pellam;

/// <summary>A level is over, in one of three ways.</summary>
public sealed class LevelFinishEventArgs : GameEventArgs<LevelFinishEventArgs>
{
    /// <summary>The player ran out of moves and declined more.</summary>
    public const int Lost = 0;

    public const int Won = 1;
    public const int Quit = 2;

    public int FinishId { get; private set; }

    public static LevelFinishEventArgs Create(int id)
    {
        var e = Blank();
        e.FinishId = id;
        return e;
    }

    public override void Clear() => FinishId = 0;
}
