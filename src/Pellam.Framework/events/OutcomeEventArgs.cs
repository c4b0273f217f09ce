namespace Pellam.Framework;

/// <summary>How something that a module was asked to do has turned out.</summary>
public interface IOutcome
{
    /// <summary>The asset or the address that was asked for.</summary>
    string Subject { get; }

    /// <summary>What went wrong; empty after a success.</summary>
    string Error { get; }

    /// <summary>Whatever the requester passed along, by which it knows its own requests.</summary>
    object? UserData { get; }
}

/// <summary>The event that reports an <see cref="IOutcome"/>.</summary>
public abstract class OutcomeEventArgs<TSelf> : GameEventArgs<TSelf>, IOutcome
    where TSelf : OutcomeEventArgs<TSelf>, new()
{
    public string Subject { get; private set; } = "";

    public string Error { get; private set; } = "";

    public object? UserData { get; private set; }

    /// <summary>The number that the request was given; 0 for the kinds that get none.</summary>
    public int SerialId { get; private set; }

    public static TSelf Create(string subject, object? userData, string error = "", int serialId = 0)
    {
        var outcome = Blank();
        (outcome.Subject, outcome.UserData, outcome.Error, outcome.SerialId) = (subject, userData, error, serialId);
        return outcome;
    }

    public override void Clear() => (Subject, Error, UserData, SerialId) = ("", "", null, 0);
}
