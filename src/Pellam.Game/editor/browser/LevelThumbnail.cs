/// <summary>
/// Shows the grid's part of a level's screen capture. Captures are large, so one is read per frame and only a small
/// copy is kept.
/// </summary>
public sealed class LevelThumbnail : Component
{
    const int Width = 168;
    const int Height = 200;

    /// <summary>The grid's card, in fractions of the capture's height from its bottom. It is centred across.</summary>
    const float GridBottom = 0.055f, GridHeight = 0.795f;

    static long lastLoadFrame;

    public RawImage picture = null!;

    string? waitingPath;

    public void Load(string path) => waitingPath = path;

    protected override void OnFrame()
    {
        if (waitingPath is null || lastLoadFrame == Clock.Frame)
            return;

        (var path, waitingPath, lastLoadFrame) = (waitingPath, null, Clock.Frame);
        LvEditorMgr.current.Attempt(() =>
        {
            var capture = LvEditorMgr.CreateSprite(path)?.Texture;
            picture.Texture = capture is null ? null : Shrink(capture);
            capture?.Destroy();
        });
    }

    protected override void OnDestroyed() => picture.Texture?.Destroy();

    static Texture Shrink(Texture capture)
    {
        var step = capture.Height * GridHeight / Height;
        var corner = new Vector2((capture.Width - Width * step) / 2, capture.Height * GridBottom);
        var small = new Texture(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                Color Sample(float dx, float dy) => At(capture, corner + new Vector2(x + dx, y + dy) * step);

                small[x, y] = Color.Lerp(
                    Color.Lerp(Sample(0.25f, 0.25f), Sample(0.75f, 0.25f), 0.5f),
                    Color.Lerp(Sample(0.25f, 0.75f), Sample(0.75f, 0.75f), 0.5f),
                    0.5f);
            }
        }

        return small;
    }

    static Color At(Texture texture, Vector2 point) =>
        texture[Math.Clamp((int)point.X, 0, texture.Width - 1), Math.Clamp((int)point.Y, 0, texture.Height - 1)];
}
