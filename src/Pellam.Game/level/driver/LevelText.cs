/// <summary>A level file's name and its text, which is none when there is no such file.</summary>
public sealed record LevelText(string Name, string? Text)
{
    public static LevelText OfCatalogue() =>
        LevelManager.ins.GetCurrentLevel() is { } level
            ? new LevelText(level.Name, level.ReadText())
            : new LevelText(FormattableString.Invariant($"{LevelManager.ins.currentLevel}"), null);

    public static LevelText OfTestPlay() => OfFile(LevelFileSystem.Ins.TestPlayPath);

    public static LevelText OfFile(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        try
        {
            return new LevelText(name, File.ReadAllText(path));
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            return new LevelText(name, null);
        }
    }
}
