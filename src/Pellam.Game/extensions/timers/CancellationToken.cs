namespace FrameworkExtensions;

/// <summary>Ends the timer waits that it was given, once. A spent token takes nothing more.</summary>
public sealed class CancellationToken
{
    HashSet<Action>? m_Actions = [];

    public bool IsCancelled => m_Actions is null;

    /// <exception cref="InvalidOperationException">The token has been cancelled.</exception>
    public void Add(Action callback)
    {
        if (m_Actions is null)
            throw new InvalidOperationException("A cancelled token can't take more callbacks.");
        m_Actions.Add(callback);
    }

    public void Remove(Action callback) => m_Actions?.Remove(callback);

    public void Cancel()
    {
        if (m_Actions is { Count: > 0 })
            Invoke();
    }

    /// <summary>Cancels once that many milliseconds of the timer component's clock have passed.</summary>
    public void CancelAfter(long afterTimeCancel)
    {
        if (m_Actions is { Count: > 0 })
            _ = CancelLater(afterTimeCancel);
    }

    /// <summary>
    /// Spends the token and calls its callbacks in order. The first that fails ends the walk, and its error goes no
    /// further: whoever cancels has no use for it.
    /// </summary>
    public void Invoke()
    {
        var actions = m_Actions;
        m_Actions = null;
        if (actions is null)
            return;

        try
        {
            foreach (var action in actions)
                action();
        }
        catch (Exception)
        {
        }
    }

    async Task CancelLater(long afterTimeCancel)
    {
        await Pellam.GameEntry.Timer.OnceTimerAsync(afterTimeCancel);
        Invoke();
    }
}
