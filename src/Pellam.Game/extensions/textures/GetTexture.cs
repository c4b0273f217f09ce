namespace FrameworkExtensions;

/// <summary>Shows a texture on a raw image and says when it is there, for a caller that sizes or places by it.</summary>
public sealed class GetTexture : RawImageRequest
{
    Action? onSuccess;

    /// <param name="onSuccess">Called each time the request changes what the widget shows.</param>
    public static GetTexture Create(RawImage rawImage, string filePath, Action? onSuccess)
    {
        var request = Recycler.Take<GetTexture>();
        request.Fill(rawImage, filePath);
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
