using FrameworkExtensions;

namespace Pellam;

/// <summary>
/// The game's way to the framework and to its own modules. The accessors are filled when the start-up scene is
/// created; code that also runs without that scene tests <c>GameEntry.Base.Exists()</c> first.
/// </summary>
public sealed class GameEntry : Component
{
    public static FrameworkRoot Base { get; private set; } = null!;

    public static ConfigStore Config { get; private set; } = null!;

    public static ValueTree DataNode { get; private set; } = null!;

    public static TableStore DataTable { get; private set; } = null!;

    public static DebuggerWindow Debugger { get; private set; } = null!;

    public static Downloader Download { get; private set; } = null!;

    public static EntitySpawner Entity { get; private set; } = null!;

    public static EventQueue Event { get; private set; } = null!;

    public static ArchiveStore FileSystem { get; private set; } = null!;

    public static StateFlows Fsm { get; private set; } = null!;

    public static TextDictionary Localization { get; private set; } = null!;

    public static NetworkStatus Network { get; private set; } = null!;

    public static SharedPools ObjectPool { get; private set; } = null!;

    public static ProcedureRunner Procedure { get; private set; } = null!;

    public static AssetLoader Resource { get; private set; } = null!;

    public static SceneLoader Scene { get; private set; } = null!;

    public static SettingStore Setting { get; private set; } = null!;

    public static SoundPlayer Sound { get; private set; } = null!;

    public static FormManager UI { get; private set; } = null!;

    public static WebRequester WebRequest { get; private set; } = null!;

    public static TimerComponent Timer { get; private set; } = null!;

    public static DataComponent Data { get; private set; } = null!;

    public static TextureSetComponent TextureSet { get; private set; } = null!;

    public static SpriteCollectionComponent SpriteCollection { get; private set; } = null!;

    protected override void OnCreate()
    {
        InitBuiltinComponents();
        InitMetaComponents();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.C))
            Sound.PlayMusic(EnumSound.MenuBGM);
    }

    static void InitMetaComponents()
    {
        Timer = FrameworkRoot.Module<TimerComponent>();
        Data = FrameworkRoot.Module<DataComponent>();
        TextureSet = FrameworkRoot.Module<TextureSetComponent>();
        SpriteCollection = FrameworkRoot.Module<SpriteCollectionComponent>();
    }

    void InitBuiltinComponents()
    {
        Base = Require<FrameworkRoot>();
        Config = FrameworkRoot.Module<ConfigStore>();
        DataNode = FrameworkRoot.Module<ValueTree>();
        DataTable = FrameworkRoot.Module<TableStore>();
        Debugger = FrameworkRoot.Module<DebuggerWindow>();
        Download = FrameworkRoot.Module<Downloader>();
        Entity = FrameworkRoot.Module<EntitySpawner>();
        Event = FrameworkRoot.Module<EventQueue>();
        FileSystem = FrameworkRoot.Module<ArchiveStore>();
        Fsm = FrameworkRoot.Module<StateFlows>();
        Localization = FrameworkRoot.Module<TextDictionary>();
        Network = FrameworkRoot.Module<NetworkStatus>();
        ObjectPool = FrameworkRoot.Module<SharedPools>();
        Procedure = FrameworkRoot.Module<ProcedureRunner>();
        Resource = FrameworkRoot.Module<AssetLoader>();
        Scene = FrameworkRoot.Module<SceneLoader>();
        Setting = FrameworkRoot.Module<SettingStore>();
        Sound = FrameworkRoot.Module<SoundPlayer>();
        UI = FrameworkRoot.Module<FormManager>();
        WebRequest = FrameworkRoot.Module<WebRequester>();
    }
}
