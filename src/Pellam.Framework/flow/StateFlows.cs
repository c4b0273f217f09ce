namespace Pellam.Framework;

/// <summary>Updates the current state of every state machine, from its creation until the framework ends.</summary>
public sealed class StateFlows : FrameworkModule
{
    readonly List<StateFlow> flows = [];

    public StateFlow Create(params FlowState[] states)
    {
        flows.Add(new StateFlow(states));
        return flows[^1];
    }

    protected internal override void Step(float elapseSeconds, float realElapseSeconds)
    {
        for (var i = 0; i < flows.Count; i++)
            flows[i].Current?.OnUpdate(elapseSeconds, realElapseSeconds);
    }

    protected internal override void Shutdown() => flows.ForEach(flow => flow.End());
}
