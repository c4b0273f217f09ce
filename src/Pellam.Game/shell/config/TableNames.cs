/// <summary>The tables of the board and the editor. A value's name is its file's name.</summary>
public enum gameConfEnumsFileEnum
{
    levelConf,
    common,
    objectives,
    GameMode,
    setting,
    functions,
    top,
    middle,
    floor,
    bottom,
    side,
    element,
    animation,
    random,
    guide,
}

public static class gameConfEnums
{
    public static readonly string[] fileNames = Enum.GetNames<gameConfEnumsFileEnum>();
}

/// <summary>The tables of everything around the levels. A value's name is its file's name.</summary>
public enum metaConfEnumsFileEnum
{
    gameRes,
    store,
    globalConfig,
    chapterConfig,
    taskConfig,
    galleryConfig,
    bookConfig,
    scenes,
    levelTutorialConfig,
}

public static class metaConfEnums
{
    public static readonly string[] fileNames = Enum.GetNames<metaConfEnumsFileEnum>();
}
