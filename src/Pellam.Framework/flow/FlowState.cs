namespace Pellam.Framework;

/// <summary>One state of a <see cref="StateFlow"/>.</summary>
public abstract class FlowState
{
    protected internal StateFlow Flow { get; internal set; } = null!;

    /// <summary>Runs once, when the flow is made.</summary>
    protected internal virtual void OnInit()
    {
    }

    protected internal virtual void OnEnter()
    {
    }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    /// <summary>Runs before the next state is entered, and when the flow ends in this one.</summary>
    protected internal virtual void OnLeave()
    {
    }

    /// <summary>Runs once, when the flow ends.</summary>
    protected internal virtual void OnDestroy()
    {
    }
}
