namespace Pellam.Framework;

/// <summary>
/// The widgets of the debugger window: a line of figures over the end of the log, along the bottom of the screen. The
/// pointer passes through, so the game under it can be played.
/// </summary>
sealed class DebuggerView
{
    const int LogLines = 7;
    const int MaxLineLength = 120;
    const float LineHeight = 30;
    const float Margin = 14;
    const int OverEverything = 30000;

    readonly SceneObject window;
    readonly Label figures = Line(LogLines, FontWeight.ExtraBold);
    readonly Label[] log = [.. Enumerable.Range(0, LogLines).Select(row => Line(row, FontWeight.Regular))];
    (int FrameRate, int DrawCalls, int Errors)? shownFigures;

    public DebuggerView(Transform parent)
    {
        var panel = SceneObject.Widget("Panel")
            .With(new Image { Color = Color.Hex(0x10161D, 0.72f), TakesPointer = false })
            .WithChildren([figures.Owner, .. log.Select(line => line.Owner)]);
        panel.Frame.Span(Vector2.Zero, Vector2.UnitX, new Insets(0, -(LogLines + 1) * LineHeight - 2 * Margin, 0, 0));
        figures.Color = Color.Hex(0xA6EE6B);

        window = SceneObject.Widget("Debugger").With(new Canvas { SortingOrder = OverEverything }).WithChildren(panel);
        window.Transform.SetParent(parent);
    }

    public bool IsShown { get => window.Active; set => window.Active = value; }

    public void ShowFigures(int frameRate, int drawCalls, int errors)
    {
        if (shownFigures == (frameRate, drawCalls, errors))
            return;

        shownFigures = (frameRate, drawCalls, errors);
        figures.Text = $"{frameRate} fps   ·   {drawCalls} draw calls   ·   {errors} errors   ·   F1 hides";
    }

    /// <summary>Moves the log up by a line and shows the start of an entry in the lowest.</summary>
    public void Append(LogEntry entry)
    {
        for (var row = LogLines - 1; row > 0; row--)
            (log[row].Text, log[row].Color) = (log[row - 1].Text, log[row - 1].Color);

        log[0].Text = entry.Message[..Math.Min(entry.Message.Length, MaxLineLength)].ReplaceLineEndings(" ");
        log[0].Color = Color.Hex(entry.IsError ? 0xFF8A7A : entry.Level == LogLevel.Warning ? 0xFFD52B : 0xE6E9ED);
    }

    static Label Line(int rowFromBottom, FontWeight weight)
    {
        var line = SceneObject.Widget("Line");
        var bottom = Margin + rowFromBottom * LineHeight;
        line.Frame.Span(Vector2.Zero, Vector2.UnitX, new Insets(Margin, -bottom - LineHeight, Margin, bottom));
        var style = new TextStyle { Size = 23, MinSize = 16, Shrinks = true, Weight = weight, Align = Align.Left };
        return line.Add(new Label { Style = style });
    }
}
