using System.Runtime.CompilerServices;

/// <summary>
/// The synchronous message bus: a message reaches every handler of its name inside the sender's call.
/// </summary>
public sealed class MessageCenter
{
    static readonly Arg NoArguments = new();

    // A chain is immutable, so a broadcast is not disturbed by handlers that come and go while it runs.
    readonly Dictionary<string, Action<Arg>> messageDict = [];

    public static MessageCenter Ins => PerRun<MessageCenter>.Value;

    public void AddListener(string mess, Action<Arg> handle)
    {
        var chain = messageDict.GetValueOrDefault(mess);
        foreach (var registered in Delegate.EnumerateInvocationList(chain))
        {
            if (registered == handle)
            {
                Log.Warning($"监听{mess}方法重复");
                return;
            }
        }

        messageDict[mess] = chain + handle;
    }

    public void RemoveListener(string mess, Action<Arg> handle)
    {
        if (!messageDict.TryGetValue(mess, out var chain))
            Log.Error($"监听事件{mess}不存在");
        else if (chain - handle is { } rest)
            messageDict[mess] = rest;
        else
            messageDict.Remove(mess);
    }

    /// <summary>The handlers of every message. One that grows from game to game is a handler that was never removed.</summary>
    public int ListenerCount => messageDict.Values.Sum(chain => chain.GetInvocationList().Length);

    public void ClearListener(string mess) => messageDict.Remove(mess);

    public void Broadcast(string mess, Arg arg) => messageDict.GetValueOrDefault(mess)?.Invoke(arg);

    /// <summary>Sends a copy of the arguments, which a handler may keep.</summary>
    [MethodImpl(HotPath.Optimized)]
    public void Broadcast(string mess, params ReadOnlySpan<object> args) =>
        messageDict.GetValueOrDefault(mess)?.Invoke(args.IsEmpty ? NoArguments : new Arg(args));
}
