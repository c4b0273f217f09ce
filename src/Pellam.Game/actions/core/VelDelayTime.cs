/*
 * Inherits a state that only counts time, so its reverse is another wait of equal length.
 */
namespace VelKit.Actions;

/// <summary>Only waits.</summary>
public sealed class VelDelayTime(float duration) : VelFiniteTimeAction(duration)
{
    public static VelDelayTime Create(float duration) => new(duration);

    public override VelFiniteTimeAction Reverse() => new VelDelayTime(Duration);
}
