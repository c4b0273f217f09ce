/// <summary>Sets the distance of a widget's edges from its anchors, one edge at a time.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this AnchoredRect rt, float left) => rt.SetMargins(rt.Margins with { Left = left });

    public static void SetRight(this AnchoredRect rt, float right) => rt.SetMargins(rt.Margins with { Right = right });

    public static void SetTop(this AnchoredRect rt, float top) => rt.SetMargins(rt.Margins with { Top = top });

    public static void SetBottom(this AnchoredRect rt, float bottom) =>
        rt.SetMargins(rt.Margins with { Bottom = bottom });

    /// <summary>Makes the rectangle fill its anchors.</summary>
    public static void SetZero(this AnchoredRect rt) => rt.SetMargins(default);

    static void SetMargins(this AnchoredRect rt, Insets margins) => rt.Span(rt.AnchorMin, rt.AnchorMax, margins);
}
