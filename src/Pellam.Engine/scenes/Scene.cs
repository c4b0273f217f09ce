namespace Pellam.Engine;

/// <summary>A loaded scene: the objects that are destroyed together when it is unloaded.</summary>
public sealed class Scene
{
    internal Scene(string path)
    {
        Path = path;
        Name = System.IO.Path.GetFileNameWithoutExtension(path);
    }

    public string Path { get; }

    public string Name { get; }

    public IEnumerable<SceneObject> TopObjects => Tops.Select(top => top.Owner);

    internal List<Transform> Tops { get; } = [];

    /// <summary>Makes the object a top object of this scene, waking it if it was dormant.</summary>
    public SceneObject Add(SceneObject sceneObject)
    {
        if (sceneObject.Exists())
            sceneObject.Transform.Reparent(parent: null, this, keepWorld: sceneObject.Parent is not null);
        return sceneObject;
    }

    internal void DestroyObjects()
    {
        foreach (var top in Tops.ToArray())
            top.Owner.DestroyNow();

        // Destruction steps may have made more; those get one more pass and no further.
        foreach (var top in Tops.ToArray())
            top.Owner.DestroyNow();
    }
}
