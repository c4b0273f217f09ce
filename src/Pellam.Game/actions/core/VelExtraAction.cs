namespace VelKit.Actions;

/// <summary>Fills the second slot of a composite that is given one action. It is never done by itself.</summary>
public sealed class VelExtraAction : VelFiniteTimeAction
{
    public override VelFiniteTimeActionState StartAction(SceneObject? target) => new VelExtraActionState(this, target);

    public override VelFiniteTimeAction Reverse() => new VelExtraAction();

    sealed class VelExtraActionState(VelExtraAction action, SceneObject? target)
        : VelFiniteTimeActionState(action, target)
    {
        public override void Step(float dt)
        {
        }
    }
}
