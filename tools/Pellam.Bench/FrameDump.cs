namespace Pellam.Bench;

/// <summary>
/// The quads of one of the game's frames, batch by batch, with each batch's texture: what the bare window draws,
/// so that both draw the same pixels.
/// </summary>
static class FrameDump
{
    public static void Write(DrawList picture, string folder)
    {
        Directory.CreateDirectory(folder);
        var index = 0;
        foreach (var batch in picture.Batches)
        {
            if (batch.Texture.IsDestroyed || batch.Vertices.IsEmpty)
                continue;

            File.WriteAllBytes(Path.Combine(folder, $"{index:D3}.png"), batch.Texture.ToPng());
            using var writer = new BinaryWriter(File.Create(Path.Combine(folder, $"{index:D3}.bin")));
            foreach (var vertex in batch.Vertices)
            {
                writer.Write(vertex.Position.X);
                writer.Write(vertex.Position.Y);
                writer.Write(vertex.Color);
                writer.Write(vertex.Uv.X);
                writer.Write(vertex.Uv.Y);
            }

            index++;
        }
    }

    public static List<(string Picture, Gpu.VertexPositionColorTexture[] Vertices)> Read(string folder)
    {
        List<(string, Gpu.VertexPositionColorTexture[])> batches = [];
        foreach (var file in Directory.GetFiles(folder, "*.bin").Order(StringComparer.Ordinal))
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            List<Gpu.VertexPositionColorTexture> vertices = [];
            while (reader.BaseStream.Position < reader.BaseStream.Length)
            {
                var (x, y, color, u, v) = (reader.ReadSingle(), reader.ReadSingle(), reader.ReadUInt32(), reader.ReadSingle(), reader.ReadSingle());
                vertices.Add(new Gpu.VertexPositionColorTexture(new Mg.Vector3(x, y, 0), new Mg.Color(color), new Mg.Vector2(u, v)));
            }

            batches.Add((Path.ChangeExtension(file, ".png"), [.. vertices]));
        }

        return batches;
    }
}
