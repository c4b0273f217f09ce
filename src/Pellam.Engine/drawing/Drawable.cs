namespace Pellam.Engine;

/// <summary>
/// Something that is drawn as a whole at one place in the order: by sorting layer, then sorting order, then from far
/// to near, then by age. Subclasses that override the enabling steps call the base.
/// </summary>
public abstract class Drawable : Component
{
    int slot;

    /// <summary>One of the names given to <see cref="SortingLayers.Define"/>.</summary>
    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>Every running drawable, in no particular order.</summary>
    internal static List<Drawable> Running { get; } = [];

    /// <summary>Whether a camera shows it, or for none whether it lies over all cameras in screen space.</summary>
    protected internal virtual bool IsShownBy(Camera? camera) => camera is not null;

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnabled()
    {
        slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisabled()
    {
        Running[slot] = Running[^1];
        Running[slot].slot = slot;
        Running.RemoveAt(Running.Count - 1);
    }
}

/// <summary>The names of the sorting layers, from back to front.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    static string[] names = [Default];

    public static void Define(params string[] backToFront) => names = backToFront;

    /// <summary>The layer's place from the back. An unknown name counts as the default layer.</summary>
    public static int RankOf(string name)
    {
        var rank = Array.IndexOf(names, name);
        return rank >= 0 ? rank : Array.IndexOf(names, Default);
    }
}
