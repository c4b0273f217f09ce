/*
 * Samples one particle size as a run starts, then on each update writes a factor of it to the
 * whole tree.
 */
using Pellam;

namespace VelKit.Actions;

/// <summary>Gives all particle systems of the tree one start size: a changing factor of the first size found.</summary>
public sealed class VelScaleParticleTo(float duration, float startScale, float endScale) : VelFiniteTimeAction(duration)
{
    public float StartScale { get; set; } = startScale;

    public float EndScale { get; set; } = endScale;

    public override VelScaleToParticleState StartAction(SceneObject? target) => new(this, target);

    /// <summary>
    /// Throws instead of answering null, and so does reversing a sequence that holds this action.
    /// </summary>
    public override VelFiniteTimeAction Reverse() => throw NoReverse();
}

public sealed class VelScaleToParticleState(VelScaleParticleTo action, SceneObject? target)
    : VelFiniteTimeActionState(action, target)
{
    readonly float startScale = action.StartScale;
    readonly float endScale = action.EndScale;
    /// <summary>
    /// Read once, so the factors don't compound: from a size of 4, a factor of 0.5 gives 2 each
    /// time.
    /// </summary>
    readonly float originSize = target.GetParticleStartSize();

    public override void Update(float time) =>
        Target.SetParticleSize(Mix.Between(startScale, endScale, time) * originSize);
}
