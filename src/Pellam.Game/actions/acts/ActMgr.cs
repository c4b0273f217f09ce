namespace ActLib;

/// <summary>
/// Runs the routines of all acts and knows which play on which object. Any scene load stops them all.
/// </summary>
public sealed class ActMgr : Singleton<ActMgr>
{
    const float DebugInterval = 4;

    readonly Dictionary<int, HashSet<BaseAct>> _dict = [];

    /// <summary>Plays an act, whose first step runs inside this call.</summary>
    public void AddAct(BaseAct act, SceneObject? target)
    {
        if (!target.Exists())
            return;

        act.SetGameObject(target);
        if (!_dict.TryGetValue(act.InstanceID, out var acts))
            _dict[act.InstanceID] = acts = [];
        acts.Add(act);
        act.StartPlay();
    }

    public void RemoveAct(BaseAct act)
    {
        if (_dict.TryGetValue(act.InstanceID, out var acts) && acts.Remove(act) && acts.Count == 0)
            _dict.Remove(act.InstanceID);
    }

    /// <summary>
    /// Stops the target's acts where they are, without completing them. A target that is gone keeps its acts
    /// recorded until all are removed.
    /// </summary>
    public void StopPlayAllActs(SceneObject? target)
    {
        if (!target.Exists() || !_dict.Remove(target.Id, out var acts))
            return;

        foreach (var act in acts)
            act.StopPlay();
    }

    /// <summary>Forgets the target's acts and lets them play on.</summary>
    public void ClearActs(SceneObject? target)
    {
        if (target.Exists())
            _dict.Remove(target.Id);
    }

    public void RemoveAllActs()
    {
        StopAllRoutines();
        foreach (var act in _dict.Values.SelectMany(acts => acts))
            act.StopPlay();
        _dict.Clear();
    }

    public void DebugLog() => Log.Info($"ActMgr dict count{_dict.Count}");

    public IEnumerator<Wait> LoopDebug()
    {
        while (true)
        {
            yield return Wait.Seconds(DebugInterval);
            DebugLog();
        }
    }

    protected override void OnCreate() => Scenes.SceneLoaded += _ => RemoveAllActs();

    protected override void OnDestroyed() => RemoveAllActs();
}
