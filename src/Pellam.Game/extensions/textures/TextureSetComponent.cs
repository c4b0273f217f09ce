using Pellam;

namespace FrameworkExtensions;

/// <summary>
/// Puts textures on raw images, from the packaged resources, the web or the texture cache. Every texture it loads
/// waits in a pool under its path, so widgets that show one path share one texture, and each served request holds
/// its texture until a periodic check sees that its widget shows something else.
/// </summary>
public sealed partial class TextureSetComponent : FrameworkModule
{
    const string PoolName = "TexturePool";
    const int PoolCapacity = 16;
    const float PoolExpirySeconds = 60;

    /// <summary>The number of entries that a new cache file holds.</summary>
    public int m_FileSystemMaxFileLength = 64;

    /// <summary>The size in bytes of the read buffer at start.</summary>
    public int m_InitBufferLength = 65536;

    /// <summary>Seconds between two looks for requests whose widgets show something else.</summary>
    public float m_CheckCanReleaseInterval = 30;

    /// <summary>Seconds between two looks of the pool for textures that nobody holds.</summary>
    public float m_AutoReleaseInterval = 60;

    readonly LinkedList<LoadTextureObject> m_LoadTextureObjectsLinkedList = new();
    (Action<LoadedAsset> Success, Action<FailedAsset> Failure) m_LoadAssetCallbacks;
    float m_CheckCanReleaseTime;
    SharedPool<TextureItemObject> m_TexturePool = null!;

    /// <summary>The textures in the pool, held or waiting to be freed.</summary>
    public IReadOnlyList<TextureItemObject> Pooled => m_TexturePool.Entries;

    public int ServedCount => m_LoadTextureObjectsLinkedList.Count;

    /// <summary>Serves the request from the pool, or else loads the path as a packaged texture.</summary>
    public void SetTextureByResources(ISetTexture2dObject request)
    {
        if (!ServeFromPool(request))
        {
            var (success, failure) = m_LoadAssetCallbacks;
            GameEntry.Resource.Load(request.Texture2dFilePath, success, failure, request);
        }
    }

    /// <inheritdoc cref="SetTextureByResources"/>
    /// <remarks>Returns at once; a failure reaches the log.</remarks>
    public void SetTextureByResourcesAsync(ISetTexture2dObject request) => LoadResourceAsync(request).Forget();

    /// <summary>Serves the request from the pool, or else reads the cache entry named by its path.</summary>
    /// <remarks>Without a cache or such an entry nothing is shown.</remarks>
    public void SetTextureByFileSystem(ISetTexture2dObject request)
    {
        if (ServeFromPool(request) || GetTextureFromFileSystem(request.Texture2dFilePath) is not { } texture)
            return;

        m_TexturePool.Register(
            TextureItemObject.Create(request.Texture2dFilePath, texture, TextureLoad.FromFileSystem), held: true);
        SetTexture(request, texture);
    }

    protected override void OnFirstEnabled()
    {
        m_TexturePool = GameEntry.ObjectPool.Create<TextureItemObject>(
            PoolName, new PoolLimits(m_AutoReleaseInterval, PoolCapacity, PoolExpirySeconds));
        InitializedFileSystem();
        InitializedResources();
        InitializedWeb();
    }

    protected override void OnFrame()
    {
        m_CheckCanReleaseTime += Clock.Step;
        if (m_CheckCanReleaseTime < m_CheckCanReleaseInterval)
            return;

        ReleaseUnused();
        m_CheckCanReleaseTime = 0;
    }

    static Texture? Decode(string path, byte[] bytes)
    {
        var texture = PictureFormats.Decode(bytes);
        if (texture is null)
            Log.Error($"'{path}' is not a picture.");
        else
            texture.Name = path;
        return texture;
    }

    void InitializedResources() => m_LoadAssetCallbacks = (OnLoadAssetSuccess, OnLoadAssetFailure);

    async Task LoadResourceAsync(ISetTexture2dObject request)
    {
        if (ServeFromPool(request))
            return;

        var texture = await GameEntry.Resource.LoadAssetAsync<Texture>(request.Texture2dFilePath);
        RegisterResource(request.Texture2dFilePath, texture);
        SetTexture(request, texture);
    }

    void OnLoadAssetSuccess(LoadedAsset loaded)
    {
        if (loaded.Asset is not Texture texture)
        {
            Log.Error($"The resource '{loaded.AssetName}' is not a texture.");
            ((ISetTexture2dObject)loaded.UserData!).LoadFailed("it is not a texture");
            return;
        }

        RegisterResource(loaded.AssetName, texture);
        SetTexture((ISetTexture2dObject)loaded.UserData!, texture);
    }

    void OnLoadAssetFailure(FailedAsset failed)
    {
        Log.Error($"The texture '{failed.AssetName}' could not be loaded: {failed.Error}");
        ((ISetTexture2dObject)failed.UserData!).LoadFailed(failed.Error);
    }

    void RegisterResource(string path, Texture texture) =>
        m_TexturePool.Register(
            TextureItemObject.Create(path, texture, TextureLoad.FromResource, GameEntry.Resource), held: true);

    /// <summary>Hands over a texture that is in the pool, with one more hold on it.</summary>
    bool ServeFromPool(ISetTexture2dObject request)
    {
        if (m_TexturePool.Take(request.Texture2dFilePath)?.Target is not Texture texture)
            return false;

        SetTexture(request, texture);
        return true;
    }

    /// <summary>
    /// Shows a texture that has just been taken from the pool, or gives the hold back at once when the widget showed
    /// it already. Only a served request belongs to this component.
    /// </summary>
    void SetTexture(ISetTexture2dObject request, Texture? texture)
    {
        if (request.SetTexture(texture))
            m_LoadTextureObjectsLinkedList.AddLast(new LoadTextureObject(request, texture));
        else if (texture is not null)
            m_TexturePool.GiveBack(texture);
    }

    void ReleaseUnused()
    {
        for (var node = m_LoadTextureObjectsLinkedList.First; node is not null;)
        {
            var (next, (request, texture)) = (node.Next, node.Value);
            if (request.IsCanRelease())
            {
                if (texture is not null)
                    m_TexturePool.GiveBack(texture);
                Recycler.Return(request);
                m_LoadTextureObjectsLinkedList.Remove(node);
            }

            node = next;
        }
    }
}
