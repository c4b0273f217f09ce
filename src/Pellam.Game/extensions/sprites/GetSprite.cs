namespace FrameworkExtensions;

/// <summary>Shows a sprite of a collection on an image and says when it is there, for a caller that sizes by it.</summary>
public sealed class GetSprite : ImageRequest
{
    Action? onSuccess;

    /// <param name="onSuccess">Called each time the request changes what the image shows.</param>
    public static GetSprite Create(Image image, string collectionPath, string spritePath, Action? onSuccess)
    {
        var request = Recycler.Take<GetSprite>();
        request.Fill(image, collectionPath, spritePath);
        request.onSuccess = onSuccess;
        return request;
    }

    public override void Clear()
    {
        base.Clear();
        onSuccess = null;
    }

    protected override void OnChanged() => onSuccess?.Invoke();
}
