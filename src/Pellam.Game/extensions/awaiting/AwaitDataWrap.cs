namespace FrameworkExtensions;

/// <summary>Travels as the user data of an awaited request, so that its end finds the task that waits for it.</summary>
public sealed class AwaitDataWrap<T> : IRecyclable
{
    /// <summary>The caller's own user data.</summary>
    public object? UserData { get; private set; }

    public TaskCompletionSource<T> Source { get; private set; } = null!;

    public static AwaitDataWrap<T> Create(object? userData, TaskCompletionSource<T> source)
    {
        var wrap = Recycler.Take<AwaitDataWrap<T>>();
        (wrap.UserData, wrap.Source) = (userData, source);
        return wrap;
    }

    public void Clear() => (UserData, Source) = (null, null!);
}
