/// <summary>A pool of the components of copies of one object. Free members are inactive.</summary>
public sealed class ComponentPool<T> where T : Component
{
    readonly SceneObject _prefab;
    readonly HashSet<T> _unused = [];

    public ComponentPool(int initNum, SceneObject prefab, Transform parent)
    {
        _prefab = prefab;
        for (var i = 0; i < initNum; i++)
        {
            var member = GenGameObject();
            Retrive(member);
            member.Transform.SetParent(parent, keepWorld: true);
        }
    }

    /// <summary>A new member at the top of the scene.</summary>
    public T GenGameObject() => _prefab.Copy().Require<T>();

    public T GetUnusedOne()
    {
        _unused.RemoveWhere(static member => !member.Exists());
        var member = _unused.FirstOrDefault() ?? GenGameObject();
        _unused.Remove(member);
        member.Owner.Active = true;
        return member;
    }

    public void Retrive(T? thing)
    {
        if (!thing.Exists())
            return;

        thing.Owner.Active = false;
        _unused.Add(thing);
    }
}
