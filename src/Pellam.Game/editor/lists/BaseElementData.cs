using Newtonsoft.Json.Linq;

/// <summary>A row or a slot that shows one element, and takes the brush when it is pressed.</summary>
public class BaseElementData : Component, IHandlesPointerDown
{
    public const int NoElement = -1;

    public Image image = null!;

    /// <summary>The element's name, where there is room for it.</summary>
    public Label? title;

    /// <summary>Whether a press gives the row the brush.</summary>
    public bool clickFlag = true;

    public int id { get; protected set; } = NoElement;

    public JObject? elementToken { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (clickFlag)
            SetElement(LvEditorMgr.current.currentJs is { IsElement: true } brush ? brush.Id : NoElement);
    }

    public void SetElement(int elementId)
    {
        id = elementId;
        ShowElement();
    }

    public virtual void Clear() => SetElement(NoElement);

    /// <summary>Shows the row's element and its stored values.</summary>
    public virtual void Refresh() => ShowElement();

    public virtual T GetData<T>() => default!;

    /// <exception cref="EditRefusedException">The row is empty.</exception>
    public int RequireElement() =>
        id != NoElement ? id : throw new EditRefusedException("A slot has no element. Pick one and press the slot.");

    void ShowElement()
    {
        elementToken = id == NoElement ? null : PaletteEntries.OfElement(id);
        image.ShowIcon(elementToken);
        title?.Text = elementToken?.Title ?? "No element";
    }
}
