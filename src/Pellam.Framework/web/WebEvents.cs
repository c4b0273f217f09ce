/*
 * Carries the outcome of a web request or a download to listeners, with one type for success and
 * one for failure of each.
 */
namespace Pellam.Framework;

/// <summary>A server has answered a request with a success.</summary>
public sealed class WebReplyEventArgs : OutcomeEventArgs<WebReplyEventArgs>
{
    public byte[] Bytes { get; internal set; } = [];

    public override void Clear()
    {
        // Dropping the array keeps a cleared event from holding on to the reply.
        base.Clear();
        Bytes = [];
    }
}

public sealed class WebFailedEventArgs : OutcomeEventArgs<WebFailedEventArgs>;

public sealed class DownloadedEventArgs : OutcomeEventArgs<DownloadedEventArgs>;

public sealed class DownloadFailedEventArgs : OutcomeEventArgs<DownloadFailedEventArgs>;
