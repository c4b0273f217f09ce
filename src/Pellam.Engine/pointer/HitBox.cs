namespace Pellam.Engine;

/// <summary>
/// The flat box collider through which an object in the world takes the pointer. It lies where the renderer of its
/// object is drawn, and without one at order 0 of the default layer.
/// </summary>
public sealed class HitBox : Component
{
    /// <summary>In local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    internal static List<HitBox> Running { get; } = [];

    /// <summary>Whether any running box covers a point of the world, seen along z.</summary>
    public static bool AnyAt(Vector2 worldPoint)
    {
        foreach (var box in Running)
        {
            if (box.Contains(worldPoint))
                return true;
        }

        return false;
    }

    public bool Contains(Vector2 worldPoint) => Rect.Around(Offset, Size).Contains(Transform.FlatToLocal(worldPoint));

    internal DrawRank Rank(Vector3 viewDirection) => Get<Renderer>() is { } renderer
        ? DrawRank.Of(renderer, viewDirection)
        : new DrawRank(
            SortingLayers.RankOf(SortingLayers.Default),
            0,
            -Vector3.Dot(Transform.Position, viewDirection),
            CreationOrder);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
