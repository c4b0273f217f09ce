using Pellam;

namespace FrameworkExtensions;

/// <summary>
/// Puts sprites of sprite collections on images. Each collection is loaded once, however many requests wait for it,
/// and waits in a pool under its path; a served request holds it until a periodic check sees that its image shows
/// another sprite. A collection that fails to load is named in the log, and the next request tries again.
/// </summary>
public sealed class SpriteCollectionComponent : FrameworkModule
{
    const string PoolName = "SpriteCollection";
    const int PoolCapacity = 16;
    const float PoolExpirySeconds = 60;

    /// <summary>Seconds between two looks for requests whose images show something else.</summary>
    public float m_CheckCanReleaseInterval = 30;

    /// <summary>Seconds between two looks of the pool for collections that nobody holds.</summary>
    public float m_AutoReleaseInterval = 60;

    readonly LinkedList<LoadSpriteObject> m_LoadSpriteObjectsLinkedList = new();
    readonly HashSet<string> m_SpriteCollectionBeingLoaded = [];
    readonly Dictionary<string, List<ISetSpriteObject>> m_WaitSetObjects = [];
    (Action<LoadedAsset> Success, Action<FailedAsset> Failure) m_LoadAssetCallbacks;
    float m_CheckCanReleaseTime;
    SharedPool<SpriteCollectionItemObject> m_SpriteCollectionPool = null!;

    /// <summary>The collections in the pool, held or waiting to be freed.</summary>
    public IReadOnlyList<SpriteCollectionItemObject> Pooled => m_SpriteCollectionPool.Entries;

    public int ServedCount => m_LoadSpriteObjectsLinkedList.Count;

    /// <summary>Serves the request from the pool at once, or has it wait for its collection.</summary>
    public void SetSprite(ISetSpriteObject request)
    {
        if (m_SpriteCollectionPool.Take(request.CollectionPath)?.Target is SpriteCollection pooled)
        {
            if (request.SetSprite(SpriteOf(pooled, request)))
                m_LoadSpriteObjectsLinkedList.AddLast(new LoadSpriteObject(request, pooled));
            else
                m_SpriteCollectionPool.GiveBack(pooled);
            return;
        }

        if (Wait(request))
        {
            var (success, failure) = m_LoadAssetCallbacks;
            GameEntry.Resource.Load(request.CollectionPath, success, failure, request);
        }
    }

    /// <summary>
    /// Like <see cref="SetSprite"/>, through an awaited load, and a request served from the pool is kept even when
    /// its image showed the sprite already. Returns at once.
    /// </summary>
    public void SetSpriteAsync(ISetSpriteObject request) => SetSpriteAwaited(request).Forget();

    protected override void OnFirstEnabled()
    {
        m_SpriteCollectionPool = GameEntry.ObjectPool.Create<SpriteCollectionItemObject>(
            PoolName, new PoolLimits(m_AutoReleaseInterval, PoolCapacity, PoolExpirySeconds));
        m_LoadAssetCallbacks = (OnLoadAssetSuccess, OnLoadAssetFailure);
        GameEntry.Resource.AddReader(SpriteCollectionAssets.Extension, SpriteCollectionAssets.Read);
    }

    protected override void OnFrame()
    {
        m_CheckCanReleaseTime += Clock.Step;
        if (m_CheckCanReleaseTime < m_CheckCanReleaseInterval)
            return;

        ReleaseUnused();
        m_CheckCanReleaseTime = 0;
    }

    /// <summary>Queues the request for its collection.</summary>
    /// <returns>Whether the collection must be loaded, as no load of it is under way.</returns>
    bool Wait(ISetSpriteObject request)
    {
        if (!m_WaitSetObjects.TryGetValue(request.CollectionPath, out var waiting))
            m_WaitSetObjects[request.CollectionPath] = waiting = [];
        waiting.Add(request);
        if (string.IsNullOrEmpty(waiting[0].SpritePath))
            Log.Error("loadSp.First.Value.SpritePath ：Null");

        return m_SpriteCollectionBeingLoaded.Add(request.CollectionPath);
    }

