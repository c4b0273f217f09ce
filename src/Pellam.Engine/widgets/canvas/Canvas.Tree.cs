/*
 * Walks the widget tree of a canvas, either to paint it or to find what lies under a point.
 * Painting does a widget before its children and hands tint and clip down; gathering hits runs in
 * reverse, so what was painted last is found first. Groups above the canvas's object are asked
 * beforehand, because neither walk visits them.
 */
namespace Pellam.Engine;

public sealed partial class Canvas
{
    /// <summary>Appends the graphics under a world point, the uppermost first.</summary>
    internal void GatherHits(Vector2 worldPoint, List<Component> hits)
    {
        if (AlphaGroup.LetsPointerReach(Owner.Parent))
            GatherHits(Owner, worldPoint, hits);
    }

    protected internal override void Draw(DrawList list) =>
        Draw(Owner, list, Color.White.Faded(AlphaGroup.AlphaOf(Owner.Parent)));

    /// <summary>
    /// A disabled nested canvas, or one that overrides the order, is left out with its whole
    /// subtree. The owner is exempt, so an overriding canvas can still start its own walk.
    /// </summary>
    bool Includes(SceneObject widget) =>
        widget.IsActiveInScene
        && (widget == Owner || widget.Get<Canvas>() is null or { Enabled: true, OverridesOrder: false });

    void Draw(SceneObject widget, DrawList list, Color tint)
    {
        if (!Includes(widget))
            return;

        // Tints are multiplied before any graphic is drawn, so the order of the components doesn't
        // matter.
        foreach (var component in widget.Components)
        {
            if (component is ITintsWidgets source && component.IsRunning)
                tint *= source.Tint;
        }

        if (tint.A <= 0)
            return;

        foreach (var component in widget.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                graphic.DrawTinted(list, tint);
        }

        // Set after the widget's own graphics, so a clipper cuts only what is below it, and put
        // back for the siblings that follow.
        var outerClip = list.Clip;
        if (widget.Get<Clipper>() is { IsRunning: true })
        {
            var area = widget.Frame.WorldBounds.Transformed(list.WorldToScreen);
            list.Clip = outerClip?.Intersect(area) ?? area;
        }

        foreach (var child in widget.Transform.Children)
            Draw(child.Owner, list, tint);
        if (list.Clip != outerClip)
            list.Clip = outerClip;
    }

    void GatherHits(SceneObject widget, Vector2 worldPoint, List<Component> hits)
    {
        if (!Includes(widget) || widget.Get<AlphaGroup>() is { IsRunning: true, TakesPointer: false })
            return;

        // Without a clipper the children are tried even where the point misses this widget, as
        // they may reach beyond it.
        if (widget.Get<Clipper>() is not { IsRunning: true } || widget.Frame.Covers(worldPoint))
        {
            for (var i = widget.Transform.ChildCount - 1; i >= 0; i--)
                GatherHits(widget.Transform.Children[i].Owner, worldPoint, hits);
        }

        if (widget.Get<Graphic>() is { IsRunning: true, TakesPointer: true } graphic && widget.Frame.Covers(worldPoint))
            hits.Add(graphic);
    }
}
