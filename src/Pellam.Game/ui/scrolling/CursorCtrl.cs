namespace Pellam;

/// <summary>How the cursor is drawn; the host draws every cursor itself.</summary>
public enum CursorMode
{
    Auto,
    ForceSoftware,
}

/// <summary>Shows one cursor while the primary button is held and another otherwise.</summary>
public sealed class CursorCtrl : Component
{
    /// <summary>The cursor while held, and the usual one.</summary>
    public Sprite? cursora, cursorb;

    /// <summary>Kept for the assets that set it.</summary>
    public bool isclick;

    public CursorMode cm;

    Sprite? shown;

    protected override void OnFirstEnabled() => Show(cursorb);

    protected override void OnFrame() => Show(Input.IsHeld(PointerButton.Primary) ? cursora : cursorb);

    void Show(Sprite? cursor)
    {
        if (cursor == shown)
            return;

        shown = cursor;
        App.Host.SetCursor(cursor, Vector2.Zero);
    }
}
