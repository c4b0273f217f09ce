namespace VelKit.Utils;

/// <summary>Operations on a scene object and all below it. Each does nothing for a missing object.</summary>
public static partial class VelExtension
{
    /// <inheritdoc cref="SetSortingLayer(SceneObject, string)"/>
    public static void SetSortingLayer(this Component? target, string sName) =>
        target.OrNone()?.Owner.SetSortingLayer(sName);

    /// <summary>Moves the first sprite renderer of the tree to a sorting layer.</summary>
    public static void SetSortingLayer(this SceneObject? target, string sName) =>
        target.OrNone()?.GetInTree<SpriteRenderer>()?.SortingLayer = sName;

    public static void PlayParticle(this SceneObject? target) =>
        ForTopmostSystems(target, static system => system.Play());

    public static void StopParticle(this SceneObject? target) =>
        ForTopmostSystems(target, static system => system.Stop());

    public static void SetAlpha(this SceneObject? go, float alpha) => go.SetGameObjectAlpha(alpha, false);

    /// <summary>
    /// Sets the alpha of every sprite and world text, and of the highest widget group of each branch.
    /// </summary>
    public static void SetGameObjectAlpha(this SceneObject? go, float alpha, bool ignoreCanvasGroup)
    {
        if (!go.Exists())
            return;

        var shown = (IFadeable?)go.Get<SpriteRenderer>() ?? go.Get<WorldText>();
        shown?.Alpha = alpha;
        if (!ignoreCanvasGroup && go.Get<AlphaGroup>() is { } group)
            (group.Alpha, ignoreCanvasGroup) = (alpha, true);

        foreach (var child in go.Transform.Children)
            child.Owner.SetGameObjectAlpha(alpha, ignoreCanvasGroup);
    }

    // A system passes playing and stopping on to those below it.
    static void ForTopmostSystems(SceneObject? target, Action<ParticleSystem> action)
    {
        if (!target.Exists())
            return;

        if (target.Get<ParticleSystem>() is { } system)
        {
            action(system);
            return;
        }

        foreach (var child in target.Transform.Children)
            ForTopmostSystems(child.Owner, action);
    }
}
