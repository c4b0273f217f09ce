namespace Pellam.Game.Tests;

/// <summary>
/// The game's resources with pictures of our own in place of those of the first book. A picture is drawn in letters,
/// one to a pixel, its top row first.
/// </summary>
sealed class PictureFixture : IDisposable
{
    const string Book = "meadow_fox";

    /// <summary>What each letter of a drawing writes into the region texture: red, green and alpha.</summary>
    static readonly Dictionary<char, (byte R, byte G, byte A)> Codes = new()
    {
        ['.'] = (0, 0, 0),
        ['-'] = (1, 1, 128),
        ['z'] = (2, 0, 255),
        ['a'] = (1, 1, 255),
        ['b'] = (1, 2, 255),
        ['c'] = (2, 1, 255),
        ['d'] = (2, 2, 255),
        ['e'] = (1, 3, 255),
    };

    readonly TempFolder package = new();
    readonly Dictionary<string, byte[]?> replaced = [];
    string? resources;

    /// <param name="alpha">The region texture; the colour picture and the line art take its size.</param>
    public PictureFixture(Texture alpha)
    {
        Replace("Original", ".jpg", Texture.Solid(alpha.Width, alpha.Height, Color.Hex(0x3B7DD8)).ToJpeg());
        Replace("Alpha", ".png", alpha.ToPng());
        Replace("Mask", ".png", new Texture(alpha.Width, alpha.Height).ToPng());
        Replace("Guide", ".json", null);
    }

    public PictureFixture(params string[] rows) : this(Draw(rows))
    {
    }

    /// <summary>Makes one of the pictures a different size or removes it.</summary>
    public PictureFixture With(string kind, Texture? picture)
    {
        var extension = kind == "Original" ? ".jpg" : ".png";
        Replace(kind, extension, picture is null ? null : kind == "Original" ? picture.ToJpeg() : picture.ToPng());
        return this;
    }

    /// <summary>Puts other bytes in place of any resource, or removes it.</summary>
    public PictureFixture WithResource(string path, byte[]? bytes)
    {
        replaced[path] = bytes;
        return this;
    }

    /// <summary>Lays the package out afresh and has the host read it, as the game starts or restarts.</summary>
    public void Install(WindowlessHost host)
    {
        resources ??= host.ResourceFolder;
        foreach (var entry in Directory.GetFileSystemEntries(package.Path))
            Directory.Delete(entry, recursive: true);

        foreach (var file in Directory.GetFiles(resources, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(resources, file).Replace('\\', '/');
            if (replaced.ContainsKey(path))
                continue;

            Directory.CreateDirectory(Path.GetDirectoryName(package[path])!);
            File.CreateSymbolicLink(package[path], file);
        }

        foreach (var (path, bytes) in replaced)
        {
            if (bytes is null)
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(package[path])!);
            File.WriteAllBytes(package[path], bytes);
        }

        host.ResourceFolder = package.Path;
    }

    /// <summary>The files of the pictures that take the place of the first book's.</summary>
    public IEnumerable<string> Files =>
        replaced.Where(entry => entry.Value is not null && !entry.Key.EndsWith(".json", StringComparison.Ordinal))
            .Select(entry => package[entry.Key]);

    public void Dispose() => package.Dispose();

    public static Texture Draw(params string[] rows)
    {
        var texture = new Texture(rows[0].Length, rows.Length);
        for (var row = 0; row < rows.Length; row++)
        {
            for (var x = 0; x < rows[row].Length; x++)
            {
                var (r, g, a) = Codes[rows[row][x]];
                texture[x, rows.Length - 1 - row] = Color.FromBytes(r, g, 0, a);
            }
        }

        return texture;
    }

    void Replace(string kind, string extension, byte[]? bytes) =>
        replaced[$"{PicturePaths.Folder}{kind}/{Book}{extension}"] = bytes;
}
