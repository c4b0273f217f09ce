namespace Pellam;

/// <summary>A book has been unlocked; <see cref="BookMgr.NewOpenedBookId"/> names it.</summary>
public sealed class OpenBookEventArgs : GameEventArgs<OpenBookEventArgs>
{
    public static OpenBookEventArgs Create() => Blank();
}

/// <summary>Asks the colouring procedure to open a form on the chosen book.</summary>
public sealed class OpenColorBookEventArgs : GameEventArgs<OpenColorBookEventArgs>
{
    public const int ByState = 0;
    public const int Replay = 1;

    /// <summary><see cref="ByState"/> lets the book's state choose the form; <see cref="Replay"/> replays it.</summary>
    public int ColorBookUIID { get; private set; }

    public static OpenColorBookEventArgs Create() => Create(ByState);

    public static OpenColorBookEventArgs Create(int id)
    {
        var e = Blank();
        e.ColorBookUIID = id;
        return e;
    }
}

/// <summary>A region of a colour has been painted.</summary>
public sealed class ColorBookStepPercentEventArgs : GameEventArgs<ColorBookStepPercentEventArgs>
{
    /// <summary>The colour number.</summary>
    public int StepNum { get; private set; }

    public object? UserData { get; private set; }

    public static ColorBookStepPercentEventArgs Create(int stepNum)
    {
        var e = Blank();
        e.StepNum = stepNum;
        return e;
    }

    public override void Clear() => StepNum = 0;
}

/// <summary>The last region of a colour has been painted.</summary>
public sealed class CompleteColorBookStepEventArgs : GameEventArgs<CompleteColorBookStepEventArgs>
{
    /// <summary>The colour number.</summary>
    public int StepNum { get; private set; }

    public object? UserData { get; private set; }

    public static CompleteColorBookStepEventArgs Create(int stepNum)
    {
        var e = Blank();
        e.StepNum = stepNum;
        return e;
    }

    public override void Clear() => StepNum = 0;
}
