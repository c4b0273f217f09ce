/// <summary>Names one level of the local store and of the level server.</summary>
public readonly record struct LevelId(string Designer, string Name)
{
    public bool IsSafe => LevelNames.IsSafeDesigner(Designer) && LevelNames.IsSafe(Name);

    /// <summary>Whether the editor could open the level under its name, since it types its names in lower case.</summary>
    public bool IsLowerCase => LevelNames.IsLowerCase(Designer) && LevelNames.IsLowerCase(Name);

    public override string ToString() => $"{Designer}/{Name}";
}
