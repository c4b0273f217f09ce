namespace FrameworkExtensions;

/// <summary>Shows a texture on a raw image and says when it is there, for a caller that sizes or places by it.</summary>
public sealed class GetTexture : RawImageRequest
{
    Action? onSuccess;
    Action<string>? onFailure;

    /// <param name="onSuccess">Called each time the request changes what the widget shows.</param>
    /// <param name="onFailure">Called with the reason when the texture can't be loaded, for a caller that waits.</param>
    public static GetTexture Create(
        RawImage rawImage, string filePath, Action? onSuccess, Action<string>? onFailure = null)
    {
        var request = Recycler.Take<GetTexture>();
        request.Fill(rawImage, filePath);
        (request.onSuccess, request.onFailure) = (onSuccess, onFailure);
        return request;
    }

    public override void Clear()
    {
        base.Clear();
        (onSuccess, onFailure) = (null, null);
    }

    public override void LoadFailed(string error) => onFailure?.Invoke(error);

    protected override void OnChanged() => onSuccess?.Invoke();
}
