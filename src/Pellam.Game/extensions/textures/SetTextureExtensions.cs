using Pellam;

namespace FrameworkExtensions;

/// <summary>Shows textures on raw images through <see cref="GameEntry.TextureSet"/>.</summary>
public static class SetTextureExtensions
{
    public static void SetTextureByResources(this RawImage rawImage, string file) =>
        GameEntry.TextureSet.SetTextureByResources(SetRawImage.Create(rawImage, file));

    public static void SetTextureByResourcesAsync(this RawImage rawImage, string file) =>
        GameEntry.TextureSet.SetTextureByResourcesAsync(SetRawImage.Create(rawImage, file));

    /// <param name="file">The web address.</param>
    /// <param name="saveFilePath">The cache entry to keep the downloaded picture in; empty for none.</param>
    public static void SetTextureByNetwork(this RawImage rawImage, string file, string? saveFilePath = null) =>
        GameEntry.TextureSet.SetTextureByNetwork(SetRawImage.Create(rawImage, file), saveFilePath);

    /// <inheritdoc cref="SetTextureByNetwork"/>
    public static void SetTextureByNetworkAsync(this RawImage rawImage, string file, string? saveFilePath = null) =>
        GameEntry.TextureSet.SetTextureByNetworkAsync(SetRawImage.Create(rawImage, file), saveFilePath);

    /// <param name="file">The cache entry name.</param>
    public static void SetTextureByFileSystem(this RawImage rawImage, string file) =>
        GameEntry.TextureSet.SetTextureByFileSystem(SetRawImage.Create(rawImage, file));
}
