using Pellam;

namespace FrameworkExtensions;

public sealed partial class TextureSetComponent
{
    /// <summary>Serves the request from the pool, or else downloads the picture at the address in its path.</summary>
    /// <param name="saveFilePath">The cache entry to keep the downloaded bytes in, as they came; empty for none.</param>
    public void SetTextureByNetwork(ISetTexture2dObject request, string? saveFilePath)
    {
        if (!ServeFromPool(request))
            GameEntry.WebRequest.Fetch(request.Texture2dFilePath, WebGetTextureData.Create(request, this, saveFilePath));
    }

    /// <inheritdoc cref="SetTextureByNetwork"/>
    /// <remarks>Returns at once. After a failure a widget that showed a texture shows none.</remarks>
    public void SetTextureByNetworkAsync(ISetTexture2dObject request, string? saveFilePath) =>
        DownloadAsync(request, saveFilePath).Forget();

    void InitializedWeb()
    {
        GameEntry.Event.Subscribe(WebReplyEventArgs.EventId, OnWebGetTextureSuccess);
        GameEntry.Event.Subscribe(WebFailedEventArgs.EventId, OnWebGetTextureFailure);
    }

    async Task DownloadAsync(ISetTexture2dObject request, string? saveFilePath)
    {
        if (ServeFromPool(request))
            return;

        var address = request.Texture2dFilePath;
        var result = await GameEntry.WebRequest.AddWebRequestAsync(address);
        var texture = result.IsError ? null : Downloaded(address, result.Bytes!, saveFilePath);
        if (result.IsError)
            Log.Warning($"The picture '{address}' could not be downloaded: {result.ErrorMessage}");
        SetTexture(request, texture);
    }

    void OnWebGetTextureSuccess(object? sender, GameEventArgs e)
    {
        var reply = (WebReplyEventArgs)e;
        if (reply.UserData is not WebGetTextureData data || data.UserData != this)
            return;

        if (Downloaded(reply.Subject, reply.Bytes, data.FilePath) is { } texture)
            SetTexture(data.SetTexture2dObject, texture);
        Recycler.Return(data);
    }

    void OnWebGetTextureFailure(object? sender, GameEventArgs e)
    {
        var failure = (WebFailedEventArgs)e;
        if (failure.UserData is not WebGetTextureData data || data.UserData != this)
            return;

        Log.Warning($"The picture '{failure.Subject}' could not be downloaded: {failure.Error}");
        data.SetTexture2dObject.LoadFailed(failure.Error);
        Recycler.Return(data);
    }

    /// <summary>The texture in downloaded bytes, pooled with one hold; none when they are no picture.</summary>
    Texture? Downloaded(string address, byte[] bytes, string? saveFilePath)
    {
        if (Decode(address, bytes) is not { } texture)
            return null;

        // The bytes as they came, not encoded again.
        if (!string.IsNullOrEmpty(saveFilePath))
            SaveTexture(saveFilePath, bytes);
        m_TexturePool.Register(TextureItemObject.Create(address, texture, TextureLoad.FromNet), held: true);
        return texture;
    }
}
