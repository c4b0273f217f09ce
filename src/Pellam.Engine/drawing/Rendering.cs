/*
 * Fills the frame's draw list from the cameras, masks and running drawables. Draw begins the list,
 * gives each camera that still matters its view, then makes a pass with no camera for what lies
 * over them in screen space. A perspective camera draws itself; for the others the sorted
 * drawables come between writing and erasing the masks. The passes share Queue, which must be
 * empty when one starts.
 */
namespace Pellam.Engine;

/// <summary>Fills a draw list: the view of each camera by depth, then whatever lies over all of them.</summary>
static class Rendering
{
    static readonly List<(DrawRank Rank, Drawable Drawable)> Queue = [];

    public static void Draw(DrawList list)
    {
        list.Begin();

        // Nothing can be seen of the cameras before the last one that clears the screen.
        var cameras = Camera.InDrawingOrder;
        // With no clearing camera the index is -1, raised to 0 so that all are drawn. If only the
        // second of three clears, drawing starts at index 1.
        var first = Math.Max(0, cameras.FindLastIndex(static camera => camera.Background is not null));
        for (var i = first; i < cameras.Count; i++)
            DrawView(list, cameras[i], isLast: i == cameras.Count - 1);

        list.WorldToScreen = Matrix4x4.Identity;
        DrawSorted(list, camera: null);
    }

    static void DrawView(DrawList list, Camera camera, bool isLast)
    {
        list.Background = camera.Background ?? list.Background;
        if (camera is PerspectiveCamera perspective)
        {
            perspective.Draw(list);
            return;
        }

        list.WorldToScreen = camera.WorldToScreen;
        SpriteMask.DrawAll(list, MaskMode.Write);
        DrawSorted(list, camera);
        if (!isLast)
            SpriteMask.DrawAll(list, MaskMode.Erase);
    }

    static void DrawSorted(DrawList list, Camera? camera)
    {
        // Without a camera the zero direction makes every nearness equal, leaving layer, order and
        // age to decide.
        var viewDirection = camera?.Transform.Forward ?? Vector3.Zero;
        foreach (var drawable in Drawable.Running)
        {
            if (drawable.IsShownBy(camera))
                Queue.Add((DrawRank.Of(drawable, viewDirection), drawable));
        }

        Queue.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var (_, drawable) in Queue)
        {
            Log.Guard((drawable, list), static job => job.drawable.Draw(job.list));
            list.ResetStyle();
        }

        Queue.Clear();
    }
}
