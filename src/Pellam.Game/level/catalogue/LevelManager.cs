using Pellam;

/// <summary>
/// The level catalogue. It lives in the start-up scene, turns a level number (from 1) into the variant that this
/// player gets, and carries the level to play and the props chosen for it from the forms to the board.
/// </summary>
public sealed class LevelManager : Component
{
    public const string LEVELGROUP = "level_group";
    const int NoLevel = -1;

    public EpisodeCreateObj levels = new();

    /// <summary>Whether the development record lists the level files at start.</summary>
    public bool recordPath_IsOn;

    public int groupCount;
    public int currentLevel = NoLevel;

    /// <summary>Where the last lookup found its level.</summary>
    public int episode = NoLevel, episodeLevel = NoLevel;

    public int testGroup = -1;

    /// <summary>The element ids of the props to place on the board.</summary>
    public List<int> prePropIds = [];

    /// <summary>The item ids of the same props.</summary>
    public List<int> preResIds = [];

    static LevelManager() => PerRun.Reset(() => (ins, currentGroup) = (null!, 0));

    public static LevelManager ins { get; private set; } = null!;

    /// <summary>The group as it was read at start.</summary>
    public static int currentGroup { get; private set; }

    static string RecordPath => App.ApplicationDataFolder + "/save/LevelRecord.txt";

    /// <summary>The player's A/B group, drawn once for each installation.</summary>
    public int GetGroup()
    {
        groupCount = levels.group.Length;
        var group = Preferences.Has(LEVELGROUP)
            ? Math.Max(0, Preferences.Get<int>(LEVELGROUP)) % groupCount
            : new Random(Clock.Seed).Next(groupCount);
        Preferences.Set(LEVELGROUP, group);
        return group;
    }

    public string GetGroupName() => levels.group[GetGroup()];

    public LevelAsset? GetCurrentLevel() => GetLevel(currentLevel);

    public LvRef? GetCurrentLevelObj() => FindVariant(currentLevel);

    public LevelAsset? GetLevel(int number) => FindVariant(number)?.levelRef is { IsPackaged: true } level ? level : null;

    public string GetCurrentLevelName(int number)
    {
        var name = GetLevel(number)?.Name ?? "Null";
        Log.Info($"{currentGroup}    {name}");
        return name;
    }

    public int GetLevelCount() => levels.LevelEpisodes.Sum(entry => entry.lvs.Length);

    public void AddPreProIds(int elementId, int resId)
    {
        prePropIds.Add(elementId);
        preResIds.Add(resId);
    }

    public string GetVersion() => App.Version;

    /// <summary>The version as one number that rises with every release: 1.2.3 is 10203.</summary>
    public int GetAppVersionCode()
    {
        var version = Version.Parse(App.Version);
        return version.Major * 10000 + version.Minor * 100 + version.Build;
    }

    protected override void OnCreate()
    {
        ins = this;
        prePropIds = [];
        WriteRecord();
        Log.Info("获取关卡");
        currentGroup = GetGroup();
    }

    protected override void OnAppPause(bool paused)
    {
        if (DataPlayer.current is not { isPreload: true } player)
            return;

        Log.Info(paused ? "暂停" : "运行");
        if (paused)
            player.SaveALLTime();
        else
            player.CalculateRecoverTime();
    }

    void WriteRecord()
    {
        var variants = recordPath_IsOn ? levels.AllVariants() : [];
        try
        {
            SafeFile.WriteText(RecordPath, string.Concat(variants.Select(variant => variant.levelRef?.Name + "\n")));
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Warning($"The development record was not written: {exception.Message}");
        }
    }

    LvRef? FindVariant(int number)
    {
        if (number < 1)
            return null;

        var index = number - 1;
        foreach (var (episodeIndex, entries) in levels.LevelEpisodes.Select(entry => entry.lvs).Index())
        {
            if (index < entries.Length)
            {
                (episode, episodeLevel) = (episodeIndex, index);
                return entries[index].leveRef.ElementAtOrDefault(entries[index].ABTest ? GetGroup() : 0);
            }

            index -= entries.Length;
        }

        return null;
    }
}
