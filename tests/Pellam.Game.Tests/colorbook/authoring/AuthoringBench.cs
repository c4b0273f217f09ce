namespace Pellam.Game.Tests;

/// <summary>
/// The authoring tool in a windowless run, with books drawn as text: '#' is a line of the line art and any other
/// character an open pixel, with the top row first.
/// </summary>
sealed class AuthoringBench : IDisposable
{
    /// <summary>
    /// Two boxes on top; below them two areas that only touch corner to corner across a diagonal line, and on the
    /// right one pixel that lines close in on every side.
    /// </summary>
    public static readonly string[] Drawing =
    [
        "############",
        "#aaaa#bbbbb#",
        "#aaaa#bbbbb#",
        "############",
        "#cc#ddddd#x#",
        "#ccc#dddd###",
        "#cccc#ddddd#",
        "############",
    ];

    public AuthoringBench(Action? beforeLaunch = null)
    {
        Host = new GameHost(new LaunchOptions("authoring"), beforeLaunch: beforeLaunch);
        Host.RunFor(0.5);
    }

    public GameHost Host { get; }

    public UIColorBookEditorForm Form => Scenes.Find<UIColorBookEditorForm>()!;

    public PaintCanvasEditor Canvas => Form.paintCanvas;

    public string Message => Form.message.Text;

    public static string PathOf(string pattern, int bookId) => AuthoringFiles.PathOf(pattern, bookId);

    /// <summary>Writes a book's picture and line art where the tool looks for them.</summary>
    public static void Put(int bookId, string[] drawing)
    {
        var (width, height) = (drawing[0].Length, drawing.Length);
        var (picture, mask) = (new Texture(width, height), new Texture(width, height));
        for (var row = 0; row < height; row++)
        {
            for (var x = 0; x < width; x++)
            {
                var y = height - 1 - row;
                picture[x, y] = Color.FromBytes((byte)(40 + x * 16), (byte)(200 - row * 20), 90);
                mask[x, y] = drawing[row][x] == '#' ? Color.Black : Color.Clear;
            }
        }

        SafeFile.Write(PathOf(PaintCanvasEditor.origPath, bookId), picture.ToPng());
        SafeFile.Write(PathOf(PaintCanvasEditor.maskPath, bookId), mask.ToPng());
    }

    public void Load(string bookId)
    {
        Host.Fill(Form.inputBook, bookId);
        Host.Click(Form.btnChange);
    }

    public static void Put(int bookId) => Put(bookId, Drawing);

    /// <summary>Where a pixel of the picture lies on the screen, its row counted from the top.</summary>
    public Vector2 ScreenPointOf(int x, int row)
    {
        Arranger.SettleAll();
        var frame = Canvas.origRawImage.Frame;
        var fraction = new Vector2((x + 0.5f) / Canvas.TextureWidth, 1 - (row + 0.5f) / Canvas.TextureHeight);
        return frame.ToWorld(frame.Bounds.At(fraction).WithZ()).XY;
    }

    public void ClickPixel(int x, int row) => Host.Pointer.Click(ScreenPointOf(x, row));

    /// <summary>Clicks the first pixel of each letter, in the order given.</summary>
    public void ClickAreas(string letters)
    {
        foreach (var letter in letters)
        {
            var row = Array.FindIndex(Drawing, line => line.Contains(letter));
            ClickPixel(Drawing[row].IndexOf(letter), row);
        }
    }

    /// <summary>The colour, child and area numbers of a pixel, its row counted from the top.</summary>
    public (int Color, int Child, int Area) RegionAt(int x, int row) => RegionIn(Canvas.AlphaPixels, x, row);

    /// <summary>The numbers of every pixel of a letter, which must all agree.</summary>
    public (int Color, int Child, int Area) RegionOf(char letter, ReadOnlySpan<byte> pixels = default)
    {
        var texture = pixels.IsEmpty ? Canvas.AlphaPixels : pixels;
        HashSet<(int, int, int)> found = [];
        for (var row = 0; row < Drawing.Length; row++)
        {
            for (var x = 0; x < Drawing[row].Length; x++)
            {
                if (Drawing[row][x] == letter)
                    found.Add(RegionIn(texture, x, row));
            }
        }

        return Assert.Single(found);
    }

    /// <summary>The region texture that the tool saved for a book.</summary>
    public static byte[] Saved(int bookId) =>
        PictureFormats.Decode(File.ReadAllBytes(PathOf(PaintCanvasEditor.alphaPath, bookId)))!.Pixels;

    public void Dispose() => Host.Dispose();

    (int, int, int) RegionIn(ReadOnlySpan<byte> pixels, int x, int row)
    {
        var i = (x + (Drawing.Length - 1 - row) * Drawing[0].Length) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2]);
    }
}
