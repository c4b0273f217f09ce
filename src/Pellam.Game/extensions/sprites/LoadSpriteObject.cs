namespace FrameworkExtensions;

/// <summary>A request that was served, and the collection that it holds.</summary>
public sealed record LoadSpriteObject(ISetSpriteObject SpriteObject, SpriteCollection? Collection);
