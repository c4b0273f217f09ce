namespace Pellam.Engine;

/// <summary>A packaged sound: a WAV file of 16-bit mono samples, which only the host ever reads.</summary>
public sealed class AudioClip
{
    const int HeaderBytes = 44;
    const int BytesPerSecond = 44100 * 2;

    static readonly Dictionary<string, AudioClip> ByFile = [];

    AudioClip(string file)
    {
        File = file;
        Length = (float)(new FileInfo(file).Length - HeaderBytes) / BytesPerSecond;
    }

    public string File { get; }

    public string Name => Path.GetFileNameWithoutExtension(File);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The sound made from the recipe of that name. A missing one is named in the log and gives none.</summary>
    public static AudioClip? Named(string name) => Load("Sounds/" + name);

    /// <summary>The sound at a resource path. A missing one is named in the log and gives none.</summary>
    public static AudioClip? Load(string path)
    {
        if (Packaged.Locate(path) is not { } file)
            return null;

        return ByFile.TryGetValue(file, out var clip) ? clip : ByFile[file] = new AudioClip(file);
    }
}
