namespace Pellam.Framework;

/// <summary>
/// Downloads files. The time-out is for silence, so a long download that keeps coming is not cut off, and a failed one
/// leaves the file at its path as it was.
/// </summary>
public sealed class Downloader : TransferModule
{
    const int ChunkBytes = 64 * 1024;

    /// <summary>Ends in a <see cref="DownloadedEventArgs"/> or a <see cref="DownloadFailedEventArgs"/>.</summary>
    /// <returns>The serial id that the event will carry.</returns>
    public int Fetch(string path, string address, object? userData = null)
    {
        var timeout = Timeout;
        return Start(
            Transfer,
            (serialId, _) => DownloadedEventArgs.Create(address, userData, serialId: serialId),
            (serialId, error) => DownloadFailedEventArgs.Create(address, userData, error, serialId));

        async Task<string> Transfer(HttpClient client, CancellationTokenSource limit)
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(limit.Token);
            SafeFile.Write(path, file => Copy(body, file, limit, timeout).GetAwaiter().GetResult());
            return path;
        }
    }

    static async Task Copy(Stream body, Stream file, CancellationTokenSource limit, TimeSpan timeout)
    {
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, limit.Token) is > 0 and var length)
        {
            file.Write(chunk, 0, length);
            limit.CancelAfter(timeout);
        }
    }
}
