namespace FrameworkExtensions;

/// <summary>Shows a sprite of a collection on an image.</summary>
public sealed class WaitSetImage : ImageRequest
{
    public static WaitSetImage Create(Image image, string collectionPath, string spritePath)
    {
        var request = Recycler.Take<WaitSetImage>();
        request.Fill(image, collectionPath, spritePath);
        return request;
    }
}
