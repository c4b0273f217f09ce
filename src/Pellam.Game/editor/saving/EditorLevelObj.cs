/// <summary>Levels held as packaged assets, by designer.</summary>
public sealed class EditorLevelObj
{
    public Dictionary<string, UserLvs> _userDict = [];
}

/// <summary>One designer's packaged levels, by name.</summary>
public sealed class UserLvs
{
    public Dictionary<string, LevelAsset> lvDict = [];
}
