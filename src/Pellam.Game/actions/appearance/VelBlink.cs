namespace VelKit.Actions;

/// <summary>Hides and shows the renderer a number of times, and at its end leaves it as it found it.</summary>
public sealed class VelBlink(float duration, uint numOfBlinks) : VelFiniteTimeAction(duration)
{
    public uint Times { get; set; } = numOfBlinks;

    public override VelBlinkState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction Reverse() => new VelBlink(Duration, Times);
}

public sealed class VelBlinkState(VelBlink action, SceneObject? target) : VelFiniteTimeActionState(action, target)
{
    public uint Times { get; set; } = action.Times;

    public bool OriginalState { get; set; } = target.getVisible();

    public override void Update(float time)
    {
        var slice = 1f / Times;
        if (!IsDone)
            Target.setVisible(time % slice > slice / 2);
    }

    public override void Stop()
    {
        Target.setVisible(OriginalState);
        base.Stop();
    }
}
