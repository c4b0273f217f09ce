namespace FrameworkExtensions;

/// <summary>A request that was served, and the texture it was given, which may be none.</summary>
public sealed record LoadTextureObject(ISetTexture2dObject Texture2dObject, Texture? Texture2D);
