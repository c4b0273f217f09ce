using System.Text;

namespace VelKit.Utils;

/// <summary>File operations that never fail: a failed read gives none and a failed change gives false.</summary>
public static partial class FileUtil
{
    public static readonly Encoding utf8NoBOM = SafeFile.Utf8;

    public static byte[]? ReadAllBytes(string path) => Attempt(() => File.ReadAllBytes(path));

    public static bool WriteAllBytes(string path, byte[] bytes) =>
        AttemptWrite(path, () => SafeFile.Write(path, bytes));

    public static string? ReadAllText(string path, Encoding? encoding = null) =>
        Attempt(() => File.ReadAllText(path, encoding ?? utf8NoBOM));

    public static bool WriteAllText(string path, string contents, Encoding? encoding = null) =>
        AttemptWrite(path, () => SafeFile.WriteText(path, contents, encoding));

    /// <summary>
    /// The object in an MS-NRBF file; none for a file that holds anything but a <typeparamref name="T"/>.
    /// </summary>
    public static T? ReadObject<T>(string path) where T : class => ReadObject(path, typeof(T)) as T;

    /// <summary>The object graph in an MS-NRBF file. See <see cref="NrbfReader"/> for what may be built.</summary>
    public static object? ReadObject(string path, params Type[] allowedTypes) => Attempt(() =>
    {
        using var stream = File.OpenRead(path);
        return NrbfReader.Read(stream, allowedTypes);
    });

    /// <summary>Stores an object graph as MS-NRBF. See <see cref="NrbfWriter"/> for what it may hold.</summary>
    public static bool WriteObject(string path, object o) =>
        AttemptWrite(path, () => SafeFile.Write(path, stream => NrbfWriter.Write(stream, o)));

    /// <summary>Renames a file or folder where it lies. A name that leads anywhere else is refused.</summary>
    public static bool RenameFile(string path, string newName) => Attempt(() =>
    {
        if (newName is "" or "." or ".." || newName.AsSpan().ContainsAny(@"/\:") || !Path.Exists(path))
            return false;

        var source = FullPath(path);
        var target = Path.Combine(Path.GetDirectoryName(source)!, newName);
        if (File.Exists(source))
            File.Move(source, target);
        else
            Directory.Move(source, target);
        return true;
    });

    public static string ByteArrToString(byte[] content, Encoding? encoding = null) =>
        (encoding ?? utf8NoBOM).GetString(content);

    public static byte[] StringToByteArr(string content, Encoding? encoding = null) =>
        (encoding ?? utf8NoBOM).GetBytes(content);

    static string FullPath(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

    // Unlike SafeFile, these operations create no folders.
    static bool AttemptWrite(string path, Action write) => Attempt(() =>
    {
        if (!Directory.Exists(Path.GetDirectoryName(FullPath(path))))
            return false;

        write();
        return true;
    });

    static T? Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception)
        {
            return default;
        }
    }
}
