using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pellam.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    /// <summary>A view that is good until a component is added or removed.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Attaches a component. On an object that is active in a scene its creation step runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");

        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Attaches components and returns the object, so that a template reads as one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <inheritdoc cref="With(ReadOnlySpan{Component})"/>
    public SceneObject With<T>(T component, out T added) where T : Component
    {
        added = Add(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>A component without which the object has been put together wrongly.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? GetUpwards<T>() where T : class => Get<T>() ?? Parent?.GetUpwards<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        foreach (var child in Transform.Children)
        {
            if (found is null && (includeInactive || child.Owner.active))
                found = child.Owner.GetInTree<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        GetAllInTree(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for code that must not allocate.</summary>
    [MethodImpl(HotPath.Optimized)]
    public void GetAllInTree<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.active)
                child.Owner.GetAllInTree(found, includeInactive);
        }
    }

    /// <summary>Calls the operation of that name, without arguments, on every component that has one.</summary>
    public void Send(string operation)
    {
        var calls = components
            .Select(component => component.GetType()
                .GetMethod(operation, Members.AnyInstance, Type.EmptyTypes)?.CreateDelegate<Action>(component))
            .OfType<Action>()
            .ToList();
        if (calls.Count == 0)
            Log.Error($"Nothing on '{Name}' receives '{operation}'.");
        calls.ForEach(Log.Guard);
    }

    internal void Remove(Component component)
    {
        component.BeginDestruction();
        component.FinishDestruction();
        components.Remove(component);
    }
}
