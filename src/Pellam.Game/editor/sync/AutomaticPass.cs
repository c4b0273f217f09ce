/// <summary>
/// What one of the two automatic switches has met. A failure that lasts is told once, and again when it changes or
/// ends, so that the status line and the log do not repeat it every few seconds.
/// </summary>
/// <param name="name">How the designer knows the switch, as "The automatic upload".</param>
public sealed class AutomaticPass(string name, float interval)
{
    public string Name => name;

    /// <summary>The pause between two passes, in seconds.</summary>
    public float Interval => interval;

    /// <summary>The failure of the last pass that reached an end; none once one has succeeded.</summary>
    public string? Standing { get; private set; }

    /// <summary>Whether the designer has been told that the pass waits for the account or the password to be typed.</summary>
    public bool HasToldOfRefusal { get; set; }

    /// <summary>The failure of the pass under way, if it has met one.</summary>
    public string? Failure { get; private set; }

    /// <summary>Whether the pass under way has had an answer from the server.</summary>
    public bool HasExchanged { get; set; }

    public void Begin() => (Failure, HasExchanged) = (null, false);

    /// <returns>Whether this failure is the one that lasts, and so has been told already.</returns>
    public bool Fail(string failure)
    {
        Failure = failure;
        return failure == Standing;
    }

    /// <returns>Whether a failure that lasted has now ended.</returns>
    public bool End()
    {
        var hasRecovered = Standing is not null && Failure is null && HasExchanged;
        if (Failure is not null)
            Standing = Failure;
        else if (hasRecovered)
            Standing = null;
        return hasRecovered;
    }
}
