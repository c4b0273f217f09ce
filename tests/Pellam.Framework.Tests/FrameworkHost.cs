namespace Pellam.Framework.Tests;

/// <summary>Runs the bare framework, with one form group and no game.</summary>
sealed class FrameworkHost : WindowlessHost
{
    public const string Group = "Main";

    public FrameworkHost(bool hasDebugger = false)
    {
        var forms = new SceneObject("Forms").WithChildren(new SceneObject(Group).With(new PlainGroup()));
        Scenes.Active.Add(FrameworkRoot.Assemble(new ProcedureRunner(), forms, hasDebugger));
    }

    public EventQueue Events => Module<EventQueue>();

    public T Module<T>() where T : FrameworkModule => FrameworkRoot.Module<T>();

    /// <summary>A list that takes something from each event of a type as it is delivered.</summary>
    public List<T> Collect<TEvent, T>(Func<TEvent, T> take) where TEvent : GameEventArgs<TEvent>, new()
    {
        List<T> taken = [];
        Events.Subscribe(GameEventArgs<TEvent>.EventId, (_, e) => taken.Add(take((TEvent)e)));
        return taken;
    }

    sealed class PlainGroup : FormGroup
    {
        public override void SetDepth(int depth) => Depth = depth;
    }
}
