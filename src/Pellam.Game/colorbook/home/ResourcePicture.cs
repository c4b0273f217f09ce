namespace Pellam;

/// <summary>
/// Shows a packaged picture in the raw image of its object. The texture is loaded when asked for, and freed when
/// another takes its place or the object goes.
/// </summary>
public sealed class ResourcePicture : Component
{
    RawImage image = null!;
    string? wanted;
    Texture? shown;

    /// <summary>The asset that is shown, or on its way.</summary>
    public string? AssetName => wanted;

    public void Show(string assetName)
    {
        if (assetName == wanted)
            return;

        wanted = assetName;
        GameEntry.Resource.Load(assetName, OnLoaded, OnFailed);
    }

    protected override void OnCreate() => image = Require<RawImage>();

    protected override void OnDestroyed()
    {
        wanted = null;
        Free();
    }

    void OnLoaded(LoadedAsset loaded)
    {
        // A later request, or the end of the object, has overtaken this one.
        if (loaded.AssetName != wanted || IsDestroyed)
        {
            GameEntry.Resource.Unload(loaded.Asset);
            return;
        }

        Free();
        shown = (Texture)loaded.Asset;
        image.Texture = shown;
    }

    void OnFailed(FailedAsset failed)
    {
        if (failed.AssetName == wanted)
            Log.Warning($"The picture '{failed.AssetName}' can't be shown: {failed.Error}");
    }

    void Free()
    {
        if (shown is null)
            return;

        image.Texture = null;
        GameEntry.Resource.Unload(shown);
        shown = null;
    }
}
