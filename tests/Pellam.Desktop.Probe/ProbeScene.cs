/*
 * Builds the scene that the window tests work on. Open puts a camera, a canvas with a button and a
 * field, and an object holding the test card and the reporter into the active scene. The drawing
 * tests compare pixels with Background.
 */
namespace Pellam.Desktop.Probe;

/// <summary>A button, an input field and a test card. Whatever happens to them is printed.</summary>
public static class ProbeScene
{
    public static readonly Rect ButtonArea = new(100, 100, 400, 160);
    public static readonly Rect FieldArea = new(560, 100, 460, 160);
    public static readonly Color Background = Color.Hex(0x204080);

    public static void Open()
    {
        var field = new InputField();
        var canvas = SceneObject.Widget("Canvas").With(new Canvas()).WithChildren(
            Panel("Button", ButtonArea).With(new Button(), out var button),
            field.AssembleOn(Panel("Field", FieldArea), TextStyle.Default, Color.White));
        field.Ended.Add(text => Console.WriteLine($"entered {text}"));
        button.Clicked.Add(() => Console.WriteLine("clicked"));

        Scenes.Active.Add(new SceneObject("Camera").With(new Camera { Background = Background }));
        Scenes.Active.Add(canvas);
        Scenes.Active.Add(new SceneObject("Card").With(new TestCard(), new Reporter()));
        // RealWindow.Close fails if standard error holds anything, so an info line must not end up
        // there.
        Log.Info("An info line.");
    }

    static SceneObject Panel(string name, Rect area)
    {
        var panel = SceneObject.Widget(name).With(new Image { Color = Color.Hex(0x806040) });
        // Centre and pivot go together: ButtonArea is pinned by its middle, (300, 180).
        panel.Frame.Pin(Vector2.Zero, area.Center, area.Size);
        panel.Frame.Pivot = new Vector2(0.5f);
        return panel;
    }
}
