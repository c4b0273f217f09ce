namespace Pellam.Framework;

/// <summary>One service of the framework. It stands below the <see cref="FrameworkRoot"/>, which steps it.</summary>
public abstract class FrameworkModule : Component
{
    protected static EventQueue Events => FrameworkRoot.Module<EventQueue>();

    /// <summary>The module's part of the framework's step, with the frame's scaled and real length.</summary>
    protected internal virtual void Step(float elapseSeconds, float realElapseSeconds)
    {
    }

    /// <summary>Runs when the framework ends, while the modules before this one still work.</summary>
    protected internal virtual void Shutdown()
    {
    }
}
