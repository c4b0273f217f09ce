namespace Pellam.Framework;

/// <summary>Makes copies of templates that belong to no loaded scene, and so outlast every change of scene.</summary>
public sealed class EntitySpawner : FrameworkModule
{
    public SceneObject Spawn(string assetName) =>
        Blueprints.FindTemplate(assetName)?.Copy(Transform)
        ?? throw new FrameworkException($"There is no template '{assetName}'.");
}
