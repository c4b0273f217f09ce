using VelKit.Utils;

/// <summary>
/// The game-wide pool of copies of templates, by resource path. Only preloaded paths take objects back.
/// </summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    static readonly Vector3 OutOfSight = new(-100);

    /// <summary>The inactive master copy of each path, from which the others are made.</summary>
    readonly Dictionary<string, SceneObject> _prefabDict = [];

    /// <summary>The idle objects of each preloaded path.</summary>
    readonly Dictionary<string, HashSet<SceneObject>> _poolDict = [];

    /// <summary>The path of every object that counts as the pool's own, by its id.</summary>
    readonly Dictionary<int, string> _pathDict = [];

    readonly Dictionary<string, int> _prefabNum = [];

    /// <summary>Makes idle copies. Only the first call for a path counts.</summary>
    public static void Preload(string path, int count) => Instance?.IPreload(path, count);

    /// <summary>Tops every path up to the number it was preloaded with.</summary>
    public static void RefillPool() => Instance?.InstanceRefill();

    /// <summary>Destroys everything idle and disowns everything that is handed out.</summary>
    public static void Reset() => Instance?.Ireset();

    public static SceneObject? GetGameObject(string path, bool onlyPooled = false) =>
        Instance?.IGetGameObject(path, onlyPooled);

    /// <summary>After the delay, takes the object back, or destroys it if it has no place here.</summary>
    public static void PoolObject(SceneObject? obj, float delay = 0)
    {
        if (Instance is { } pool)
            pool.StartRoutine(pool.DoPool(obj, delay));
    }

    /// <summary>
    /// Takes back the pool's own object at once; destroys any other after the delay, less its pooled children.
    /// </summary>
    public static void PoolDestroy(SceneObject? obj, float delay = 0, string sortingLayer = "") =>
        Instance?.IPoolDestory(obj, delay, 0, sortingLayer);

    static SceneObject? GenGameObject(string path) => Blueprints.FindTemplate(path)?.Copy();

    SceneObject? CheckAndAddToPrefabDict(string path)
    {
        if (_prefabDict.TryGetValue(path, out var master))
            return master;

        if (GenGameObject(path) is not { } copy)
        {
            Log.Warning($"Path don't have prefab path is :{path}");
            return null;
        }

        copy.Transform.Position = OutOfSight;
        copy.Transform.SetParent(Transform, keepWorld: true);
        return _prefabDict[path] = copy.Inactive();
    }

    void IPreload(string path, int count)
    {
        if (CheckAndAddToPrefabDict(path) is not { } master || !_poolDict.TryAdd(path, []))
            return;

        _prefabNum[path] = count;
        DoLoad(master, count, path);
    }

    void DoLoad(SceneObject master, int count, string path)
    {
        for (var i = 0; i < count; i++)
        {
            var copy = master.Copy(OutOfSight with { Z = 0 }, Transform);
            _pathDict[copy.Id] = path;
            _poolDict[path].Add(copy);
            StartRoutine(DoActiveFalse(copy));
        }
    }

    IEnumerator<Wait> DoActiveFalse(SceneObject obj)
    {
        yield return Wait.NextFrame;

        // One that has been handed out in the meantime belongs to its user.
        if (IdleSetOf(obj)?.Contains(obj) == true)
            obj.Inactive().Transform.Position = Vector3.Zero;
    }

    void InstanceRefill()
    {
        foreach (var (path, idle) in _poolDict)
        {
            var missing = _prefabNum[path] - idle.Count;
            if (missing <= 0 || CheckAndAddToPrefabDict(path) is not { } master)
                continue;

            Log.Warning($"path is {path} addNum {missing}");
            DoLoad(master, missing, path);
        }
    }

    void Ireset()
    {
        foreach (var obj in _prefabDict.Values.Concat(_poolDict.Values.SelectMany(idle => idle)))
            obj.OrNone()?.Destroy();

        _prefabDict.Clear();
        _pathDict.Clear();
        _poolDict.Clear();
        _prefabNum.Clear();
    }

    SceneObject? IGetGameObject(string path, bool onlyPooled)
    {
        var result = TakeIdle(path) ?? (onlyPooled ? null : CheckAndAddToPrefabDict(path)?.Copy());
        if (result is null)
            return null;

        _pathDict.TryAdd(result.Id, path);
        result.Transform.LocalPosition = Vector3.Zero;
        result.Active = true;
        return result;
    }

    SceneObject? TakeIdle(string path)
    {
        if (!_poolDict.TryGetValue(path, out var idle) || idle.Count == 0)
            return null;

        var member = idle.FirstOrDefault(static member => member.Exists() && !member.Active) ?? idle.Last();
        if (!member.Exists())
            return GenGameObject(path);

        idle.Remove(member);
        return member;
    }

    IEnumerator<Wait> DoPool(SceneObject? obj, float delay)
    {
        yield return Wait.Seconds(delay);
        if (obj.Exists())
            IPoolObject(obj);
    }

    void IPoolObject(SceneObject obj)
    {
        if (IdleSetOf(obj) is not { } idle)
        {
            _pathDict.Remove(obj.Id);
            obj.Destroy();
            return;
        }

        obj.Inactive().Transform.SetParent(Transform);
        VelExtension.StopParticle(obj);
        idle.Add(obj);
    }

    void IPoolDestory(SceneObject? obj, float delay, int nodeCount, string sortingLayer)
    {
        if (!obj.Exists())
            return;

        if (_pathDict.ContainsKey(obj.Id))
        {
            obj.Inactive().Transform.SetParent(Transform);
            if (sortingLayer != "")
                VelExtension.SetSortingLayer(obj, sortingLayer);
            PoolObject(obj);
            return;
        }

        if (nodeCount == 0)
        {
            foreach (var child in obj.Transform.Children.ToArray())
                IPoolDestory(child.Owner, delay, 1, "");
        }

        obj.Destroy(delay);
    }

    HashSet<SceneObject>? IdleSetOf(SceneObject obj) =>
        _pathDict.TryGetValue(obj.Id, out var path) ? _poolDict.GetValueOrDefault(path) : null;
}
