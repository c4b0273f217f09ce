/// <summary>The handlers that one listener has on the bus, so that it can take them all off again.</summary>
public sealed class Subscriptions
{
    readonly List<(string Message, Action<Arg> Handler)> held = [];

    public void Add(string message, Action<Arg> handler)
    {
        held.Add((message, handler));
        MessageCenter.Ins.AddListener(message, handler);
    }

    public void Clear()
    {
        held.ForEach(entry => MessageCenter.Ins.RemoveListener(entry.Message, entry.Handler));
        held.Clear();
    }
}
