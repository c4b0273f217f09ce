/*
 * Turns web requests and downloads into tasks that end with a result object even on failure. Each
 * Add method starts the operation with a wrap holding the task's source and the caller's user
 * data, and records its serial id. The event handlers, subscribed by SubscribeEvent, match that
 * id, build a result from the wrap and complete the task. Finished results stay in a list until no
 * id of their kind is left, then go back to the Recycler together.
 */
namespace FrameworkExtensions;

public static partial class AwaitableExtensions
{
    /// <summary>
    /// Ids of the web requests started here and not yet ended; an empty set is the signal to
    /// recycle the results.
    /// </summary>
    static readonly HashSet<int> s_WebSerialIDs = [];
    static readonly List<WebResult> s_DelayReleaseWebResult = [];
    static readonly HashSet<int> s_DownloadSerialIds = [];
    static readonly List<DownLoadResult> s_DelayReleaseDownloadResult = [];

    /// <summary>
    /// Sends a request, or posts a form when one is given. The task never fails: a failure is a result whose
    /// <see cref="WebResult.IsError"/> is set. The result is reused soon, so read it at once and do not keep it.
    /// </summary>
    public static Task<WebResult> AddWebRequestAsync(
        this WebRequester webRequestComponent, string webRequestUri,
        IEnumerable<KeyValuePair<string, string>>? wwwForm = null, object? userdata = null)
    {
        var source = new TaskCompletionSource<WebResult>();
        var wrap = AwaitDataWrap<WebResult>.Create(userdata, source);
        // Only a null form sends a plain request; an empty one is still posted.
        s_WebSerialIDs.Add(wwwForm is null
            ? webRequestComponent.Fetch(webRequestUri, wrap)
            : webRequestComponent.PostForm(webRequestUri, wwwForm, wrap));
        return source.Task;
    }

    /// <inheritdoc cref="AddWebRequestAsync(WebRequester, string, IEnumerable{KeyValuePair{string, string}}, object)"/>
    /// <param name="postData">Posted as the body.</param>
    public static Task<WebResult> AddWebRequestAsync(
        this WebRequester webRequestComponent, string webRequestUri, byte[] postData, object? userdata = null)
    {
        var source = new TaskCompletionSource<WebResult>();
        var wrap = AwaitDataWrap<WebResult>.Create(userdata, source);
        s_WebSerialIDs.Add(webRequestComponent.Post(webRequestUri, postData, wrap));
        return source.Task;
    }

    /// <summary>Downloads an address into a local file. Like a web request, the task never fails.</summary>
    public static Task<DownLoadResult> AddDownloadAsync(
        this Downloader downloadComponent, string downloadPath, string downloadUri, object? userdata = null)
    {
        var source = new TaskCompletionSource<DownLoadResult>();
        var wrap = AwaitDataWrap<DownLoadResult>.Create(userdata, source);
        s_DownloadSerialIds.Add(downloadComponent.Fetch(downloadPath, downloadUri, wrap));
        return source.Task;
    }

    static void OnWebRequestSuccess(object? sender, GameEventArgs e)
    {
        var reply = (WebReplyEventArgs)e;
        // The event also reports requests started elsewhere, whose ids are not in the set; they
        // are left alone.
        if (!s_WebSerialIDs.Contains(reply.SerialId))
            return;

        if (reply.UserData is AwaitDataWrap<WebResult> wrap)
        {
            var result = WebResult.Create(reply.Bytes, false, "", wrap.UserData);
            // Listed before the task completes, so the result is already tracked if the awaiting
            // code resumes inside TrySetResult.
            s_DelayReleaseWebResult.Add(result);
            wrap.Source.TrySetResult(result);
            Recycler.Return(wrap);
        }

        // The id must stay in the set until the task is completed: a continuation running inside
        // TrySetResult may end other requests, and this id keeps the count above zero so that its
        // result is not recycled under it.
        EndWebRequest(reply.SerialId);
    }

    static void OnWebRequestFailure(object? sender, GameEventArgs e)
    {
        var failure = (WebFailedEventArgs)e;
        if (!s_WebSerialIDs.Contains(failure.SerialId))
            return;

        if (failure.UserData is AwaitDataWrap<WebResult> wrap)
        {
            // A failure completes the task normally, so callers must check IsError rather than
            // catch.
            var result = WebResult.Create(null, true, failure.Error, wrap.UserData);
            wrap.Source.TrySetResult(result);
            s_DelayReleaseWebResult.Add(result);
            Recycler.Return(wrap);
        }

        EndWebRequest(failure.SerialId);
    }

    static void OnDownloadSuccess(object? sender, GameEventArgs e)
    {
        var done = (DownloadedEventArgs)e;
        EndDownload(done.SerialId, done.UserData, isError: false, "");
    }

    static void OnDownloadFailure(object? sender, GameEventArgs e)
    {
        var failure = (DownloadFailedEventArgs)e;
        EndDownload(failure.SerialId, failure.UserData, isError: true, failure.Error);
    }

    // The results stay readable while any awaited request of their kind is pending, and are reused together after.
    static void EndWebRequest(int serialId)
    {
        s_WebSerialIDs.Remove(serialId);
        // With 5 and 6 pending, the end of 5 leaves {6} and keeps its result; the end of 6 empties
        // the set and returns both.
        if (s_WebSerialIDs.Count > 0)
            return;

        s_DelayReleaseWebResult.ForEach(Recycler.Return);
        s_DelayReleaseWebResult.Clear();
    }

    /// <summary>
    /// Ends a download either way; ids that were not started here are ignored.
    /// </summary>
    static void EndDownload(int serialId, object? userData, bool isError, string errorMessage)
    {
        if (!s_DownloadSerialIds.Contains(serialId))
            return;

        if (userData is AwaitDataWrap<DownLoadResult> wrap)
        {
            var result = DownLoadResult.Create(isError, errorMessage, wrap.UserData);
            s_DelayReleaseDownloadResult.Add(result);
            wrap.Source.TrySetResult(result);
            Recycler.Return(wrap);
        }

        // Removed last for the same reason as a web request's id.
        s_DownloadSerialIds.Remove(serialId);
        if (s_DownloadSerialIds.Count > 0)
            return;

        s_DelayReleaseDownloadResult.ForEach(Recycler.Return);
        s_DelayReleaseDownloadResult.Clear();
    }
}
