namespace VelKit.Actions;

/// <summary>An action that takes a known time, and so can be part of a composite or be eased.</summary>
public abstract class VelFiniteTimeAction(float duration = 0) : VelAction
{
    /// <summary>Seconds. 0 is stored as the smallest positive number, so that durations can be divided by.</summary>
    public virtual float Duration { get; set => field = NonZero(value); } = NonZero(duration);

    public override VelFiniteTimeActionState StartAction(SceneObject? target) => new(this, target);

    /// <summary>An action that plays the opposite way. One that has no opposite answers none or throws.</summary>
    public abstract VelFiniteTimeAction? Reverse();

    protected NotImplementedException NoReverse() => new($"{GetType().Name} can't be reversed.");

    static float NonZero(float seconds) => seconds == 0 ? float.Epsilon : seconds;
}

/// <summary>
/// Turns elapsed time into progress. The first step's time is dropped, so every run shows progress 0.
/// </summary>
public class VelFiniteTimeActionState(VelFiniteTimeAction action, SceneObject? target) : VelActionState(action, target)
{
    bool firstTick = true;

    public virtual float Duration { get; set; } = action.Duration;

    public float Elapsed { get; set; }

    public override bool IsDone => Elapsed >= Duration;

    public override void Step(float dt)
    {
        Elapsed = firstTick ? 0 : Elapsed + dt;
        firstTick = false;
        Update(Math.Clamp(Elapsed / Math.Max(Duration, float.Epsilon), 0, 1));
    }
}
