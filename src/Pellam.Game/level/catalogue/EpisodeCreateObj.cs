/// <summary>The catalogue of the shipped levels, as written in <c>content/levels/catalogue.json</c>.</summary>
public sealed class EpisodeCreateObj
{
    /// <summary>The names of the A/B groups; at least one.</summary>
    public string[] group = [];

    public EpisodeData[] LevelEpisodes = [];

    public static EpisodeCreateObj LoadPackaged() =>
        LevelJson.Read<EpisodeCreateObj>(Packaged.ReadText(LevelAsset.Folder + "catalogue")!)!;

    /// <summary>Every variant of every level, in play order.</summary>
    public IEnumerable<LvRef> AllVariants() =>
        LevelEpisodes.SelectMany(episode => episode.lvs).SelectMany(level => level.leveRef);
}

public sealed class EpisodeData
{
    public string EpiName = "";
    public LvData[] lvs = [];
}

/// <summary>One level number.</summary>
public sealed class LvData
{
    /// <summary>Whether there is one variant for each group. Otherwise everybody plays the first.</summary>
    public bool ABTest;

    public string title = "";
    public string comment = "";
    public LvRef[] leveRef = [];
}

/// <summary>One variant of a level.</summary>
public sealed class LvRef
{
    public LvState state;
    public string title = "";
    public string comment = "";
    public LevelAsset? levelRef;
    public GuideData guide = new();
}

/// <summary>How far a variant's design has come. The game does not read it.</summary>
public enum LvState
{
    none,
    official,
    inprocessing,
    trial,
    obsolete,
}
