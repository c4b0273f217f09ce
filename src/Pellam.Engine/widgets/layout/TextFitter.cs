namespace Pellam.Engine;

/// <summary>Sizes a widget to the text of a label, which is its own unless another is given.</summary>
public sealed class TextFitter : Arranger
{
    public Label? Label { get; set; }

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Added to the size of the text.</summary>
    public Vector2 Margin { get; set; }

    protected override void OnCreate() => Label ??= Require<Label>();

    protected override void Describe(ref HashCode inputs) =>
        inputs.Add(HashCode.Combine(Label?.Text, Label?.Style, Label?.Frame.Size, FitsWidth, FitsHeight, Margin));

    protected override void Arrange()
    {
        var wanted = Label!.PreferredSize + Margin;
        Frame.Size = new Vector2(FitsWidth ? wanted.X : Frame.Size.X, FitsHeight ? wanted.Y : Frame.Size.Y);
    }
}
