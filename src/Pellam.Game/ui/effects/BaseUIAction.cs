/// <summary>
/// How a panel appears and goes. Both operations start an animation and return its length in seconds, so that the
/// caller knows when to deactivate the panel.
/// </summary>
public abstract class BaseUIAction : Component
{
    public abstract float Show();

    public abstract float Hide();
}
