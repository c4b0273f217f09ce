namespace FrameworkExtensions;

/// <summary>How an awaited download ended. It is reused as a <see cref="WebResult"/> is.</summary>
public sealed class DownLoadResult : IRecyclable
{
    public bool IsError { get; private set; }

    /// <summary>The framework's message after a failure; empty after a success.</summary>
    public string ErrorMessage { get; private set; } = "";

    public object? UserData { get; private set; }

    public static DownLoadResult Create(bool isError, string errorMessage, object? userData)
    {
        var result = Recycler.Take<DownLoadResult>();
        (result.IsError, result.ErrorMessage, result.UserData) = (isError, errorMessage, userData);
        return result;
    }

    public void Clear() => (IsError, ErrorMessage, UserData) = (false, "", null);
}
