namespace Pellam;

/// <summary>
/// The canvas of the picture-authoring tool. A click inside the line art floods one enclosed area and gives it to the
/// chosen colour and child; every area's pixels are kept by number, so that the result can be renumbered and written
/// as the region texture that the colouring canvas reads.
/// </summary>
public sealed partial class PaintCanvasEditor : Component
{
    /// <summary>Where the region texture of a book is written, under the data folder.</summary>
    public const string alphaPath = "Assets/DedoRariz/ColorBook/EditorRes/Alpha/Alpha{0}.png";

    public const string origPath = "Assets/DedoRariz/ColorBook/EditorRes/Original/Original{0}.png";
    public const string maskPath = "Assets/DedoRariz/ColorBook/EditorRes/Mask/Mask{0}.png";

    /// <summary>Colour, child and area numbers are single bytes of the region texture.</summary>
    public const int MaxNumber = 255;

    const int Stride = Texture.BytesPerPixel;

    static PaintCanvasEditor? live;

    public PinchZoomEditor pinchZoom = null!;

    /// <summary>The colour picture. Its alpha marks the selection, over whatever is drawn beneath it.</summary>
    public RawImage origRawImage = null!;

    /// <summary>The region texture being made; the tool need not show it.</summary>
    public RawImage alphaRawImage = null!;

    public RawImage maskRawImage = null!;

    /// <summary>Drawn beneath the picture, so that it shows through wherever the picture is cleared.</summary>
    public RawImage whiteRawImage = null!;

    public float scaleNum = 1;

    /// <summary>The pictures of the book that was loaded last: a region texture need not exist.</summary>
    public Texture? selectedTexture;

    public Texture? selectedMask;
    public Texture? selectedAlpha;

    /// <summary>Where the last tap met the picture, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 pixelUV;

    int _selectedBookId;
    int _selectedColor = 1;
    int _selectedCell = 1;
    Texture? origTexture;
    byte[] origPixels = [];
    Texture? maskTexture;
    byte[] maskPixels = [];
    Texture? alphaTexture;
    byte[] alphaPixels = [];
    int texWidth;
    int texHeight;
    Dictionary<int, Dictionary<int, Dictionary<int, List<int>>>>? alphaPixelsDic;
    Dictionary<int, List<int>>? selectedArea;
    int selectedIndex;
    bool[] lockMaskPixels = [];
    bool showsUnassigned;
    Vector2 fittedRoom;
    float zoom = 1;

    static PaintCanvasEditor() => PerRun.Reset(() => live = null);

    /// <summary>The live canvas, or none.</summary>
    public static PaintCanvasEditor? instance => live.OrNone();

    public int SelectedBookId => _selectedBookId;

    /// <summary>Whether a book's pictures are loaded, so that there is something to edit and save.</summary>
    public bool IsLoaded => origTexture is not null;

    public int SelectedColor => _selectedColor;

    public int SelectedCell => _selectedCell;

    public int TextureWidth => texWidth;

    public int TextureHeight => texHeight;

    /// <summary>The region texture as it stands: (colour, child, area, 255) at every pixel of an area, else 0.</summary>
    public ReadOnlySpan<byte> AlphaPixels => alphaPixels;

    /// <summary>The colour picture as shown, whose alpha is 0 where the selection lets the highlight through.</summary>
    public ReadOnlySpan<byte> OrigPixels => origPixels;

    /// <summary>Raised when an area is made, with its colour number and the picture's colour where it was clicked.</summary>
    public Signal<(int Color, Color Sample)> AreaMade { get; } = new();

    /// <summary>Raised when an area has been made or taken back.</summary>
    public Signal AreasChanged { get; } = new();

    /// <summary>Raised with a short text for the designer whenever a click or an order is refused.</summary>
    public Signal<string> Refused { get; } = new();

    /// <summary>The number of areas of a child.</summary>
    public int AreaCount(int color, int child) =>
        alphaPixelsDic?.GetValueOrDefault(color)?.GetValueOrDefault(child)?.Count ?? 0;

    public void SetSelectedColor(int color) => _selectedColor = color;

