namespace PointDemo;

/// <summary>Keeps one pool for each effect template of the level, under the template's name.</summary>
public sealed class PoolManager : Component
{
    static PoolManager? _Instance;

    /// <summary>The parent of objects that have just been handed out.</summary>
    public Transform goPool = null!;

    /// <summary>The parent of each pool's holder, under which its idle objects wait.</summary>
    public Transform goDic = null!;

    public SceneObject?[] prefabs = [];

    readonly Dictionary<string, ObjectPool> dic = [];

    public static PoolManager? Instance => _Instance.OrNone();

    public void InitPool()
    {
        foreach (var template in prefabs.OfType<SceneObject>())
            CreatePool(template.Name, template);
    }

    public void CreatePool(string poolName, SceneObject template)
    {
        if (dic.TryAdd(poolName, new ObjectPool(template, this)))
            SceneObject.Create(template.Name, goDic);
    }

    public SceneObject? Get(int prefabIndex) =>
        prefabs.ElementAtOrDefault(prefabIndex) is { } template ? Get(template.Name) : null;

    public SceneObject? Get(string poolName) => Find(poolName)?.Get();

    public void Save(string poolName, SceneObject go) => Find(poolName)?.Save(go);

    protected override void OnCreate()
    {
        if (_Instance.Exists())
            Owner.Destroy();
        else
            _Instance = this;
        InitPool();
    }

    ObjectPool? Find(string poolName)
    {
        if (!dic.TryGetValue(poolName, out var pool))
            Log.Error($"对象池：{poolName} 不存在！");
        return pool;
    }
}
