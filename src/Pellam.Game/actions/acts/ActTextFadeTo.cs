/*
 * Fades a label's alpha through LinearAct, which works on vectors, so the alpha fills all three
 * components and only X is read back.
 */
namespace ActLib;

/// <summary>Fades the label it is given, whichever object it is played on.</summary>
public sealed class ActTextFadeTo : LinearAct
{
    readonly Label _curText;
    Color startColor;

    public ActTextFadeTo(float duration, float endAlpha, Label text)
        : base(duration, new Vector3(endAlpha), Wait.EndOfFrame)
    {
        _curText = text;
        Log.Info(" create ");
    }

    protected override IDestructible Subject => _curText;

    public static ActTextFadeTo create(float duration, float endAlpha, Label text) => new(duration, endAlpha, text);

    protected override Vector3 Read()
    {
        // Kept for the whole fade: each write takes red, green and blue from here, overwriting
        // changes made to them meanwhile.
        startColor = _curText.Color;
        return new Vector3(startColor.A);
    }

    protected override void Write(Vector3 value) => _curText.Color = startColor.WithAlpha(value.X);
}
