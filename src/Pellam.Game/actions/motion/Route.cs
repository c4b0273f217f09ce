/// <summary>
/// Marks the control points of one curve. It shows nothing in the game; it gives the outline for a view that lays
/// routes out.
/// </summary>
public sealed class Route : Component
{
    public const float MarkerRadius = 0.05f;

    const int MarkerCount = 20;

    public Transform[] controlPoints = [];

    /// <summary>Points along the curve, from its start to just before its end.</summary>
    public IEnumerable<Vector3> Markers()
    {
        var curve = new RouteCurve(controlPoints);
        return Enumerable.Range(0, MarkerCount).Select(i => curve.At((float)i / MarkerCount));
    }

    /// <summary>The lines that join each end to its control point.</summary>
    public (Vector3 From, Vector3 To)[] Handles() =>
    [
        (controlPoints[0].Position, controlPoints[1].Position),
        (controlPoints[2].Position, controlPoints[3].Position),
    ];
}
