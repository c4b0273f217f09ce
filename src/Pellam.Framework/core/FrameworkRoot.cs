namespace Pellam.Framework;

/// <summary>
/// The heart of the framework. Each frame it steps the modules below it in the order in which they stand, and at the
/// end it shuts them down last to first.
/// </summary>
public sealed class FrameworkRoot : Component
{
    static FrameworkRoot? current;

    List<FrameworkModule> modules = [];

    static FrameworkRoot() => PerRun.Reset(() => current = null);

    /// <summary>The module of a type. All can be had from the root's creation step on.</summary>
    public static T Module<T>() where T : FrameworkModule
    {
        var root = current ?? throw new FrameworkException("The framework has not been started.");
        foreach (var module in root.modules)
        {
            if (module is T found)
                return found;
        }

        throw new FrameworkException($"The framework has no {typeof(T).Name}.");
    }

    /// <summary>A dormant root object with the framework's own modules.</summary>
    /// <param name="procedures">Knows the game's procedures.</param>
    /// <param name="forms">The object whose children are the form groups.</param>
    /// <param name="hasDebugger">Whether there is a debugger window.</param>
    public static SceneObject Assemble(ProcedureRunner procedures, SceneObject forms, bool hasDebugger = false) =>
        new SceneObject("Framework").With(new FrameworkRoot()).WithChildren(
            new SceneObject("Modules").With(
                new EventQueue(), new SharedPools(), new AssetLoader(), new SceneLoader(), new StateFlows(),
                procedures, new FormManager { GroupRoot = forms }, new ConfigStore(), new SettingStore(),
                new TableStore(), new TextDictionary(), new ValueTree(), new ArchiveStore(), new EntitySpawner(),
                new SoundPlayer(), new NetworkStatus(), new WebRequester(), new Downloader(),
                new DebuggerWindow { IsAvailable = hasDebugger }),
            forms);

    protected override void OnCreate()
    {
        current = this;
        modules = Owner.GetAllInTree<FrameworkModule>();
    }

    protected override void OnFrame()
    {
        foreach (var module in modules)
            Log.Guard(module, static module => module.Step(Clock.Delta, Clock.Step));
    }

    protected override void OnDestroyed()
    {
        for (var i = modules.Count - 1; i >= 0; i--)
            Log.Guard(modules[i].Shutdown);
    }
}
