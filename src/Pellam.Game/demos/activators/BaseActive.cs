namespace WemboDemo;

/// <summary>Switches scene objects on and off when a scene event tells it to.</summary>
public abstract class BaseActive : Component
{
    public abstract void WemboStartDo();
}
