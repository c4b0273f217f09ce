namespace Pellam.Engine;

/// <summary>
/// Keeps class-wide state from leaking from one run into the next in the same process. A type with mutable statics
/// registers their reset in its static constructor; a plain singleton lives in <see cref="PerRun{T}"/>.
/// </summary>
public static class PerRun
{
    static readonly List<Action> Resets = [];

    public static void Reset(Action reset) => Resets.Add(reset);

    internal static void ResetAll()
    {
        // A reset may touch a type for the first time, which adds to the list.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}

/// <summary>One instance of a type for the run, made on first use.</summary>
public static class PerRun<T> where T : class, new()
{
    static T? instance;

    static PerRun() => PerRun.Reset(() => instance = null);

    public static T Value => instance ??= new T();
}
