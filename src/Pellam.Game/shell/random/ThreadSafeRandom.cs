namespace VelKit.Utils;

/// <summary>One generator for each thread, seeded from the clock.</summary>
public static class ThreadSafeRandom
{
    [ThreadStatic]
    static Random? Local;

    static ThreadSafeRandom() => PerRun.Reset(() => Local = null);

    public static Random ThisThreadsRandom =>
        Local ??= new Random(unchecked(Clock.Seed * 31 + Environment.CurrentManagedThreadId));
}
