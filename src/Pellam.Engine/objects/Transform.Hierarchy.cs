using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pellam.Engine;

public partial class Transform
{
    List<Transform>? children;

    public Transform? Parent { get; private set; }

    /// <summary>A view that is good until a child is added, moved or removed. Deferred destruction leaves it whole.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children?.Count ?? 0;

    /// <summary>The place among the parent's children, or among the top objects of the scene. Later is drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    List<Transform>? Siblings => Parent is null ? Owner.Scene?.Tops : Parent.children;

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the parent's last child, or for none a top object of its scene.</summary>
    /// <param name="keepWorld">True keeps the world placement; false keeps the local one.</param>
    public void SetParent(Transform? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Owner.Name}' can't become a child of itself.");

        Reparent(parent, parent is null ? Owner.Scene : parent.Owner.Scene, keepWorld);
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <inheritdoc cref="SceneObject.Find"/>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Owner.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Owner.Destroy();
    }

    /// <summary>Destroys the children inside this call, for a parent that is filled again at once.</summary>
    public void DestroyChildrenNow()
    {
        foreach (var child in Children.ToArray())
            child.Owner.DestroyNow();
    }

    [MethodImpl(HotPath.Optimized)]
    internal void Reparent(Transform? parent, Scene? scene, bool keepWorld)
    {
        var world = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        (parent is null ? scene?.Tops : parent.children ??= [])?.Add(this);
        PlaceLocally(localPosition);
        OnParentChanged(keepWorld);
        if (keepWorld)
            PlaceInWorld(world.Position, world.Rotation, world.WorldScale);

        Owner.Settle(scene);
    }

    internal void Detach()
    {
        Siblings?.Remove(this);
        Parent = null;
    }

    private protected virtual void OnParentChanged(bool keepWorld)
    {
    }

    void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Rotation = rotation;
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        if (parentScale is { X: not 0, Y: not 0, Z: not 0 })
            LocalScale = scale / parentScale;
        Position = position;
    }
}
