using System.Globalization;

namespace WemboDemo;

/// <summary>Counts up on the label of its object, by <see cref="speed"/> each frame.</summary>
public sealed class FontCounter : Component
{
    public float From;
    public int To = 1000;
    public float speed = 1;
    public int multipler = 1;

    Label label = null!;
    int? shown;

    protected override void OnFirstEnabled() => label = Require<Label>();

    protected override void OnFrame()
    {
        From = From < To ? From + speed : To;
        var number = (int)From * multipler;
        if (number != shown)
            (shown, label.Text) = (number, number.ToString(CultureInfo.InvariantCulture));
    }
}
