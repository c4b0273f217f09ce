namespace ActLib;

/// <summary>A sample that moves an object with an act.</summary>
public sealed class testActLib : Component
{
    public SceneObject? gb;

    protected override void OnFirstEnabled() => gb.PlayAct(ActMoveToLocal.create(1, new Vector3(2)));
}
