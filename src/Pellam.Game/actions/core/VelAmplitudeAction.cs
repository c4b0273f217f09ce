/*
 * A state copies Amplitude when it is built, so a later change to the action reaches new runs but
 * not one already under way.
 */
namespace VelKit.Actions;

/// <summary>A base for actions that swing by an amplitude.</summary>
public abstract class VelAmplitudeAction(float duration, float amplitude) : VelFiniteTimeAction(duration)
{
    public float Amplitude { get; set; } = amplitude;
}

public class VelAmplitudeActionState(VelAmplitudeAction action, SceneObject? target)
    : VelFiniteTimeActionState(action, target)
{
    public float Amplitude { get; set; } = action.Amplitude;

    public float AmplitudeRate { get; set; } = 1;
}
