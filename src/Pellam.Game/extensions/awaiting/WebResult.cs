namespace FrameworkExtensions;

/// <summary>
/// How an awaited web request ended. It is reused once no awaited request is pending, so the caller reads it as soon
/// as it resumes and does not keep it.
/// </summary>
public sealed class WebResult : IRecyclable
{
    /// <summary>The response body; none after a failure.</summary>
    public byte[]? Bytes { get; private set; }

    public bool IsError { get; private set; }

    /// <summary>The framework's message after a failure; empty after a success.</summary>
    public string ErrorMessage { get; private set; } = "";

    public object? UserData { get; private set; }

    public static WebResult Create(byte[]? bytes, bool isError, string errorMessage, object? userData) =>
        Recycler.Take<WebResult>().Init(bytes, isError, errorMessage, userData);

    public WebResult Init(byte[]? bytes, bool isError, string errorMessage, object? userData)
    {
        (Bytes, IsError, ErrorMessage, UserData) = (bytes, isError, errorMessage, userData);
        return this;
    }

    public void Clear() => Init(null, false, "", null);
}
