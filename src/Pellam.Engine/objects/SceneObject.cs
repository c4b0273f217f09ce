using System.Runtime.CompilerServices;

namespace Pellam.Engine;

/// <summary>
/// A named node of a scene, with a transform and components. One made with <c>new</c> is dormant: it belongs to no
/// scene and none of its steps run until it is put into a scene or under a live parent. Templates stay dormant.
/// </summary>
public sealed partial class SceneObject : IDestructible
{
    static readonly Stack<List<Component>> SpareLists = new();
    static int lastId;

    bool active = true;
    bool isBeingDestroyed;

    public SceneObject(string name) : this(name, new Transform())
    {
    }

    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Owner = this;
    }

    public string Name { get; set; }

    /// <summary>Differs from that of every other object.</summary>
    public int Id { get; } = ++lastId;

    public Transform Transform { get; }

    /// <summary>The rectangle of an object made with <see cref="Widget"/>.</summary>
    public AnchoredRect Frame =>
        Transform as AnchoredRect ?? throw new InvalidOperationException($"'{Name}' is not a widget.");

    /// <summary>The scene that the object is in; none while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent => Transform.Parent?.Owner;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            Settle(Scene);
        }
    }

    /// <summary>Whether the object is in a scene and neither it nor any ancestor is switched off.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A dormant object whose transform is an <see cref="AnchoredRect"/>.</summary>
    public static SceneObject Widget(string name) => new(name, new AnchoredRect());

    /// <summary>A live, empty object at the top of the active scene.</summary>
    public static SceneObject Create(string name) => Scenes.Active.Add(new SceneObject(name));

    /// <summary>A live, empty object at the origin of a live parent.</summary>
    public static SceneObject Create(string name, Transform parent)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent);
        return child;
    }

    /// <summary>A deep copy, which keeps its local placement under the parent or at the top of the active scene.</summary>
    public SceneObject Copy(Transform? parent = null) => Launch(DeepCopy.Of(this), parent);

    /// <summary>A deep copy that stands at a world position before any of its steps run.</summary>
    public SceneObject Copy(Vector3 position, Transform? parent = null)
    {
        var copy = DeepCopy.Of(this);
        copy.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        return Launch(copy, parent);
    }

    /// <summary>Destroys the object and all below it at the end of the frame in which the delay is over.</summary>
    public void Destroy(float delaySeconds = 0) => Lifecycle.DestroyLater(this, delaySeconds);

    /// <summary>Destroys the object inside this call. For tearing something down whose successor is built at once.</summary>
    [MethodImpl(HotPath.Optimized)]
    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        var doomed = BorrowList();
        GetAllInTree(doomed, includeInactive: true);
        foreach (var component in doomed)
            component.BeginDestruction();
        ReturnList(doomed);

        Transform.Detach();
        FinishDestruction();
    }

    /// <summary>Moves the object to the top of no scene at all, where every load and unload leaves it alone.</summary>
    public void KeepAcrossLoads() => Scenes.Survivors.Add(this);

    /// <summary>Appends children, which keep their local placement. Absent ones are skipped.</summary>
    public SceneObject WithChildren(params IEnumerable<SceneObject?> children)
    {
        foreach (var child in children)
            child?.Transform.SetParent(Transform);
        return this;
    }

    /// <summary>The descendant at a path of names such as "Scroll View/Viewport", active or not.</summary>
    public SceneObject? Find(string path) => Transform.Find(path)?.Owner;

    public override string ToString() => Name;

    /// <summary>Brings the tree in line with its scene and its ancestors, then runs the steps that this makes due.</summary>
    [MethodImpl(HotPath.Optimized)]
    internal void Settle(Scene? scene)
    {
        var affected = BorrowList();
        Propagate(scene, Parent?.IsActiveInScene ?? scene is not null, affected);
        foreach (var component in affected)
            component.Refresh();
        ReturnList(affected);
    }

    /// <summary>Puts dormant trees into a scene so that all can be found before the first creation step runs.</summary>
    internal static void WakeTogether(SceneObject[] tops, Scene scene)
    {
        List<Component> affected = [];
        foreach (var top in tops)
        {
            scene.Tops.Add(top.Transform);
            top.Propagate(scene, parentIsActive: true, affected);
        }

        affected.ForEach(static component => component.Refresh());
    }

    static SceneObject Launch(SceneObject copy, Transform? parent)
    {
        copy.Name += "(Clone)";
        if (parent is null)
            Scenes.Active.Add(copy);
        else
            copy.Transform.SetParent(parent);
        return copy;
    }

    // Steps run while a tree is walked can start another walk, so one shared list would not do.
    static List<Component> BorrowList() => SpareLists.TryPop(out var list) ? list : [];

    static void ReturnList(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    [MethodImpl(HotPath.Optimized)]
    void Propagate(Scene? scene, bool parentIsActive, List<Component> affected)
    {
        var isActive = parentIsActive && active && !IsDestroyed;
        if (isActive == IsActiveInScene && scene == Scene)
            return;

        if (isActive != IsActiveInScene)
            affected.AddRange(components);
        if (!isActive)
            components.ForEach(static component => component.StopAllRoutines());

        (Scene, IsActiveInScene) = (scene, isActive);
        foreach (var child in Transform.Children)
            child.Owner.Propagate(scene, isActive, affected);
    }

    [MethodImpl(HotPath.Optimized)]
    void FinishDestruction()
    {
        (isBeingDestroyed, IsDestroyed, IsActiveInScene, Scene) = (true, true, false, null);

        // Anything that a destruction step added to the tree has not had its own yet.
        for (var i = 0; i < components.Count; i++)
        {
            components[i].BeginDestruction();
            components[i].FinishDestruction();
        }

        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Owner.FinishDestruction();
    }
}
