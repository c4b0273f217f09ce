namespace Pellam.Engine.Tests;

/// <summary>A running engine with one overlay canvas, and short ways to put widgets on it.</summary>
public abstract class WidgetTest : IDisposable
{
    protected static readonly Vector2 Middle = new(540, 960);
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected WidgetTest() => Root = Scenes.Active.Add(SceneObject.Widget("Root").With(new Canvas()));

    protected WindowlessHost Host { get; } = new();

    protected SceneObject Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Box(string name, float width, float height, params ReadOnlySpan<Component> components)
    {
        var box = SceneObject.Widget(name);
        box.Frame.Size = new Vector2(width, height);
        return box.With(components);
    }

    /// <summary>The colour that is drawn at a screen point.</summary>
    protected static Color PixelAt(Vector2 point)
    {
        Screen.SetWindowSize(108, 192);
        return Screen.Capture()[(int)point.X / 10, (int)point.Y / 10];
    }

    protected SceneObject Show(SceneObject widget)
    {
        Root.WithChildren(widget);
        Host.Step();
        return widget;
    }
}
