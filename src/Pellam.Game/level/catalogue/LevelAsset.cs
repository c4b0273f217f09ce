/// <summary>A level file among the packaged resources. The catalogue writes it as its name alone.</summary>
public sealed record LevelAsset(string Name)
{
    public const string Folder = "Levels/";

    public bool IsPackaged => Packaged.Has(Folder + Name);

    public static implicit operator LevelAsset(string name) => new(name);

    public string? ReadText() => Packaged.ReadText(Folder + Name);
}
