using System.Text;

/// <summary>
/// The store of the designers' level files under the persistent data folder. Every path that takes a designer or
/// level name throws <see cref="ArgumentException"/> for one that <see cref="LevelNames"/> refuses.
/// </summary>
public sealed class LevelFileSystem
{
    public const string BOM = "\uFEFF";
    public const string Extension = ".txt";
    public const string CatalogName = "level_catalog";

    /// <summary>Receives the text of every message given to <see cref="DisplayDialog"/>.</summary>
    public event Action<string>? MessageShown;

    public static LevelFileSystem Ins => PerRun<LevelFileSystem>.Value;

    /// <summary>The folder that holds one folder for each designer.</summary>
    public string RootFolder => GetPath() + "/save";

    /// <summary>The level under test, which the editor writes and the test scene plays.</summary>
    public string TestPlayPath => RootFolder + "/temp" + Extension;

    public string CatalogPath => RootFolder + "/" + CatalogName;

    /// <summary>The current level's name, or that of its numbered file while it has none.</summary>
    public static string GetFinalName(int number) =>
        PrefixInputField.curPrefix is "" ? NumberedName(number) : PrefixInputField.curPrefix;

    /// <summary>The name of the file of a level that has only its number.</summary>
    public static string NumberedName(int number) => FormattableString.Invariant($"lv_{number}");

    public static string TrimBom(string text) => text.StartsWith(BOM, StringComparison.Ordinal) ? text[1..] : text;

    /// <summary>The editor's message hook. Its status line shows the message alone.</summary>
    public void DisplayDialog(string title, string message, string button) => MessageShown?.Invoke(message);

    public string GetPath() => App.PersistentDataFolder;

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>A designer's folder, which is made when it is missing.</summary>
    public string GetFolderPath(string designer)
    {
        var folder = FolderOf(designer);
        CreateFolder(folder);
        return folder;
    }

    public string GetFilePath(string designer, string level) => GetFolderPath(designer) + "/" + FileNameOf(level);

    /// <summary>The screen capture that is kept beside a level's file.</summary>
    public string GetPicturePath(string designer, string level) => Path.ChangeExtension(FileOf(designer, level), "png");

    public string GetSaveFolder() => FolderOf(UserInputField.currentUserName);

    public string GetFinalPath(int number) => GetFilePath(UserInputField.currentUserName, GetFinalName(number));

    public List<string> GetDicFileList(string path) => [.. new DirectoryInfo(path).GetDirectories().Select(NameOf)];

    public List<string> GetFileList(string path) => [.. new DirectoryInfo(path).GetFiles().Select(NameOf)];

    public bool Exists(string designer, string level) => File.Exists(FileOf(designer, level));

    /// <summary>Reads a file into the document and returns its first sub-map.</summary>
    public LevelSaveData Load(EditorMapData document, string path)
    {
        document.DeserializeFileGetData(File.ReadAllText(path));
        return document.GetCurrentLevelSaveData();
    }

    public void Save(EditorMapData document, string path) =>
        WriteWithMark(path, LevelJson.Write(document.GetLevelSaveDatas()));

    public string? LoadRaw(string designer, string level) =>
        Exists(designer, level) ? File.ReadAllText(FileOf(designer, level)) : null;

    public void SaveRaw(string designer, string level, string text) => WriteWithMark(FileOf(designer, level), text);

    public List<LevelSaveData>? LoadLevel(string designer, string level) =>
        LoadRaw(designer, level) is { } text ? LevelJson.ReadLevel(text) : null;

    public void SaveLevel(string designer, string level, List<LevelSaveData> records) =>
        SafeFile.WriteText(FileOf(designer, level), LevelJson.Write(records));

    public void Delete(string designer, string level)
    {
        if (Exists(designer, level))
            File.Delete(FileOf(designer, level));
    }

    public LevelCatalog LoadCatalog() =>
        File.Exists(CatalogPath) ? LevelJson.Read<LevelCatalog>(File.ReadAllText(CatalogPath)) ?? [] : [];

    public void SaveCatalog(LevelCatalog catalog) => WriteWithMark(CatalogPath, LevelJson.Write(catalog));

    static void WriteWithMark(string path, string text) => SafeFile.WriteText(path, text, Encoding.UTF8);

    static string NameOf(FileSystemInfo entry) => entry.Name;

    static string FileNameOf(string level) =>
        LevelNames.IsSafe(level) ? level + Extension : throw new ArgumentException("Not a level name.", nameof(level));

    string FolderOf(string designer) =>
        LevelNames.IsSafeDesigner(designer)
            ? RootFolder + "/" + designer
            : throw new ArgumentException("Not a designer name.", nameof(designer));

    string FileOf(string designer, string level) => FolderOf(designer) + "/" + FileNameOf(level);
}
