/// <summary>A graphic, and the state to which showing returns it.</summary>
public sealed class GraphicData(Graphic shown)
{
    public readonly Graphic graphic = shown;
    public float originalOpacity = shown.Alpha;
    public bool originalActive = shown.Owner.Active;
}

/// <summary>The base of components that fade recorded graphics in and out, each in a routine of its own.</summary>
public abstract class GraphicFader : Component
{
    public float fadeDelay;
    public float showDelay;

    /// <summary>The opacity of a graphic that has faded out.</summary>
    public float fadeOpacity;

    /// <summary>Objects whose graphics, and those of their active descendants, are faded.</summary>
    public List<SceneObject> fadeRoots = [];

    protected readonly List<GraphicData> _graphicSet = [];

    readonly List<Routine> fades = [];

    public void AddToGraphicDict(IEnumerable<Graphic> graphics) =>
        _graphicSet.AddRange(graphics.Select(graphic => new GraphicData(graphic)));

    /// <summary>Stops every fade where it is.</summary>
    public void StopGrphicEnumerator()
    {
        fades.ForEach(static fade => fade.Stop());
        fades.Clear();
    }

    protected void RecordRoots()
    {
        foreach (var root in fadeRoots)
            AddToGraphicDict(root.GetAllInTree<Graphic>());
    }

    /// <summary>Starts a fade for each graphic in place of those that are running.</summary>
    protected void FadeAll(Func<GraphicData, IEnumerator<Wait>> fade)
    {
        StopGrphicEnumerator();
        foreach (var record in _graphicSet)
            fades.Add(StartRoutine(fade(record)));
    }
}
