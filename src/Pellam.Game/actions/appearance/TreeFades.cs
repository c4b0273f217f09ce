using Pellam;
using VelKit.Utils;

namespace VelKit.Actions;

/// <summary>Fades the object's tree from nothing to full.</summary>
public sealed class VelFadeIn(float duration) : VelFiniteTimeAction(duration)
{
    public override VelFadeToState StartAction(SceneObject? target) =>
        new(this, target, 0, 1, VelActionExtension.setOpacity);

    public override VelFiniteTimeAction Reverse() => new VelFadeOut(Duration);
}

/// <summary>Fades the object's tree from full to nothing.</summary>
public sealed class VelFadeOut(float duration) : VelFiniteTimeAction(duration)
{
    public override VelFadeToState StartAction(SceneObject? target) =>
        new(this, target, 1, 0, VelActionExtension.setOpacity);

    public override VelFiniteTimeAction Reverse() => new VelFadeIn(Duration);
}

/// <summary>Fades the object's tree, starting from the opacity of the object itself.</summary>
public sealed class VelFadeTo(float duration, float opacity) : VelFiniteTimeAction(duration)
{
    public float ToOpacity { get; set; } = opacity;

    public override VelFadeToState StartAction(SceneObject? target) =>
        new(this, target, target.getOpacity(), ToOpacity, VelActionExtension.setOpacity);

    public override VelFiniteTimeAction Reverse() => throw NoReverse();
}

/// <summary>Fades in the sprites and world texts of the tree, those below a group included.</summary>
public sealed class VelSpineFadeIn(float duration) : VelFiniteTimeAction(duration)
{
    public override VelFadeToState StartAction(SceneObject? target) => new(this, target, 0, 1, VelExtension.SetAlpha);

    public override VelFiniteTimeAction Reverse() => new VelSpineFadeOut(Duration);
}

/// <summary>Fades out the sprites and world texts of the tree, those below a group included.</summary>
public sealed class VelSpineFadeOut(float duration) : VelFiniteTimeAction(duration)
{
    public override VelFadeToState StartAction(SceneObject? target) => new(this, target, 1, 0, VelExtension.SetAlpha);

    public override VelFiniteTimeAction Reverse() => new VelSpineFadeIn(Duration);
}

/// <summary>The run of a fade between two opacities, which <paramref name="show"/> gives to the target.</summary>
public sealed class VelFadeToState(
    VelFiniteTimeAction action, SceneObject? target, float from, float to, Action<SceneObject?, float> show)
    : VelFiniteTimeActionState(action, target)
{
    public float FromOpacity { get; set; } = from;

    public float ToOpacity { get; set; } = to;

    public override void Update(float time) => show(Target, Mix.Between(FromOpacity, ToOpacity, time));
}
