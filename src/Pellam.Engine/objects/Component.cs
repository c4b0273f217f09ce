using System.Runtime.CompilerServices;

namespace Pellam.Engine;

/// <summary>
/// One behaviour of a scene object. It needs a constructor without arguments, and a copy of it takes over only what
/// is public (see <see cref="CopiedAttribute"/>).
/// </summary>
public abstract class Component : IDestructible
{
    enum Stage
    {
        Dormant,
        Creating,
        Created,
        Destroying,
        Destroyed,
    }

    Stage stage;
    bool hasBeenEnabled;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The rectangle of a widget's object.</summary>
    public AnchoredRect Frame => Owner.Frame;

    public string Name => Owner.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => stage == Stage.Destroyed;

    /// <summary>Counts up in the order in which components ran their creation step.</summary>
    public long CreationOrder { get; private set; }

    /// <summary>Routines remember this number and are over as soon as it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    internal bool TakesFrames => IsRunning && hasBeenEnabled;

    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.DestroyLater(this);

    /// <summary>Runs the first step at once. The routine ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps, waiter: null);

    /// <summary>Stops the routine that runs these steps, but not one that it is waiting for.</summary>
    public void StopRoutine(IEnumerator<Wait>? steps) => Routines.Stop(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Runs once, as soon as the object is active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, before the first per-frame step.</summary>
    protected virtual void OnFirstEnabled()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs every frame after all per-frame steps and routines, together with the animators.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs only if the creation step has run. The object still exists during it.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    internal static (bool Frame, bool LateFrame) StepsOf(Type type) =>
        (Overrides(type, nameof(OnFrame)), Overrides(type, nameof(OnLateFrame)));

    /// <summary>Runs whichever steps are due now that the object's activity or the enabled flag has changed.</summary>
    [MethodImpl(HotPath.Optimized)]
    internal void Refresh()
    {
        if (stage == Stage.Dormant && Owner.IsActiveInScene)
            Create();

        if (stage == Stage.Created)
            SetRunning(Enabled && Owner.IsActiveInScene);
    }

    internal void RunFirstEnabled()
    {
        if (!IsRunning || hasBeenEnabled)
            return;

        hasBeenEnabled = true;
        Log.Guard(this, static component => component.OnFirstEnabled());
    }

    internal void RunFrame() => OnFrame();

    internal void RunLateFrame() => OnLateFrame();

    internal void NotifyPause(bool paused) => Notify(component => component.OnAppPause(paused));

    internal void NotifyFocus(bool focused) => Notify(component => component.OnAppFocus(focused));

    internal void NotifyQuit() => Notify(component => component.OnAppQuit());

    internal void BeginDestruction()
    {
        if (stage >= Stage.Destroying)
            return;

        var wasCreated = stage != Stage.Dormant;
        stage = Stage.Destroying;
        SetRunning(false);
        if (wasCreated)
            Log.Guard(this, static component => component.OnDestroyed());
    }

    internal void FinishDestruction()
    {
        stage = Stage.Destroyed;
        StopAllRoutines();
    }

    static bool Overrides(Type type, string step) =>
        type.GetMethod(step, Members.AnyInstance, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    void Create()
    {
        stage = Stage.Creating;
        CreationOrder = Lifecycle.Admit(this);
        Log.Guard(this, static component => component.OnCreate());
        if (stage == Stage.Creating)
            stage = Stage.Created;
    }

    [MethodImpl(HotPath.Optimized)]
    void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;

        IsRunning = running;
        if (running && !hasBeenEnabled)
            Lifecycle.AwaitFirstEnabled(this);

        if (running)
            Log.Guard(this, static component => component.OnEnabled());
        else
            Log.Guard(this, static component => component.OnDisabled());
    }

    void Notify(Action<Component> notice)
    {
        if (stage == Stage.Created)
            Log.Guard(this, notice);
    }
}
