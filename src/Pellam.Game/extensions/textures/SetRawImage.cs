namespace FrameworkExtensions;

/// <summary>Shows a texture on a raw image.</summary>
public sealed class SetRawImage : RawImageRequest
{
    public static SetRawImage Create(RawImage rawImage, string filePath)
    {
        var request = Recycler.Take<SetRawImage>();
        request.Fill(rawImage, filePath);
        return request;
    }
}