    /// <summary>Loads a book's picture, line art and, if there is one, region texture from the data folder.</summary>
    /// <returns>Whether the book was loaded; if not, <see cref="Refused"/> has said why.</returns>
    public bool ChangeTexture(int bookId)
    {
        // Everything is read and checked before anything changes, so that a refused book leaves the last one.
        var (picture, mask, alpha, problem) = AuthoringFiles.ReadPictures(bookId);
        if (picture is null)
            Log.Warning("OrigTexture is null");
        else if (mask is null)
            Log.Warning("MaskTexture is null");
        if (problem is not null)
        {
            Refuse(problem);
            return false;
        }

        _selectedBookId = bookId;
        (selectedTexture, selectedMask, selectedAlpha) = (picture, mask, alpha);
        SetPaintSize();
        CopyPictures();
        if (selectedAlpha is null)
        {
            // A book without a region texture starts afresh: no area of the previous book may end up in its file.
            alphaPixels = new byte[origPixels.Length];
            alphaPixelsDic = [];
            selectedArea = null;
            ShowTexture(ref alphaTexture, alphaRawImage, alphaPixels);
        }
        else
        {
            SetAlphaTexture();
        }

        showsUnassigned = false;
        InitSelectedCellArea();
        return true;
    }

    /// <summary>Fits the picture to the viewport, whole, and puts it in the middle.</summary>
    public void SetPaintSize()
    {
        if (selectedTexture is null)
            return;

        var (size, room) = (selectedTexture.Size, pinchZoom.Frame.Size);
        (scaleNum, fittedRoom, zoom) = (Math.Min(room.X / size.X, room.Y / size.Y), room, 1);
        Frame.Size = size;
        Transform.LocalScale = new Vector3(scaleNum, scaleNum, 1);
        Frame.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Zooms to a multiple of the fit, keeping the viewport covered as far as the picture can.</summary>
    public void Zoom(float timesFit)
    {
        zoom = timesFit;
        var scale = timesFit * scaleNum;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        pinchZoom.KeepInView();
    }

    /// <summary>Makes a child the current one and marks its areas on the picture.</summary>
    public void SetSelectedCell(int child)
    {
        _selectedCell = child;
        ChangeSelectedCellArea();
    }

    public void ChangeSelectedCellArea() => InitSelectedCellArea();

    /// <summary>Selects the current colour and child anew, from the tables as they stand.</summary>
    public void InitSelectedCellArea()
    {
        UnmarkSelection();
        selectedArea = null;
        if (_selectedColor < 1)
        {
            // Nothing is chosen: clicks make nothing until a colour and a child are.
            Upload();
            return;
        }

        if (alphaPixelsDic is null || alphaPixelsDic.Count == 0)
        {
            Log.Info("alphaPixelsDic 为空");
            alphaPixelsDic ??= [];
        }

        // A chosen colour is always in the tables, so that removing it moves the later ones up here as on the screen.
        if (!alphaPixelsDic.TryGetValue(_selectedColor, out var children))
        {
            Log.Info("_selectedColor 为空");
            alphaPixelsDic[_selectedColor] = children = [];
        }

        if (_selectedCell < 1)
        {
            Upload();
            return;
        }

        if (!children.TryGetValue(_selectedCell, out var areas))
        {
            Log.Info("_selectedCell 为空");
            children[_selectedCell] = selectedArea = [];
            Upload();
            return;
        }

        selectedArea = areas;
        if (areas.Count == 0)
            Log.Info("selectedArea 为空");
        foreach (var (area, pixels) in areas)
            SelectedArea(area, pixels);
        Upload();
    }

    /// <summary>Shows the pixels that no area holds yet, or the current selection again.</summary>
    public void ReverseColor(bool on)
    {
        showsUnassigned = on;
        if (on)
        {
            ShowUnassigned();
            origTexture?.MarkChanged();
            return;
        }

        for (var i = Stride - 1; i < origPixels.Length; i += Stride)
            origPixels[i] = 255;
        InitSelectedCellArea();
    }

    /// <summary>Writes the region texture as it stands.</summary>
    /// <returns>Whether the file was written; if not, <see cref="Refused"/> has said why.</returns>
    public bool SaveInfo()
    {
        if (!IsLoaded)
            return Refuse("Load a book before saving.");

        var path = AuthoringFiles.PathOf(alphaPath, _selectedBookId);
        var texture = new Texture(texWidth, texHeight, (byte[])alphaPixels.Clone());
        try
        {
            SafeFile.Write(path, texture.ToPng());
            return true;
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            return Refuse($"The region texture could not be written: {fault.Message}");
        }
    }

    /// <summary>
    /// The first number that the region texture skips, in the designer's words: a colour without a pixel below the
    /// last colour, or a child without a pixel below its colour's last child. None when the numbers follow one another.
    /// </summary>
    public string? FirstGap()
    {
        var present = new bool[(MaxNumber + 1) * (MaxNumber + 1)];
        var lastChild = new int[MaxNumber + 1];
        for (var i = 0; i < alphaPixels.Length; i += Stride)
        {
            var (color, child) = (alphaPixels[i], alphaPixels[i + 1]);
            if (alphaPixels[i + 3] != 255 || color == 0 || child == 0)
                continue;

            present[color * (MaxNumber + 1) + child] = true;
            lastChild[color] = Math.Max(lastChild[color], child);
        }

        var lastColor = Array.FindLastIndex(lastChild, last => last > 0);
        for (var color = 1; color <= lastColor; color++)
        {
            if (lastChild[color] == 0)
                return $"colour {color} has no area";
            for (var child = 1; child < lastChild[color]; child++)
            {
                if (!present[color * (MaxNumber + 1) + child])
                    return $"child {child} of colour {color} has no area";
            }
        }

        return null;
    }

    /// <summary>A window of another size fits the picture anew, at the same zoom.</summary>
    protected override void OnLateFrame()
    {
        if (!IsLoaded || pinchZoom.Frame.Size == fittedRoom)
            return;

        var timesFit = zoom;
        var position = Frame.AnchoredPosition;
        SetPaintSize();
        Zoom(timesFit);
        Frame.AnchoredPosition = position;
        pinchZoom.KeepInView();
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        live = this;
    }

    protected override void OnDestroyed()
    {
        if (live == this)
            live = null;
    }

    /// <returns>False, for the callers that report a failure.</returns>
    bool Refuse(string text)
    {
        Log.Warning(text);
        Refused.Raise(text);
        return false;
    }

    void CopyPictures()
    {
        (texWidth, texHeight) = (selectedTexture!.Width, selectedTexture.Height);
        origPixels = (byte[])selectedTexture.Pixels.Clone();
        maskPixels = (byte[])selectedMask!.Pixels.Clone();
        for (var i = 0; i < maskPixels.Length; i += Stride)
        {
            if (maskPixels[i + 3] == 0)
                maskPixels.AsSpan(i, Stride).Clear();
        }

        lockMaskPixels = new bool[texWidth * texHeight];
        ShowTexture(ref origTexture, origRawImage, origPixels);
        ShowTexture(ref maskTexture, maskRawImage, maskPixels);
        whiteRawImage.Texture ??= Texture.White;
    }

    /// <summary>Reads the region texture: only pixels with a colour, a child and an area number are kept.</summary>
    void SetAlphaTexture()
    {
        alphaPixelsDic = [];
        var source = selectedAlpha!.Pixels;
        alphaPixels = new byte[source.Length];
        for (var i = 0; i < source.Length; i += Stride)
        {
            var (red, green, blue) = (source[i], source[i + 1], source[i + 2]);
            if (red == 0 || green == 0 || blue == 0 || source[i + 3] != 255)
                continue;

            AreaPixels(red, green, blue).Add(i);
            (alphaPixels[i], alphaPixels[i + 1], alphaPixels[i + 2], alphaPixels[i + 3]) = (red, green, blue, 255);
        }

        ShowTexture(ref alphaTexture, alphaRawImage, alphaPixels);
    }

    List<int> AreaPixels(int color, int child, int area)
    {
        var children = alphaPixelsDic![color] = alphaPixelsDic.GetValueOrDefault(color) ?? [];
        var areas = children[child] = children.GetValueOrDefault(child) ?? [];
        return areas[area] = areas.GetValueOrDefault(area) ?? [];
    }

    /// <summary>Marks one area of the current child: its region value is written and the picture cleared over it.</summary>
    void SelectedArea(int area, List<int> pixels)
    {
        foreach (var i in pixels)
        {
            WriteRegion(i, _selectedColor, _selectedCell, area);
            origPixels[i + 3] = 0;
        }
    }

    void UnmarkSelection()
    {
        foreach (var pixels in selectedArea?.Values ?? Enumerable.Empty<List<int>>())
        {
            foreach (var i in pixels)
                origPixels[i + 3] = 255;
        }
    }

    void WriteRegion(int i, int color, int child, int area) =>
        (alphaPixels[i], alphaPixels[i + 1], alphaPixels[i + 2], alphaPixels[i + 3]) =
        ((byte)color, (byte)child, (byte)area, 255);

    void ShowUnassigned()
    {
        for (var i = 0; i < origPixels.Length; i += Stride)
            origPixels[i + 3] = alphaPixels[i + 3] == 255 ? (byte)255 : (byte)0;
    }

    /// <summary>Brings the changed pixels to the screen, with the unassigned ones shown if they are asked for.</summary>
    void Upload()
    {
        if (showsUnassigned)
            ShowUnassigned();
        origTexture?.MarkChanged();
        alphaTexture?.MarkChanged();
    }

    void ShowTexture(ref Texture? texture, RawImage image, byte[] pixels)
    {
        if (texture is not null && texture.Pixels == pixels)
        {
            texture.MarkChanged();
            return;
        }

        texture?.Destroy();
        texture = new Texture(texWidth, texHeight, pixels) { Filter = TextureFilter.Point };
        image.Texture = texture;
    }
}
