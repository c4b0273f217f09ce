/*
 * Fades the alpha of components that are handed in, not looked up on the action's target.
 * StartAction makes a state for one run, and its Update writes the mix of start and end alpha for
 * the fraction it is given. The list form reads the start alphas anew for each run, while the
 * single-sprite form keeps its start in a property. Reverse throws in both forms.
 */
using Pellam;

namespace VelKit.Actions;

/// <summary>
/// Fades a list of components, which may lie anywhere, each from its own alpha at the start of the run.
/// </summary>
public abstract class VelListFadeTo<T> : VelFiniteTimeAction where T : Component, IFadeable
{
    readonly IReadOnlyList<T?> members;

    protected VelListFadeTo(float duration, float opacity, IReadOnlyList<T?> members) : base(duration)
    {
        // Only reported: the action is still built, and its runs have nothing to fade.
        if (members.Count == 0)
            Log.Error("At least one text!");
        (ToOpacity, this.members) = (opacity, members);
    }

    public float ToOpacity { get; set; }

    public override VelFiniteTimeActionState StartAction(SceneObject? target) => new State(this, target);

    public override VelFiniteTimeAction Reverse() => throw NoReverse();

    sealed class State(VelListFadeTo<T> action, SceneObject? target) : VelFiniteTimeActionState(action, target)
    {
        /// <summary>
        /// OfType drops null entries. The alphas are read as the state is made, so a second run
        /// starts from where the first left them.
        /// </summary>
        readonly (T Member, float From)[] fades = [.. action.members.OfType<T>().Select(each => (each, each.Alpha))];
        /// <summary>
        /// Copied, so a later change of ToOpacity reaches only runs that have not started.
        /// </summary>
        readonly float to = action.ToOpacity;

        public override void Update(float time)
        {
            // The target is not faded itself, but once it is gone the members stay at their last
            // alpha.
            if (!Target.Exists())
                return;

            foreach (var (member, from) in fades)
                member.OrNone()?.Alpha = Mix.Between(from, to, time);
        }
    }
}

public sealed class VelGraphicsFadeTo(float duration, float opacity, params IReadOnlyList<Graphic?> graphics)
    : VelListFadeTo<Graphic>(duration, opacity, graphics)
{
    public static VelGraphicsFadeTo Create(float duration, float opacity, params IReadOnlyList<Graphic?> graphics) =>
        new(duration, opacity, graphics);
}

public sealed class VelSpriteRendererFadeTo(
    float duration, float opacity, params IReadOnlyList<SpriteRenderer?> renderers)
    : VelListFadeTo<SpriteRenderer>(duration, opacity, renderers)
{
    public static VelSpriteRendererFadeTo Create(
        float duration, float opacity, params IReadOnlyList<SpriteRenderer?> renderers) =>
        new(duration, opacity, renderers);
}

/// <summary>Fades one sprite. Every run starts from the alpha that it had when the action was built.</summary>
public sealed class VelSpriteFadeTo(SpriteRenderer? renderer, float duration, float opacity)
    : VelFiniteTimeAction(duration)
{
    public SpriteRenderer? TargetSpriteRenderer { get; set; } = renderer;

    /// <summary>
    /// Is 0 without a renderer, and does not follow a later change of TargetSpriteRenderer.
    /// </summary>
    public float FromOpacity { get; set; } = renderer.OrNone()?.Alpha ?? 0;

    public float ToOpacity { get; set; } = opacity;

    public override VelFadeToState StartAction(SceneObject? target)
    {
        // The local keeps this run on its sprite even if the property changes meanwhile.
        var sprite = TargetSpriteRenderer;
        return new VelFadeToState(this, target, FromOpacity, ToOpacity, (_, alpha) => sprite.setOpacity(alpha));
    }

    public override VelFiniteTimeAction Reverse() => throw NoReverse();
}
