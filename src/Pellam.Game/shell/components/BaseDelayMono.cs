using System.Runtime.CompilerServices;

/// <summary>The base of components that schedule calls under a name, at most one pending for each name.</summary>
public class BaseDelayMono : Component
{
    readonly Dictionary<string, Routine> _dict = [];

    public bool HasCallPending
    {
        [MethodImpl(HotPath.Optimized)]
        get
        {
            // A routine that has ended never runs again, so its entry can go; only lookups by key read the table.
            var isPending = false;
            foreach (var (key, call) in _dict)
            {
                if (call.IsRunning)
                    isPending = true;
                else
                    _dict.Remove(key);
            }

            return isPending;
        }
    }

    public bool IsCallPending(string key) => _dict.TryGetValue(key, out var call) && call.IsRunning;

    /// <summary>
    /// Calls back after that much scaled time, in the next frame at the earliest, unless a later call under the same
    /// key replaces it or the object is deactivated first.
    /// </summary>
    public void DelayCallFunc(string key, float t, Action? f)
    {
        _dict.GetValueOrDefault(key)?.Stop();
        _dict[key] = StartRoutine(delayCall(t, f));
    }

    public IEnumerator<Wait> delayCall(float t, Action? f)
    {
        yield return Wait.Seconds(t);
        f?.Invoke();
    }
}
