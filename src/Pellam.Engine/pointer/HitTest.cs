namespace Pellam.Engine;

/// <summary>What lies under a screen point, from the thing drawn last to the thing drawn first.</summary>
public static class HitTest
{
    static readonly List<(DrawRank Rank, Component Source)> Queue = [];
    static readonly List<Component> Hits = [];

    /// <summary>The object that a press at this point would reach.</summary>
    public static SceneObject? TopAt(Vector2 screenPoint) => Gather(screenPoint) is [var top, ..] ? top.Owner : null;

    /// <summary>Every graphic under the point that takes the pointer, covered or not.</summary>
    public static List<Graphic> WidgetsAt(Vector2 screenPoint) => [.. Gather(screenPoint).OfType<Graphic>()];

    public static List<HitBox> BoxesAt(Vector2 screenPoint) => [.. Gather(screenPoint).OfType<HitBox>()];

    static List<Component> Gather(Vector2 screenPoint)
    {
        Hits.Clear();
        GatherView(camera: null, screenPoint);

        var cameras = Camera.InDrawingOrder;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            GatherView(cameras[i], screenPoint);
            if (cameras[i].Background is not null)
                break;
        }

        return Hits;
    }

    static void GatherView(Camera? camera, Vector2 screenPoint)
    {
        var worldPoint = camera?.ToWorld(screenPoint).XY ?? screenPoint;
        var viewDirection = camera?.Transform.Forward ?? Vector3.Zero;
        foreach (var canvas in Canvas.All)
        {
            if (canvas.IsShownBy(camera))
                Queue.Add((DrawRank.Of(canvas, viewDirection), canvas));
        }

        foreach (var box in HitBox.Running)
        {
            if (camera is not null && box.Contains(worldPoint) && !Hits.Contains(box))
                Queue.Add((box.Rank(viewDirection), box));
        }

        Queue.Sort(static (a, b) => b.Rank.CompareTo(a.Rank));
        foreach (var (_, source) in Queue)
        {
            if (source is Canvas canvas)
                canvas.GatherHits(worldPoint, Hits);
            else
                Hits.Add(source);
        }

        Queue.Clear();
    }
}
