/// <summary>Names one level of the local store and of the level server.</summary>
public readonly record struct LevelId(string Designer, string Name)
{
    public bool IsSafe => LevelNames.IsSafeDesigner(Designer) && LevelNames.IsSafe(Name);

    public override string ToString() => $"{Designer}/{Name}";
}
