namespace VelKit.Utils;

/// <summary>What lies under the pointer.</summary>
public static class EventUtil
{
    /// <summary>Whether the pointer is over a widget.</summary>
    public static bool IsPointerOverEventSystem() => HitTest.WidgetsAt(Input.PointerPosition).Count > 0;

    /// <summary>Whether the topmost hit box under the pointer is this object's.</summary>
    public static bool CheckMouseHit2D(SceneObject go) =>
        HitTest.BoxesAt(Input.PointerPosition) is [var top, ..] && top.Owner == go;
}
