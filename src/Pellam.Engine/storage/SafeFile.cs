using System.Text;

namespace Pellam.Engine;

/// <summary>The one routine that writes files, so that a crash leaves the old file or the new one, never a part.</summary>
public static class SafeFile
{
    public static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// Runs before each step of a write with the step's name, "temporary", "write", "flush" or "rename", and the file
    /// that is written. It lets a test make any step fail as a full or broken disk would.
    /// </summary>
    public static Action<string, string>? BeforeStep { get; set; }

    static SafeFile() => PerRun.Reset(() => BeforeStep = null);

    /// <summary>Writes a temporary file beside the target, flushes it to disk and renames it over the target.</summary>
    /// <remarks>Makes the folder when it is missing. See <see cref="IsFileFault"/> for what it may throw.</remarks>
    public static void Write(string path, Action<Stream> write)
    {
        CreateFolderOf(path);
        var temporary = path + ".tmp";
        try
        {
            BeforeStep?.Invoke("temporary", path);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                BeforeStep?.Invoke("write", path);
                write(stream);
                BeforeStep?.Invoke("flush", path);
                stream.Flush(flushToDisk: true);
            }

            BeforeStep?.Invoke("rename", path);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    /// <inheritdoc cref="Write(string, Action{Stream})"/>
    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Writes text with the encoding's byte-order mark, if it has one; by default UTF-8 without.</summary>
    public static void WriteText(string path, string text, Encoding? encoding = null)
    {
        encoding ??= Utf8;
        Write(path, [.. encoding.Preamble, .. encoding.GetBytes(text)]);
    }

    /// <summary>Adds a line to a log. The operating system has it before this returns, so it outlives a crash.</summary>
    public static void AppendLine(string path, string line)
    {
        CreateFolderOf(path);
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        stream.Write(Utf8.GetBytes(line + "\n"));
    }

    /// <summary>Renames a damaged file to a name that no file has, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the disk's or the file system's doing, such as a full disk.</summary>
    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static void CreateFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
}
