namespace Pellam.Desktop;

/// <summary>
/// Keeps a second instance out of the data folder, where the two would overwrite each other's saves. The lock is the
/// operating system's, so it ends with the process however that ends.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    readonly FileStream file;

    /// <summary>Makes the folder if need be, and takes it.</summary>
    /// <exception cref="StartException">The folder is in use or cannot be written.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // The lock file of an earlier run may be writable in a folder that no longer is.
            Open(Path.Combine(folder, Path.GetRandomFileName()), FileOptions.DeleteOnClose).Dispose();
            file = Open(Path.Combine(folder, ".lock"), FileOptions.None);
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            throw new StartException(IsHeldByAnother(fault)
                ? $"The data folder '{folder}' is in use by another Pellam. Close that one, or use --data."
                : $"The data folder '{folder}' cannot be written: {fault.Message}");
        }
    }

    // Unverified, because a new account has no such folder yet and would get an empty path.
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pellam");

    public void Dispose() => file.Dispose();

    static FileStream Open(string path, FileOptions options) =>
        new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0, options);

    static bool IsHeldByAnother(Exception fault)
    {
        const int windowsSharingViolation = unchecked((int)0x80070020), macWouldBlock = 35, linuxWouldBlock = 11;
        return fault.HResult == (OperatingSystem.IsWindows() ? windowsSharingViolation
            : OperatingSystem.IsMacOS() ? macWouldBlock
            : linuxWouldBlock);
    }
}
