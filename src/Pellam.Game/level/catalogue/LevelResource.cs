/// <summary>Keeps a template at hand for a scene.</summary>
public sealed class LevelResource : Component
{
    public SceneObject? template;
}
