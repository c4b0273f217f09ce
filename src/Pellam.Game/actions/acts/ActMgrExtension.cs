namespace ActLib;

/// <summary>Plays and stops acts on an object, or on the object of a component.</summary>
public static class ActMgrExtension
{
    public static void PlayAct(this SceneObject? target, BaseAct act) => ActMgr.Instance?.AddAct(act, target);

    public static void PlayAct(this Component? target, BaseAct act) => (target?.Owner).PlayAct(act);

    /// <summary>Plays one or more acts, one after another.</summary>
    public static void PlayActs(this SceneObject? target, params BaseAct[] acts) =>
        target.PlayAct(acts.Length < 2 ? acts[0] : new ActSeqences(acts));

    /// <inheritdoc cref="PlayActs(SceneObject, BaseAct[])"/>
    public static void PlayActs(this Component? target, params BaseAct[] acts) => (target?.Owner).PlayActs(acts);

    public static void StopPlayAllActs(this SceneObject? target) => ActMgr.Instance?.StopPlayAllActs(target);

    public static void StopPlayAllActs(this Component? target) => (target?.Owner).StopPlayAllActs();
}
