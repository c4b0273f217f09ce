namespace FrameworkExtensions;

/// <summary>Where a pooled texture came from, which says how it is freed.</summary>
public enum TextureLoad
{
    FromFileSystem = 0,
    FromNet = 1,
    FromResource = 2,
}
