using System.Diagnostics;

namespace Pellam.Bench;

/// <summary>
/// The yardstick: a MonoGame window of the game's size that draws as many quads from the board's atlas as the game
/// drew, with nothing else to do.
/// </summary>
sealed class BareWindow : Mg.Game
{
    readonly int quads;
    readonly int frames;
    readonly Stopwatch watch = new();
    readonly List<double> frameMilliseconds = [];
    Gpu.SpriteBatch batch = null!;
    Gpu.Texture2D atlas = null!;
    int frame;

    public BareWindow(int width, int height, int quads, int frames)
    {
        (this.quads, this.frames) = (quads, frames);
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
        batch = new Gpu.SpriteBatch(GraphicsDevice);
        var path = Path.Combine(AppContext.BaseDirectory, "resources", "Atlases", "board_0.png");
        using var file = File.OpenRead(path);
        atlas = Gpu.Texture2D.FromStream(GraphicsDevice, file);
    }

    protected override void Draw(Mg.GameTime gameTime)
    {
        GraphicsDevice.Clear(Mg.Color.Black);
        batch.Begin(Gpu.SpriteSortMode.Deferred, Gpu.BlendState.AlphaBlend);
        var (width, height) = (GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        var cell = new Mg.Rectangle(0, 0, 100, 100);
        for (var i = 0; i < quads; i++)
        {
            var place = new Mg.Rectangle(i * 37 % width, i * 53 % height, 60, 60);
            cell.X = i * 100 % Math.Max(100, atlas.Width - 100);
            batch.Draw(atlas, place, cell, Mg.Color.White);
        }

        batch.End();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (frame++ == 0)
        {
            Console.WriteLine(Figures.FirstFrame);
            watch.Start();
            return;
        }

        frameMilliseconds.Add(watch.Elapsed.TotalMilliseconds);
        watch.Restart();
        if (frameMilliseconds.Count < frames)
            return;

        Figures.Print("medianFrameMs", Figures.Median(frameMilliseconds));
        Figures.Print("peakWorkingSet", Figures.PeakWorkingSet());
        Exit();
    }
}
