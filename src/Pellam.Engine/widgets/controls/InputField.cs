namespace Pellam.Engine;

/// <summary>
/// A line of text that the player can edit. While it is being edited, no key reaches the rest of the game.
/// </summary>
public sealed partial class InputField : Control, IHandlesSelection, IHandlesDrag
{
    readonly TextEditor editor = new();

    [Copied]
    string text = "";

    string textBeforeEditing = "";

    public InputField() => ShowsState = false;

    /// <summary>Raised for every change of <see cref="Text"/>, by the player or by code.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>
    /// Raised when the player confirms, cancels or leaves the field. Cancelling first restores the text.
    /// </summary>
    public Signal<string> Ended { get; } = new();

    /// <summary>Shows dots in place of the text, and keeps it off the clipboard.</summary>
    public bool IsMasked { get; set; }

    /// <summary>Decides which typed or pasted characters are taken; none takes all.</summary>
    public Func<char, bool>? Filter { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            // Game code may hand over a text that was never set.
            editor.Reset(value ?? "");
            Commit();
        }
    }

    public void BeginEditing()
    {
        PointerRouter.Selected = Owner;
        editor.SelectAll();
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        PointAt(pointer, selecting: false);
    }

    void IHandlesDrag.OnDrag(PointerEvent pointer) => PointAt(pointer, selecting: true);

    void IHandlesSelection.OnSelected(PointerEvent pointer)
    {
        (IsEditing, textBeforeEditing) = (IsUsable, text);
        editor.Reset(text);
        Show();
    }

    void IHandlesSelection.OnDeselected(PointerEvent pointer)
    {
        if (!IsEditing)
            return;

        IsEditing = false;
        Show();
        Ended.Raise(text);
    }

    void IHandlesSelection.OnSelectedFrame(PointerEvent pointer)
    {
        if (!IsEditing)
            return;

        foreach (var input in Input.Events)
        {
            if (IsEditing && input.Kind is InputKind.KeyDown or InputKind.Text)
                Take(input);
        }

        Input.HideKeys();
        Blink();
    }

    protected override void OnEnabled() => Show();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsEditing = false;
        if (PointerRouter.Selected == Owner)
            PointerRouter.Selected = null;
    }

    void PointAt(PointerEvent pointer, bool selecting)
    {
        if (!IsEditing || !pointer.IsPrimary)
            return;

        editor.MoveTo(Label.Layout.GapNear(Label.Frame.FromScreen(pointer.Position).X), selecting);
        Show();
    }

    void Commit()
    {
        var hasChanged = text != editor.Text;
        text = editor.Text;
        if (IsRunning)
            Show();
        if (hasChanged)
            Changed.Raise(text);
    }
}
