using Pellam;

namespace ActLib;

/// <summary>Takes a value from where it stands at the first step to an end value, at an even pace.</summary>
public abstract class LinearAct(float duration, Vector3 end, Wait betweenSteps) : BaseAct(duration)
{
    /// <summary>What holds the value. Once it is gone the act ends without completing.</summary>
    protected virtual IDestructible? Subject => _target;

    public sealed override IEnumerator<Wait> IAct()
    {
        if (!Subject.Exists())
            yield break;

        var start = Read();
        for (var elapsed = 0f; elapsed < Duration;)
        {
            Write(Mix.Between(start, end, elapsed / Duration));
            elapsed += Clock.Delta;
            yield return betweenSteps;
            if (!Subject.Exists())
                yield break;
        }

        Write(end);
        Done();
    }

    protected abstract Vector3 Read();

    protected abstract void Write(Vector3 value);
}
