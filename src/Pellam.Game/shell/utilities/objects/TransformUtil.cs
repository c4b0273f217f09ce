namespace VelKit.Utils;

/// <summary>Changes single coordinates of a local or world position, and searches or empties a tree.</summary>
public static class TransformUtil
{
    public static void AddChild(Transform parent, Transform child, bool worldPositionStays) =>
        child.SetParent(parent, worldPositionStays);

    public static void SwapPosition(Transform t1, Transform t2, bool local)
    {
        var (first, second) = (Read(t1, local), Read(t2, local));
        Write(t1, second, local);
        Write(t2, first, local);
    }

    public static void SwapPositionXY(Transform t1, Transform t2, bool local)
    {
        var (first, second) = (Read(t1, local), Read(t2, local));
        Write(t1, second with { Z = first.Z }, local);
        Write(t2, first with { Z = second.Z }, local);
    }

    public static void SetPositionX(Transform t, float value, bool local) =>
        Write(t, Read(t, local) with { X = value }, local);

    public static void SetPositionY(Transform t, float value, bool local) =>
        Write(t, Read(t, local) with { Y = value }, local);

    public static void SetPositionZ(Transform t, float value, bool local) =>
        Write(t, Read(t, local) with { Z = value }, local);

    public static void SetPositionXY(Transform t, float newX, float newY, bool local) =>
        Write(t, Read(t, local) with { X = newX, Y = newY }, local);

    public static void AddPositionX(Transform t, float delta, bool local) => AddPositionXY(t, delta, 0, local);

    public static void AddPositionY(Transform t, float delta, bool local) => AddPositionXY(t, 0, delta, local);

    public static void AddPositionZ(Transform t, float delta, bool local) =>
        Write(t, Read(t, local) + new Vector3(0, 0, delta), local);

    public static void AddPositionXY(Transform t, float deltaX, float deltaY, bool local) =>
        Write(t, Read(t, local) + new Vector3(deltaX, deltaY, 0), local);

    /// <inheritdoc cref="FindSubChild(Transform, string)"/>
    public static SceneObject? FindSubChild(SceneObject? parent, string childName) =>
        FindSubChild(parent?.Transform, childName)?.Owner;

    /// <summary>The descendant of that name. At every depth a direct child comes before those further down.</summary>
    public static Transform? FindSubChild(Transform? parent, string childName)
    {
        if (!parent.Exists())
            return null;

        foreach (var child in parent.Children)
        {
            if (child.Owner.Name == childName)
                return child;
        }

        foreach (var child in parent.Children)
        {
            if (FindSubChild(child, childName) is { } found)
                return found;
        }

        return null;
    }

    public static void RemoveAllChildren(Transform? parent)
    {
        if (!parent.Exists())
            return;

        for (var i = parent.ChildCount - 1; i >= 0; i--)
            parent.Children[i].Owner.Destroy();
    }

    static Vector3 Read(Transform t, bool local) => local ? t.LocalPosition : t.Position;

    static void Write(Transform t, Vector3 position, bool local)
    {
        if (local)
            t.LocalPosition = position;
        else
            t.Position = position;
    }
}
