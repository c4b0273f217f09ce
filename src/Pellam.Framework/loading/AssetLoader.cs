namespace Pellam.Framework;

/// <summary>
/// Loads templates and packaged resources in its next step. The extension says what an asset becomes: a dormant
/// object, a <see cref="Texture"/>, an <see cref="AudioClip"/>, a text, or else the file's bytes.
/// </summary>
public sealed class AssetLoader : FrameworkModule
{
    readonly Backlog backlog = new();
    readonly Dictionary<string, Func<string, object?>> readers = new()
    {
        [Blueprints.TemplateExtension] = Blueprints.FindTemplate,
    };

    /// <summary>Whether all resources ship in one package, which <see cref="OpenPackage"/> must open first.</summary>
    public bool IsSinglePackage { get; set; } = true;

    /// <summary>Calls back once assets can be asked for.</summary>
    public void OpenPackage(Action opened) => backlog.Add(opened, int.MaxValue);

    /// <summary>
    /// Teaches the loader a kind of asset. The reader gets the asset's name and gives none if it is missing.
    /// </summary>
    public void AddReader(string extension, Func<string, object?> read) => readers[extension] = read;

    /// <summary>Calls exactly one of the callbacks, and never inside this call. A failure is not logged.</summary>
    public void Load(
        string assetName, Action<LoadedAsset> loaded, Action<FailedAsset> failed, object? userData = null,
        int priority = 0)
    {
        var askedAt = Clock.RealTime;
        backlog.Add(Deliver, priority);

        void Deliver()
        {
            object? asset;
            try
            {
                asset = Read(assetName);
            }
            catch (Exception exception)
            {
                failed(new FailedAsset(assetName, AssetFault.Unreadable, exception.Message, userData));
                return;
            }

            if (asset is null)
                failed(new FailedAsset(assetName, AssetFault.Missing, $"'{assetName}' is missing.", userData));
            else
                loaded(new LoadedAsset(assetName, asset, Clock.RealTime - askedAt, userData));
        }
    }

    /// <summary>Frees what a load made. Only a texture holds anything that must be given up.</summary>
    public void Unload(object asset) => (asset as Texture)?.Destroy();

    /// <summary>Loads an asset for a store to parse, and fires one of two events about how that went.</summary>
    internal void ReadInto<TRead, TFailed>(string assetName, Action<object> parse, object? userData, int priority = 0)
        where TRead : OutcomeEventArgs<TRead>, new()
        where TFailed : OutcomeEventArgs<TFailed>, new()
    {
        Load(assetName, Parse, failure => Fail(failure.Error), userData, priority);

        void Parse(LoadedAsset loaded)
        {
            try
            {
                parse(loaded.Asset);
                Events.Fire(this, OutcomeEventArgs<TRead>.Create(assetName, userData));
            }
            catch (Exception exception)
            {
                Fail(exception.Message);
            }
        }

        void Fail(string error) => Events.Fire(this, OutcomeEventArgs<TFailed>.Create(assetName, userData, error));
    }

    protected internal override void Step(float elapseSeconds, float realElapseSeconds) => backlog.Run();

    static Texture ReadTexture(string file)
    {
        var texture = PictureFormats.Decode(File.ReadAllBytes(file))
            ?? throw new InvalidDataException($"'{Path.GetFileName(file)}' is not a picture.");
        texture.Name = Path.GetFileNameWithoutExtension(file);
        return texture;
    }

    object? Read(string assetName)
    {
        if (readers.TryGetValue(Path.GetExtension(assetName), out var read))
            return read(assetName);
        if (!Packaged.Has(assetName) || Packaged.Locate(assetName) is not { } file)
            return null;

        return Path.GetExtension(file) switch
        {
            ".png" or ".jpg" => ReadTexture(file),
            ".wav" => AudioClip.Load(assetName),
            ".txt" or ".json" => File.ReadAllText(file),
            _ => File.ReadAllBytes(file),
        };
    }
}
