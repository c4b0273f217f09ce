/*
 * Moves an object along equal parabolas on top of a straight offset. StartAction copies the
 * settings into a state, and the inherited Update adds that state's Offset to the start position.
 */
namespace VelKit.Actions;

/// <summary>Moves by a local offset in a number of parabolic jumps.</summary>
public class VelJumpBy(float duration, Vector3 position, float height, uint jumps) : VelFiniteTimeAction(duration)
{
    public Vector3 Position { get; set; } = position;

    public float Height { get; set; } = height;

    public uint Jumps { get; set; } = jumps;

    public override VelJumpByState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction Reverse() => new VelJumpBy(Duration, -Position, Height, Jumps);
}

/// <summary>Jumps to a local position.</summary>
public sealed class VelJumpTo(float duration, Vector3 position, float height, uint jumps)
    : VelJumpBy(duration, position, height, jumps)
{
    public override VelJumpToState StartAction(SceneObject? target) => new(this, target);
}

public class VelJumpByState(VelJumpBy action, SceneObject? target) : VelStackingState(action, target)
{
    readonly float height = action.Height;
    readonly uint jumps = action.Jumps;

    protected Vector3 Delta { get; init; } = action.Position;

    protected override Vector3 Offset(float time)
    {
        // Fraction of the current jump: with 2 jumps, time 0.25 gives 0.5, where the factor 4
        // yields the full height, and time 1 gives 0, a landing.
        var phase = jumps * time % 1;
        return Delta * time + new Vector3(0, height * 4 * phase * (1 - phase), 0);
    }
}

public sealed class VelJumpToState : VelJumpByState
{
    /// <summary>
    /// The base constructor has already read StartPosition, so the end position can be turned into
    /// an offset here.
    /// </summary>
    public VelJumpToState(VelJumpTo action, SceneObject? target) : base(action, target) => Delta -= StartPosition;
}
