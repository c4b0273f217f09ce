namespace Pellam.Engine;

/// <summary>A place in the order of drawing. The greater is drawn later, and so is also hit first by the pointer.</summary>
readonly record struct DrawRank(int Layer, int Order, float Nearness, long Age) : IComparable<DrawRank>
{
    public static DrawRank Of(Drawable drawable, Vector3 viewDirection) => new(
        SortingLayers.RankOf(drawable.SortingLayer),
        drawable.SortingOrder,
        -Vector3.Dot(drawable.Transform.Position, viewDirection),
        drawable.CreationOrder);

    public int CompareTo(DrawRank other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
        : Age.CompareTo(other.Age);
}
