namespace WemboDemo;

/// <summary>The smallest thing that a scene event with a text can be bound to.</summary>
public sealed class WemboSignalReciver : Component
{
    public bool isStart;

    public void OnSignalFire(string text) => isStart = !isStart;
}

/// <summary>An empty receiver, to start a signal sample from.</summary>
public sealed class SignalReciverTest : Component;

/// <summary>An empty sender, to start a signal sample from.</summary>
public sealed class WemboSignalMgr : Component;

/// <summary>A sample of plain data.</summary>
public sealed class MyClass
{
    public int i;
    public string str = "";
}
