/*
 * Replays dumped frames in a plain window and prints its median frame time and peak working set.
 * LoadContent turns the dump into textures and vertex batches before the first Draw, and Draw then
 * shows one sampled frame at a time, starting over after the last. EndDraw advances the shared
 * frame counter, collects the timings and closes the window once it has enough.
 */
using System.Diagnostics;

namespace Pellam.Bench;

/// <summary>
/// The yardstick: a MonoGame window of the game's size that draws the quads of frames sampled from the game's
/// cascade, one after the other, batch by batch with the same textures, and has nothing else to do.
/// </summary>
sealed class BareWindow : Mg.Game
{
    readonly string dump;
    readonly int frames;
    readonly List<List<(Gpu.Texture2D Texture, Gpu.VertexPositionColorTexture[] Vertices)>> sampled = [];
    short[] indices = [];
    readonly Stopwatch watch = new();
    readonly List<double> frameMilliseconds = [];
    Gpu.SpriteEffect effect = null!;
    int frame;

    public BareWindow(int width, int height, string dump, int frames)
    {
        (this.dump, this.frames) = (dump, frames);
        // The manager attaches itself to the game it is given, so the reference can be dropped.
        // Neither the display's refresh nor, with the fixed time step off, a set update rate holds
        // the frames back.
        _ = new Mg.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        Window.Title = "Pellam";
    }

    protected override void LoadContent()
    {
        effect = new Gpu.SpriteEffect(GraphicsDevice);
        var most = 0;
        Dictionary<string, Gpu.Texture2D> textures = [];
        foreach (var sample in FrameDump.Read(dump))
        {
            List<(Gpu.Texture2D, Gpu.VertexPositionColorTexture[])> batches = [];
            foreach (var (picture, vertices) in sample)
            {
                if (!textures.TryGetValue(picture, out var texture))
                {
                    using var file = File.OpenRead(picture);
                    textures[picture] = texture = Gpu.Texture2D.FromStream(GraphicsDevice, file);
                }

                batches.Add((texture, vertices));
                most = Math.Max(most, vertices.Length);
            }

            sampled.Add(batches);
        }

        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        // One index array serves every batch, so it is sized for the largest. Four vertices make
        // six indices: with 8 vertices there are 12, and the second quad gets 4, 5, 6, 4, 6, 7.
        indices = new short[most / 4 * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / 6 * 4 + twoTriangles[i % 6]);
    }

    protected override void Draw(Mg.GameTime gameTime)
    {
        GraphicsDevice.Clear(Mg.Color.Black);
        GraphicsDevice.BlendState = Gpu.BlendState.AlphaBlend;
        foreach (var (texture, vertices) in sampled[frame % sampled.Count])
        {
            effect.CurrentTechnique.Passes[0].Apply();
            // Set after Apply, which may itself bind a texture to this slot.
            GraphicsDevice.Textures[0] = texture;
            // Two triangles for every four vertices give half as many primitives as vertices.
            GraphicsDevice.DrawUserIndexedPrimitives(
                Gpu.PrimitiveType.TriangleList, vertices, 0, vertices.Length, indices, 0, vertices.Length / 2);
        }

        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        // The first frame carries the start-up work, so it only starts the watch. For 20 measured
        // frames the window therefore draws 21.
        if (frame++ == 0)
        {
            Console.WriteLine(Figures.FirstFrame);
            watch.Start();
            return;
        }

        // Runs from the end of one EndDraw to the end of the next, so updating, drawing and
        // presenting all count.
        frameMilliseconds.Add(watch.Elapsed.TotalMilliseconds);
        watch.Restart();
        if (frameMilliseconds.Count < frames)
            return;

        Figures.Print("medianFrameMs", Figures.Median(frameMilliseconds));
        Figures.Print("peakWorkingSet", Figures.PeakWorkingSet());
        Exit();
    }
}
