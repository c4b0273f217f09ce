namespace Pellam.Templates;

/// <summary>Fills the registry for the scenes that show elements.</summary>
public static class BoardRegistry
{
    /// <summary>A registry without templates, for a scene that builds no board.</summary>
    public static TemplateRefs WithSprites() =>
        new() { sprites = BoardSprites.All(), specialElement = [0, 11, 12, 13, 14, 15] };
}
