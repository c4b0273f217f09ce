namespace Pellam;

/// <summary>One colour of a book's colour-list file: how many children it has and the value shown on its swatch.</summary>
/// <remarks>The file's layout follows from the fields, their order and these names, so none of them may change.</remarks>
[Serializable]
public sealed class BookConfData
{
    public int childNumber;
    public AreaColor color;

    /// <summary>A colour as four fractions of full strength.</summary>
    [Serializable]
    public struct AreaColor
    {
        public float r;
        public float g;
        public float b;
        public float a;

        public AreaColor(Color value) => (r, g, b, a) = (value.R, value.G, value.B, value.A);

        public readonly Color ToColor() => new(r, g, b, a);
    }
}
