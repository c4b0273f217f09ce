/// <summary>
/// The base of a component of which one instance serves the whole run: the one in the loaded scenes, or else one
/// made on first use.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly Lock m_Lock = new();
    static bool m_ShuttingDown;
    static T? m_Instance;

    static Singleton() => PerRun.Reset(() => (m_ShuttingDown, m_Instance) = (false, null));

    /// <summary>None once the application quits or an instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (m_ShuttingDown)
                return null;

            lock (m_Lock)
                return m_Instance = m_Instance.OrNone() ?? Scenes.Find<T>() ?? CreateHolder();
        }
    }

    protected override void OnAppQuit() => m_ShuttingDown = true;

    /// <summary>An override that leaves this out lets a new instance follow the destroyed one.</summary>
    protected override void OnDestroyed() => m_ShuttingDown = true;

    static T CreateHolder()
    {
        var holder = SceneObject.Create($"{typeof(T).FullName} (Singleton)");
        holder.KeepAcrossLoads();
        return holder.Add<T>();
    }
}
