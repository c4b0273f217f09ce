namespace Pellam;

/// <summary>
/// The base of the game's data objects. It keeps track of which of the assets it asked for have been read.
/// </summary>
public abstract class DataBase : Data
{
    static readonly int[] ReadEvents =
        [ConfigReadEventArgs.EventId, TableReadEventArgs.EventId, DictionaryReadEventArgs.EventId];

    readonly Dictionary<string, bool> loadedFlag = [];
    EventSubscriber? eventSubscriber;

    /// <summary>Never true after a failed read; the preload procedure tells the player about that.</summary>
    public bool IsPreloadReady => !loadedFlag.ContainsValue(false);

    public sealed override void Init() => OnInit();

    public sealed override void Preload()
    {
        foreach (var id in ReadEvents)
            GameEntry.Event.Subscribe(id, OnAssetRead);
        OnPreload();
    }

    public sealed override void Load()
    {
        foreach (var id in ReadEvents)
            GameEntry.Event.Unsubscribe(id, OnAssetRead);
        OnLoad();
    }

    public sealed override void Unload()
    {
        if (eventSubscriber is not null)
        {
            eventSubscriber.UnSubscribeAll();
            Recycler.Return(eventSubscriber);
            eventSubscriber = null;
        }

        OnUnload();
    }

    public sealed override void Shutdown() => OnShutdown();

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    protected virtual void OnInit()
    {
    }

    /// <summary>Where the object asks for its assets.</summary>
    protected virtual void OnPreload()
    {
    }

    /// <summary>Where the object builds its tables from what was read.</summary>
    protected virtual void OnLoad()
    {
    }

    protected virtual void OnUnload()
    {
    }

    protected virtual void OnShutdown()
    {
    }

    protected void LoadConfig(string configName) =>
        GameEntry.Config.Read(Await(AssetUtility.GetConfigAsset(configName, fromBytes: false)), this);

    protected void LoadDataTable(string dataTableName) =>
        GameEntry.DataTable.LoadDataTable(
            dataTableName, Await(AssetUtility.GetDataTableAsset(dataTableName, fromBytes: true)), this);

    protected void LoadDictionary(string dictionaryName) =>
        GameEntry.Localization.Read(Await(AssetUtility.GetDictionaryAsset(dictionaryName, fromBytes: false)), this);

    /// <summary>Subscribes a handler until the object is unloaded.</summary>
    protected void Subscribe(int id, EventHandler<GameEventArgs> handler) =>
        (eventSubscriber ??= EventSubscriber.Create(this)).Subscribe(id, handler);

    protected void UnSubscribe(int id, EventHandler<GameEventArgs> handler) =>
        eventSubscriber?.UnSubscribe(id, handler);

    string Await(string asset)
    {
        loadedFlag.Add(asset, false);
        return asset;
    }

    void OnAssetRead(object? sender, GameEventArgs e)
    {
        if (e is IOutcome read && read.UserData == this)
            loadedFlag[read.Subject] = true;
    }
}
