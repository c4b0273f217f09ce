/*
 * Carries FormManager's reports of opened, failed and closed forms through the event queue.
 */
namespace Pellam.Framework;

/// <summary>A form has run its opening step.</summary>
public sealed class FormOpenedEventArgs : OutcomeEventArgs<FormOpenedEventArgs>
{
    public UIFormLogic Form { get; internal set; } = null!;

    public override void Clear()
    {
        base.Clear();
        // The recycled event would otherwise keep a closed form reachable from the pool.
        Form = null!;
    }
}

public sealed class FormFailedEventArgs : OutcomeEventArgs<FormFailedEventArgs>;

public sealed class FormClosedEventArgs : OutcomeEventArgs<FormClosedEventArgs>;
