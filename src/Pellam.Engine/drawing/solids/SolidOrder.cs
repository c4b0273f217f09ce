namespace Pellam.Engine;

/// <summary>
/// Orders solids so that each is drawn after those it hides. Distance alone won't do, since the middle of a floor can
/// be nearer than what stands on it: of two solids, the one on the eye's side of a plane between them is in front.
/// </summary>
sealed class SolidOrder
{
    readonly List<ViewBox> boxes = [];
    readonly List<SolidRenderer> ordered = [];
    readonly HashSet<int> placed = [];

    /// <summary>The list is good until the next call.</summary>
    public List<SolidRenderer> BackToFront(List<SolidRenderer> renderers, in Matrix4x4 worldToView)
    {
        boxes.Clear();
        ordered.Clear();
        placed.Clear();
        foreach (var renderer in renderers)
            boxes.Add(new ViewBox(renderer, renderer.SolidToWorld * worldToView));

        for (var i = 0; i < boxes.Count; i++)
            Place(i);
        return ordered;
    }

    void Place(int index)
    {
        if (!placed.Add(index))
            return;

        for (var other = 0; other < boxes.Count; other++)
        {
            if (!placed.Contains(other) && boxes[index].Hides(boxes[other]))
                Place(other);
        }

        ordered.Add(boxes[index].Renderer);
    }

    /// <summary>The box around a solid, in the space in which the eye is at the origin and looks along z.</summary>
    readonly struct ViewBox
    {
        readonly Vector3 center, halfX, halfY, halfZ;

        /// <summary>The slopes of the lines of sight that may meet the box.</summary>
        readonly Vector2 minSlope, maxSlope;

        public ViewBox(SolidRenderer renderer, in Matrix4x4 toView)
        {
            Renderer = renderer;
            center = toView.Translation;
            (halfX, halfY, halfZ) = (toView.X.AsVector3() / 2, toView.Y.AsVector3() / 2, toView.Z.AsVector3() / 2);

            var reach = Vector3.Abs(halfX) + Vector3.Abs(halfY) + Vector3.Abs(halfZ);
            var (min, max) = (center - reach, center + reach);
            (minSlope, maxSlope) = min.Z > 0
                ? (Vector2.Min(min.XY / min.Z, min.XY / max.Z), Vector2.Max(max.XY / min.Z, max.XY / max.Z))
                : (Vector2.NegativeInfinity, Vector2.PositiveInfinity);
        }

        public SolidRenderer Renderer { get; }

        public bool Hides(in ViewBox other)
        {
            if (Vector2.GreaterThanAny(minSlope, other.maxSlope) || Vector2.GreaterThanAny(other.minSlope, maxSlope))
                return false;

            var (widestGap, hides) = (float.NegativeInfinity, false);
            foreach (var half in (ReadOnlySpan<Vector3>)[halfX, halfY, halfZ, other.halfX, other.halfY, other.halfZ])
            {
                var towardsThis = half.Direction * MathF.CopySign(1, Vector3.Dot(half, center - other.center));
                var ownSide = Vector3.Dot(center, towardsThis) - ReachAlong(towardsThis);
                var otherSide = Vector3.Dot(other.center, towardsThis) + other.ReachAlong(towardsThis);
                var isEyeOnThisSide = ownSide + otherSide < 0;

                // No line of sight crosses a dividing plane twice, so one with the eye beyond it settles the matter.
                if (ownSide >= otherSide && !isEyeOnThisSide)
                    return false;
                if (ownSide - otherSide > widestGap)
                    (widestGap, hides) = (ownSide - otherSide, isEyeOnThisSide);
            }

            return hides;
        }

        float ReachAlong(Vector3 direction) =>
            Math.Abs(Vector3.Dot(halfX, direction))
            + Math.Abs(Vector3.Dot(halfY, direction))
            + Math.Abs(Vector3.Dot(halfZ, direction));
    }
}
