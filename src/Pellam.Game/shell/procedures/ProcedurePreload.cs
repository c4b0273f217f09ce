/*
 * Takes the game from an opened resource package to the home screen. Once the resources are ready
 * it shows the loading form, starts reading the configuration and preloads every data object.
 * OnUpdate polls until all of that is read, then Proceed sets up the components, loads the home
 * scene and, after the success event, changes to ProcedureHome. Any failure recorded on the way
 * stops this for good and is shown on the loading form instead.
 */
using System.Globalization;
using FrameworkExtensions;

namespace Pellam;

/// <summary>Reads the configuration and all data behind the loading form, then loads the home scene.</summary>
public sealed class ProcedurePreload : GameProcedure
{
    const string DefaultConfig = "DefaultConfig";

    readonly Dictionary<string, bool> m_LoadedFlag = [];
    DataBase[]? datas;
    bool initResourceComplete;
    bool initComponentsComplete;
    bool loadHomeScene;
    bool loadHomeSceneComplete;
    int LoadResourcesUI;

    /// <summary>What the player is told when preloading can't go on, in the player's language.</summary>
    string? failure;

    /// <summary>
    /// An empty m_LoadedFlag contains no false and would pass, as would an empty array of data
    /// objects. The null check on datas therefore holds the game back until PreloadResources has
    /// collected them.
    /// </summary>
    bool IsEverythingRead =>
        initResourceComplete
        && !m_LoadedFlag.ContainsValue(false)
        && datas is not null
        && Array.TrueForAll(datas, static data => data.IsPreloadReady);

    protected override void OnEnter()
    {
        AwaitableExtensions.SubscribeEvent();
        Subscribe<ConfigReadEventArgs>(OnLoadConfigSuccess);
        Subscribe<ConfigFailedEventArgs>(OnLoadConfigFailure);
        Subscribe<TableFailedEventArgs>(OnLoadFailure);
        Subscribe<DictionaryFailedEventArgs>(OnLoadFailure);
        Subscribe<SceneFailedEventArgs>(OnLoadFailure);
        Subscribe<LoadResourcesSuccessEventArgs>(OnLoadResourcesSuccess);

        if (GameEntry.Resource.IsSinglePackage)
            GameEntry.Resource.OpenPackage(OnInitResourceComplete);
        else
            OnInitResourceComplete();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Passed on again at every update, because the form may not be open yet when the fault
        // occurs.
        if (failure is not null)
            GameEntry.UI.Find<UILoadResourcesForm>()?.ShowFailure(failure);
        else if (IsEverythingRead)
            Attempt(Proceed);
    }

    static void SetDataComponent() => GameEntry.Data.LoadAllData();

    static void SetSoundComponent()
    {
        foreach (var row in GameEntry.Data.GetData<DataSound>().GetAllSoundGroupData())
        {
            // The group must exist before its volume is set by name. The row's volume is only the
            // starting value, and the stored volume then replaces it.
            GameEntry.Sound.AddGroup(new SoundGroup(row.Name, row.SoundAgentCount, row.AvoidBeingReplacedBySamePriority)
            {
                Muted = row.Mute,
                Volume = row.Volume,
            });
            GameEntry.Sound.SetVolume(row.Name, SoundExtension.StoredVolume(row.Name));
        }
    }

    void OnInitResourceComplete()
    {
        initResourceComplete = true;
        GameEntry.Scene.Load(ShellAssets.LoadingScene, this);
        LoadResourcesUI = GameEntry.UI.Open(ShellAssets.LoadingForm, FormGroups.Main);
        Attempt(PreloadResources);
    }

    void PreloadResources()
    {
        datas =
        [
            .. GameEntry.Data.GetAllData().Select(data => data as DataBase
                ?? throw new FrameworkException($"Data {data.GetType()} is not derive form DataBase")),
        ];
        LoadConfig(DefaultConfig);
        GameEntry.Data.PreLoadAllData();
    }

    void LoadConfig(string configName)
    {
        var asset = AssetUtility.GetConfigAsset(configName, fromBytes: false);
        // Marked as unread before the read begins. In the other order, a read that finished at
        // once would have its true overwritten, and preloading would wait for ever.
        m_LoadedFlag[asset] = false;
        GameEntry.Config.Read(asset, this);
    }

    /// <summary>
    /// Runs on every update once everything is read, so the flags keep the setup and the scene load
    /// from being repeated. The procedure changes only after OnLoadResourcesSuccess has taken the
    /// loading screen down.
    /// </summary>
    void Proceed()
    {
        if (!initComponentsComplete)
            SetComponents();

        if (!loadHomeScene)
        {
            loadHomeScene = true;
            GameEntry.Scene.Load(ShellAssets.HomeScene, this);
        }

        if (loadHomeSceneComplete)
            Flow.ChangeTo<ProcedureHome>();
    }

    void SetComponents()
    {
        // Comes first, since the sound groups and the account request below both rely on the data
        // objects.
        SetDataComponent();
        SetSoundComponent();
        GameEntry.Data.GetData<AccountMgr>().RequestAccountInfo();
        initComponentsComplete = true;
    }

    // The tables that are read at once report a fault by throwing, and name the table on the exception. Any other
    // fault is one of the game's own, and its message is shown as it stands.
    void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // The first failure is kept, because later ones are often its consequences; those are
            // only logged.
            failure ??= exception.FaultyTable() is { } table ? MissingOrDamaged(table) : exception.Message;
        }
    }

    void OnLoadConfigSuccess(ConfigReadEventArgs e)
    {
        if (e.UserData != this)
            return;

        m_LoadedFlag[e.Subject] = true;
        Log.Info($"Load config '{e.Subject}' OK.");
    }

    void OnLoadConfigFailure(ConfigFailedEventArgs e)
    {
        if (e.UserData == this)
            Fail(e, $"Can not load config '{e.Subject}' from '{e.Subject}' with error message '{e.Error}'.");
        else
            OnLoadFailure(e);
    }

    void OnLoadFailure(IOutcome e)
    {
        // Counts only loads begun by this procedure or by a data object. A failure that belongs to
        // anything else does not stop preloading.
        if (e.UserData == this || e.UserData is DataBase)
            Fail(e, $"Can not load '{e.Subject}': {e.Error}");
    }

    void Fail(IOutcome e, string logLine)
    {
        Log.Error(logLine);
        failure ??= MissingOrDamaged(e.Subject);
    }

    /// <summary>
    /// Shows only the file name: a path ending in "Config/level.txt" appears as "level.txt".
    /// </summary>
    static string MissingOrDamaged(string resource) => string.Format(
        CultureInfo.InvariantCulture, Texts.Translate("{0} is missing or damaged."), Path.GetFileName(resource));

    void OnLoadResourcesSuccess(LoadResourcesSuccessEventArgs e)
    {
        GameEntry.Scene.Unload(ShellAssets.LoadingScene);
        GameEntry.UI.Close(LoadResourcesUI);
        loadHomeSceneComplete = true;
    }
}
