namespace VelKit;

/// <summary>Remembers the scene component of each type that was asked for. It never creates one.</summary>
public static class SingleObject
{
    static readonly Dictionary<Type, Component?> _objects = [];

    static SingleObject() => PerRun.Reset(_objects.Clear);

    public static T? Get<T>() where T : Component =>
        (T?)(_objects[typeof(T)] = _objects.GetValueOrDefault(typeof(T)).OrNone() ?? Scenes.Find<T>());
}