    async Task SetSpriteAwaited(ISetSpriteObject request)
    {
        if (m_SpriteCollectionPool.Take(request.CollectionPath)?.Target is SpriteCollection pooled)
        {
            request.SetSprite(SpriteOf(pooled, request));
            m_LoadSpriteObjectsLinkedList.AddLast(new LoadSpriteObject(request, pooled));
            return;
        }

        if (!Wait(request))
            return;

        SpriteCollection collection;
        try
        {
            collection = await GameEntry.Resource.LoadAssetAsync<SpriteCollection>(request.CollectionPath);
        }
        catch (FrameworkException exception)
        {
            Forget(request.CollectionPath, exception.Message);
            return;
        }

        foreach (var waiting in Arrived(request.CollectionPath, collection))
            Serve(waiting, collection);
    }

    void OnLoadAssetSuccess(LoadedAsset loaded)
    {
        if (loaded.Asset is not SpriteCollection collection)
        {
            Forget(loaded.AssetName, $"'{loaded.AssetName}' is not a sprite collection.");
            return;
        }

        foreach (var waiting in Arrived(loaded.AssetName, collection))
        {
            if (string.IsNullOrEmpty(waiting?.SpritePath))
                Log.Error("SpritePath: Null");
            else
                Serve(waiting, collection);
        }
    }

    void OnLoadAssetFailure(FailedAsset failed) => Forget(failed.AssetName, failed.Error);

    /// <summary>Pools a collection that has arrived, with no holds, and hands over the requests that waited.</summary>
    List<ISetSpriteObject> Arrived(string collectionPath, SpriteCollection collection)
    {
        m_SpriteCollectionPool.Register(
            SpriteCollectionItemObject.Create(collectionPath, collection, GameEntry.Resource), held: false);
        m_SpriteCollectionBeingLoaded.Remove(collectionPath);
        m_WaitSetObjects.Remove(collectionPath, out var waiting);
        return waiting ?? [];
    }

    void Serve(ISetSpriteObject request, SpriteCollection collection)
    {
        m_SpriteCollectionPool.Take(request.CollectionPath);
        request.SetSprite(SpriteOf(collection, request));
        m_LoadSpriteObjectsLinkedList.AddLast(new LoadSpriteObject(request, collection));
    }

    /// <summary>The sprite that a request asks for; none, and a warning, when the collection lacks it.</summary>
    static Sprite? SpriteOf(SpriteCollection collection, ISetSpriteObject request)
    {
        var sprite = collection.GetSprite(request.SpritePath);
        if (sprite is null && !string.IsNullOrEmpty(request.SpritePath))
            Log.Warning($"The sprite collection '{request.CollectionPath}' has no sprite '{request.SpritePath}'.");
        return sprite;
    }

    // Its requests are dropped with it, and the next request for the collection loads it anew.
    void Forget(string collectionPath, string error)
    {
        Log.Error($"The sprite collection '{collectionPath}' could not be loaded: {error}");
        m_SpriteCollectionBeingLoaded.Remove(collectionPath);
        m_WaitSetObjects.Remove(collectionPath);
    }

    void ReleaseUnused()
    {
        for (var node = m_LoadSpriteObjectsLinkedList.First; node is not null;)
        {
            var (next, (request, collection)) = (node.Next, node.Value);
            if (request.IsCanRelease())
            {
                if (collection is not null)
                    m_SpriteCollectionPool.GiveBack(collection);
                Release(request);
                m_LoadSpriteObjectsLinkedList.Remove(node);
            }

            node = next;
        }
    }

    static void Release(ISetSpriteObject request)
    {
        if (string.IsNullOrEmpty(request.SpritePath))
        {
            Log.Info("SpritePath: Null");
            return;
        }

        Log.Info("SpritePath: " + request.SpritePath);
        Recycler.Return(request);
    }
}
