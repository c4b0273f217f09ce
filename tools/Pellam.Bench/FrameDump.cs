namespace Pellam.Bench;

/// <summary>
/// The quads of frames sampled across the game's measured cascade, batch by batch, with each batch's texture: what
/// the bare window draws, in turn, so that both draw the same pixels. One frame alone would not do: a cascade's frames
/// differ in how much of the screen their blasts and flights cover.
/// </summary>
sealed class FrameDump
{
    readonly List<List<(Texture Texture, Vertex[] Vertices)>> frames = [];

    public int Count => frames.Count;

    /// <summary>Copies the frame's quads; the textures are written out only at the end, each once.</summary>
    public void Take(DrawList picture)
    {
        List<(Texture, Vertex[])> batches = [];
        foreach (var batch in picture.Batches)
        {
            if (!batch.Texture.IsDestroyed && !batch.Vertices.IsEmpty)
                batches.Add((batch.Texture, batch.Vertices.ToArray()));
        }

        frames.Add(batches);
    }

    public void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        Dictionary<Texture, int> written = [];
        for (var frame = 0; frame < frames.Count; frame++)
        {
            var index = 0;
            foreach (var (texture, vertices) in frames[frame])
            {
                if (!written.TryGetValue(texture, out var id))
                {
                    written[texture] = id = written.Count;
                    File.WriteAllBytes(Path.Combine(folder, $"texture-{id:D3}.png"), texture.ToPng());
                }

                using var writer = new BinaryWriter(File.Create(Path.Combine(folder, $"{frame:D2}-{index++:D3}-{id:D3}.bin")));
                foreach (var vertex in vertices)
                {
                    writer.Write(vertex.Position.X);
                    writer.Write(vertex.Position.Y);
                    writer.Write(vertex.Color);
                    writer.Write(vertex.Uv.X);
                    writer.Write(vertex.Uv.Y);
                }
            }
        }
    }

    /// <summary>The frames in order, each a list of batches that name their texture by its file.</summary>
    public static List<List<(string Picture, Gpu.VertexPositionColorTexture[] Vertices)>> Read(string folder)
    {
        List<List<(string, Gpu.VertexPositionColorTexture[])>> frames = [];
        foreach (var file in Directory.GetFiles(folder, "*.bin").Order(StringComparer.Ordinal))
        {
            var parts = Path.GetFileNameWithoutExtension(file).Split('-');
            var frame = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
            while (frames.Count <= frame)
                frames.Add([]);

            using var reader = new BinaryReader(File.OpenRead(file));
            List<Gpu.VertexPositionColorTexture> vertices = [];
            while (reader.BaseStream.Position < reader.BaseStream.Length)
            {
                var (x, y, color, u, v) = (reader.ReadSingle(), reader.ReadSingle(), reader.ReadUInt32(), reader.ReadSingle(), reader.ReadSingle());
                vertices.Add(new Gpu.VertexPositionColorTexture(new Mg.Vector3(x, y, 0), new Mg.Color(color), new Mg.Vector2(u, v)));
            }

            frames[frame].Add((Path.Combine(folder, $"texture-{parts[2]}.png"), [.. vertices]));
        }

        return frames;
    }
}
