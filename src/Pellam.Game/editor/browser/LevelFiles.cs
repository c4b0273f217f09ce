/// <summary>A level's text file and its picture, which the browser moves, copies and deletes together.</summary>
static class LevelFiles
{
    /// <summary>Never replaces a level. A picture that has outlived its level gives way.</summary>
    public static void Move(LevelId level, LevelId target)
    {
        if (File.Exists(TextPath(level)))
            File.Move(TextPath(level), TextPath(target));
        if (File.Exists(PicturePath(level)))
            File.Move(PicturePath(level), PicturePath(target), overwrite: true);
    }

    /// <summary>Copies a level to the first of name_copy, name_copy2 and so on that no file has.</summary>
    /// <param name="claim">Runs on the copy's name before anything is written under it.</param>
    public static LevelId Duplicate(LevelId level, Action<LevelId> claim)
    {
        var copy = level with { Name = level.Name + "_copy" };
        for (var number = 2; copy.IsSafe && PathsOf(copy).Any(File.Exists); number++)
            copy = level with { Name = level.Name + "_copy" + number.AsText() };
        if (!copy.IsSafe)
            throw new EditRefusedException("The copy's name would be too long.");

        claim(copy);

        foreach (var (source, target) in PathsOf(level).Zip(PathsOf(copy)).Where(pair => File.Exists(pair.First)))
            SafeFile.Write(target, File.ReadAllBytes(source));
        return copy;
    }

    public static void Delete(LevelId level) => Array.ForEach(PathsOf(level), File.Delete);

    public static DateTime LastWritten(LevelId level) => File.GetLastWriteTimeUtc(TextPath(level));

    static string TextPath(LevelId level) => LevelFileSystem.Ins.GetFilePath(level.Designer, level.Name);

    static string PicturePath(LevelId level) => LevelFileSystem.Ins.GetPicturePath(level.Designer, level.Name);

    static string[] PathsOf(LevelId level) => [TextPath(level), PicturePath(level)];
}
