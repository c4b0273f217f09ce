using System.Globalization;
using Pellam;

namespace FrameworkExtensions;

/// <summary>
/// The texture cache: one file of named pictures in the persistent data folder. When it is full it grows into a
/// file of twice the size under the other of two names, and the setting names the one in use. The old file goes only
/// once the setting that names the new one is on disk, so an interrupted growth leaves the old cache in use.
/// </summary>
public sealed partial class TextureSetComponent
{
    public const string FullPathSetting = "TextureFileSystemFullPath";
    public const string FirstName = "TextureFileSystem";
    public const string SecondName = "TextureFileSystemNew";
    const string Extension = ".dat";

    Archive? m_FileSystem;
    string m_FullPath = "";
    byte[] m_Buffer = [];

    /// <summary>The cache file's path, whether or not it has been written yet.</summary>
    public string FullPath => m_FullPath;

    /// <summary>The open cache; none until it has been found or first written.</summary>
    public Archive? FileSystem => m_FileSystem;

    /// <summary>The read buffer's length, which grows by doubling and never shrinks.</summary>
    public int BufferLength => m_Buffer.Length;

    /// <summary>Keeps a texture in the cache as PNG.</summary>
    /// <returns>False when the cache refused the write.</returns>
    public bool SaveTexture(string file, Texture texture) => SaveTexture(file, texture.ToPng());

    /// <summary>Keeps an encoded picture in the cache, under a name.</summary>
    /// <returns>False when the cache refused the write.</returns>
    public bool SaveTexture(string file, byte[] bytes)
    {
        CheckFileSystem();
        return m_FileSystem!.Write(file, bytes);
    }

    public bool HasFile(string file) => m_FileSystem?.Has(file) ?? false;

    static string PathOf(string name) =>
        Path.Combine(App.PersistentDataFolder, name + Extension).Replace('\\', '/');

    static string OtherName(string name) => name == FirstName ? SecondName : FirstName;

    void InitializedFileSystem()
    {
        m_Buffer = new byte[m_InitBufferLength];
        var name = GameEntry.Setting.GetString(FullPathSetting, FirstName);
        m_FullPath = PathOf(name);
        m_FileSystem = GameEntry.FileSystem.Open(m_FullPath);

        // Left by a growth that was cut short, before or after the setting reached the disk: either way unused.
        var leftover = PathOf(OtherName(name));
        if (File.Exists(leftover))
            File.Delete(leftover);
    }

    Texture? GetTextureFromFileSystem(string name)
    {
        if (m_FileSystem is null || !m_FileSystem.Has(name))
            return null;

        var bytes = ReadEntry(name);
        Log.Info(bytes.Length.ToString(CultureInfo.InvariantCulture));
        return Decode(name, bytes);
    }

    byte[] ReadEntry(string name)
    {
        CheckBuffer(name);
        var length = m_FileSystem!.Read(name, m_Buffer);
        return m_Buffer[..length];
    }

    void CheckBuffer(string name)
    {
        var needed = m_FileSystem!.LengthOf(name);
        if (m_Buffer.Length >= needed)
            return;

        var length = Math.Max(1, m_Buffer.Length);
        while (length < needed)
            length *= 2;
        m_Buffer = new byte[length];
    }

    void CheckFileSystem()
    {
        m_FileSystem ??= GameEntry.FileSystem.Create(m_FullPath, m_FileSystemMaxFileLength);
        if (m_FileSystem.Count >= m_FileSystem.MaxEntries)
            Grow();
    }

    // A full cache grows even when the coming write would only replace an entry.
    void Grow()
    {
        var old = m_FileSystem!;
        var name = OtherName(GameEntry.Setting.GetString(FullPathSetting, FirstName));
        var grown = GameEntry.FileSystem.Create(PathOf(name), old.MaxEntries * 2);
        if (!grown.WriteAll([.. old.Names.Select(entry => (entry, ReadEntry(entry)))]))
            return;

        GameEntry.Setting.SetString(FullPathSetting, name);
        GameEntry.Setting.Save();
        (m_FileSystem, m_FullPath) = (grown, grown.Path);
        StartRoutine(DeleteOnceSaved(old));
    }

    // Settings reach the disk at the end of the frame.
    IEnumerator<Wait> DeleteOnceSaved(Archive old)
    {
        yield return Wait.NextFrame;
        if (old.Path != m_FileSystem?.Path)
            GameEntry.FileSystem.Delete(old);
    }
}
