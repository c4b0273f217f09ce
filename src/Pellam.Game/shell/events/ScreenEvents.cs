namespace Pellam;

/// <summary>Asks to leave the home screen for a level, counted from 1.</summary>
public sealed class EnterGamePlayEventArgs : GameEventArgs<EnterGamePlayEventArgs>
{
    public int Level { get; private set; }

    public static EnterGamePlayEventArgs Create(int level)
    {
        var e = Blank();
        e.Level = level;
        return e;
    }

    public override void Clear() => Level = 0;
}

/// <summary>Asks to leave the home screen for a book.</summary>
public sealed class EnterColorBookEventArgs : GameEventArgs<EnterColorBookEventArgs>
{
    public int BookId { get; private set; }

    public static EnterColorBookEventArgs Create(int bookId)
    {
        var e = Blank();
        e.BookId = bookId;
        return e;
    }

    public override void Clear() => BookId = 0;
}

/// <summary>Asks to go back to the home screen.</summary>
public sealed class EnterHomeEventArgs : GameEventArgs<EnterHomeEventArgs>
{
    public static EnterHomeEventArgs Create() => Blank();
}

/// <summary>Asks to play the level again.</summary>
public sealed class ReplayGamePlayEventArgs : GameEventArgs<ReplayGamePlayEventArgs>
{
    public static ReplayGamePlayEventArgs Create() => Blank();
}
