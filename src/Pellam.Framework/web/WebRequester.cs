/*
 * Turns GET and POST calls into background exchanges whose outcome arrives later as an event. The
 * public methods only choose the body; Send hands the base class the exchange and two event
 * factories, and the base runs the exchange on another thread and fires the event from a later
 * Step.
 */
namespace Pellam.Framework;

/// <summary>
/// Sends web requests. Each call returns a serial id, and ends in a <see cref="WebReplyEventArgs"/> or, for any status
/// but a success, a <see cref="WebFailedEventArgs"/>.
/// </summary>
public sealed class WebRequester : TransferModule
{
    public int Fetch(string address, object? userData = null) => Send(address, body: null, userData);

    public int Post(string address, byte[] bytes, object? userData = null) =>
        Send(address, new ByteArrayContent(bytes), userData);

    public int PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields, object? userData = null) =>
        Send(address, new FormUrlEncodedContent(fields), userData);

    int Send(string address, HttpContent? body, object? userData)
    {
        return Start(
            Exchange, Reply, (serialId, error) => WebFailedEventArgs.Create(address, userData, error, serialId));

        async Task<byte[]> Exchange(HttpClient client, CancellationTokenSource limit)
        {
            // Only a null body means GET, so posting an empty array is still a POST.
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = body;
            using var response = await client.SendAsync(request, limit.Token);
            // A status outside 200 to 299 throws here, and the exception's message becomes the
            // error of the failed event.
            return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(limit.Token);
        }

        GameEventArgs Reply(int serialId, byte[] bytes)
        {
            var reply = WebReplyEventArgs.Create(address, userData, serialId: serialId);
            reply.Bytes = bytes;
            return reply;
        }
    }
}
