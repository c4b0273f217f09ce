namespace Pellam.Engine;

/// <summary>
/// A component that sizes or places widgets. Before a frame is drawn it is run if anything that it depends on has
/// changed. Subclasses that override the enabling steps call the base.
/// </summary>
public abstract class Arranger : Component
{
    /// <summary>Each pass carries a change at least one level up or down the tree.</summary>
    const int MaxPasses = 12;

    static readonly List<Arranger> Running = [];
    static bool isSettling;

    int? arrangedFor;

    /// <summary>Brings all layout up to date. Every frame does this; call it to read a size at once.</summary>
    public static void SettleAll()
    {
        if (isSettling)
            return;

        isSettling = true;
        foreach (var canvas in Canvas.All)
            Log.Guard(canvas, static canvas => canvas.FitToScreen());

        for (var (pass, anyChanged) = (0, true); anyChanged && pass < MaxPasses; pass++)
        {
            anyChanged = false;
            for (var i = 0; i < Running.Count; i++)
                anyChanged |= Running[i].Settle();
        }

        isSettling = false;
    }

    /// <summary>Adds everything that the result depends on.</summary>
    protected abstract void Describe(ref HashCode inputs);

    protected abstract void Arrange();

    protected override void OnEnabled()
    {
        arrangedFor = null;
        Running.Add(this);
    }

    protected override void OnDisabled() => Running.Remove(this);

    bool Settle()
    {
        try
        {
            var inputs = new HashCode();
            inputs.Add(Frame.Bounds);
            Describe(ref inputs);
            var digest = inputs.ToHashCode();
            if (arrangedFor == digest)
                return false;

            arrangedFor = digest;
            Arrange();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
