namespace VelKit.Actions;

/// <summary>Enables the renderer. It does not undo <see cref="VelHide"/>, which works on the tint.</summary>
public sealed class VelShow : VelImmediateAction
{
    public override VelFiniteTimeAction Reverse() => new VelHide();

    protected override void Apply(SceneObject target) => target.setVisible(true);
}

/// <summary>Makes the renderer's tint transparent.</summary>
public sealed class VelHide : VelImmediateAction
{
    public override VelFiniteTimeAction Reverse() => new VelShow();

    protected override void Apply(SceneObject target) => target.setColor(target.getColor().WithAlpha(0));
}

/// <summary>Flips whether the renderer is enabled.</summary>
public sealed class VelToggleVisibility : VelImmediateAction
{
    protected override void Apply(SceneObject target) => target.setVisible(!target.getVisible());
}

/// <summary>Activates the object.</summary>
public sealed class VelEnabled : VelImmediateAction
{
    public override VelFiniteTimeAction Reverse() => new VelDisabled();

    protected override void Apply(SceneObject target) => target.Active = true;
}

/// <summary>Deactivates the object.</summary>
public sealed class VelDisabled : VelImmediateAction
{
    public static VelDisabled Create() => new();

    public override VelFiniteTimeAction Reverse() => new VelEnabled();

    protected override void Apply(SceneObject target) => target.Active = false;
}
