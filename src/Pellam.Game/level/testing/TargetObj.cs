using System.Globalization;

/// <summary>One objective on the test scene's panel.</summary>
public sealed class TargetObj : Component
{
    public Image image = null!;
    public Label text = null!;

    public int Count
    {
        get;
        private set
        {
            field = value;
            text.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetData(int id, int count) => (image.Sprite, Count) = (TemplateRefs.current.IconOf(id), count);

    /// <summary>Collected items overtake each other, so the count never goes back up.</summary>
    public void LowerTo(int remaining) => Count = Math.Min(Count, remaining);
}
