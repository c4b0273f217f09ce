namespace Pellam;

/// <summary>Puts the renderers of its object and below on one sorting layer, except below another such helper.</summary>
public sealed class SortingLayerHelper : Component
{
    public string SortingLayerName = SortingLayers.Default;

    public void ChangeSortingLayer(Transform transform)
    {
        foreach (var drawable in transform.Owner.Components)
        {
            if (drawable is Renderer renderer)
                renderer.SortingLayer = SortingLayerName;
        }

        foreach (var child in transform.Children)
        {
            if (child.Owner.Get<SortingLayerHelper>() is null)
                ChangeSortingLayer(child);
        }
    }

    protected override void OnFirstEnabled() => ChangeSortingLayer(Transform);
}
