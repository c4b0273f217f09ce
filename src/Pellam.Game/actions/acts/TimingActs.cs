namespace ActLib;

public sealed class ActDelay(float delay) : BaseAct(delay)
{
    public override IEnumerator<Wait> IAct()
    {
        yield return Wait.Seconds(Duration);
        Done();
    }
}

/// <summary>Waits one frame.</summary>
public sealed class ActClear : BaseAct
{
    public override IEnumerator<Wait> IAct()
    {
        yield return Wait.NextFrame;
        Done();
    }
}

/// <summary>Calls back and completes at once. In a sequence, whatever follows it starts one frame later.</summary>
public sealed class ActCallFunc(Action? selector) : BaseAct
{
    public override IEnumerator<Wait>? IAct()
    {
        selector?.Invoke();
        Done();
        return null;
    }
}
