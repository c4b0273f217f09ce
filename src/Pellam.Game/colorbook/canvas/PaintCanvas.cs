using FrameworkExtensions;

namespace Pellam;

/// <summary>
/// The picture of the chosen book. A cover hides every region until it is painted, and a highlight over the cover
/// hides the hatching of every colour but the selected one. A tap on a region of the selected colour paints it, and a
/// finished picture is painted once more, step by step, in the replay.
/// </summary>
/// <remarks>
/// From the bottom up its images are the colour picture, the region copy (never drawn), the cover, the highlight and
/// the line art, with the regions' numbers on top. Only the colour picture takes the pointer, and only once the picture
/// is set up.
/// </remarks>
public sealed partial class PaintCanvas : Component
{
    static PaintCanvas? instance;

    public PinchZoom pinchZoom = null!;
    public RawImage origRawImage = null!;
    public RawImage alphaRawImage = null!;
    public RawImage whiteRawImage = null!;
    public RawImage nullRawImage = null!;
    public RawImage maskRawImage = null!;

    /// <summary>Takes the place of the picture when the picture can't be shown.</summary>
    public SceneObject? failureNotice;

    /// <summary>Seconds between two steps of the replay.</summary>
    public float playPerTime = 0.1f;

    BookMgr bookMgr = null!;
    int selectedBookId;
    BookData? bookData;
    GetTexture? origData;
    GetTexture? alphaData;
    GetTexture? maskData;
    bool origLoaded;
    bool alphaLoaded;
    bool maskLoaded;
    float scaleNum;

    /// <summary>The live canvas; none before the colouring scene is loaded and after it is gone.</summary>
    public static PaintCanvas? Instance => instance.OrNone();

    /// <summary>Whether all three pictures have arrived and the tables are built.</summary>
    public bool IsSetUp { get; private set; }

    /// <summary>Whether the book's pictures could not be shown. The player can only go back.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>The book being shown; none until the canvas is enabled.</summary>
    public BookData? Book => bookData;

    protected override void OnCreate()
    {
        if (Instance is { } live && live != this)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        origRawImage.TakesPointer = false;
    }

    protected override void OnFirstEnabled()
    {
        if (instance == this)
            Load();
    }

    protected override void OnFrame()
    {
        FadeRevealing();
        StepReplay();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;

        // The overlays are the canvas's own; the loaded pictures belong to the texture pool, which frees them once no
        // widget shows them.
        foreach (var texture in new[] { alphaTexture, whiteTexture, nullTexture })
            texture?.Destroy();
    }

    void Load()
    {
        bookMgr = GameEntry.Data.GetData<BookMgr>();
        selectedBookId = bookMgr.SelectedBookId;
        bookData = bookMgr.GetBookData(selectedBookId);
        if (bookData is null)
        {
            Fail($"there is no book {selectedBookId}");
            return;
        }

        // All three are made before any is asked for: one that waits in the pool arrives within the asking.
        origData = Request(origRawImage, PicturePaths.Original(bookData), () => origLoaded = true);
        alphaData = Request(alphaRawImage, PicturePaths.Alpha(bookData), () => alphaLoaded = true);
        maskData = Request(maskRawImage, PicturePaths.Mask(bookData), () => maskLoaded = true);
        foreach (var request in new[] { origData, alphaData, maskData })
            GameEntry.TextureSet.SetTextureByResources(request);
    }

    GetTexture Request(RawImage image, string path, Action arrived) =>
        GetTexture.Create(
            image,
            path,
            () =>
            {
                arrived();
                if (origLoaded && alphaLoaded && maskLoaded)
                    SetUp();
            },
            error => Fail($"'{path}' could not be loaded: {error}"));

    void SetUp()
    {
        if (HasFailed || IsSetUp)
            return;

        var (orig, alpha, mask) = (origData!.Texture2D!, alphaData!.Texture2D!, maskData!.Texture2D!);
        if (alpha.Size != orig.Size || mask.Size != orig.Size)
        {
            Fail($"the colour picture is {orig.Width} x {orig.Height}, the region texture {alpha.Width} x "
                + $"{alpha.Height} and the line art {mask.Width} x {mask.Height}");
            return;
        }

        (orig.Filter, mask.Filter) = (TextureFilter.Mipmapped, TextureFilter.Mipmapped);
        Fit(orig.Size);
        (texWidth, texHeight) = (orig.Width, orig.Height);
        BuildRegionTables(alpha.Pixels);
        BuildOverlays();
        BuildNumbers();

        var isComplete = bookData!.state == BookState.Complete;
        whiteRawImage.Owner.Active = !isComplete;
        isPlayBack = isComplete;
        if (bookData.state == BookState.Open)
        {
            ReapplySteps();
            bookMgr.SetBookAllStepNum(selectedBookId, alphaAreaCount);
            bookMgr.SetBookAllRkeyStepNum(selectedBookId, RKeyAreaCount);
        }

        IsSetUp = true;
        origRawImage.TakesPointer = true;
        ShowAllNumbers(!isPlayBack);

        // The palette may have chosen its colour before the pictures arrived.
        ShowAlphaArea(lastSelectArea, isInit: true);
    }

    /// <summary>Fits the whole picture into the viewport, which it fills in one direction.</summary>
    void Fit(Vector2 size)
    {
        var viewport = pinchZoom.Frame.Size;
        scaleNum = Math.Min(viewport.X / size.X, viewport.Y / size.Y);
        Frame.Size = size;
        Frame.LocalScale = new Vector3(scaleNum, scaleNum, 1);
        Frame.AnchoredPosition = Vector2.Zero;
        pinchZoom.MinScale = scaleNum;
    }

    void Fail(string reason)
    {
        if (HasFailed)
            return;

        HasFailed = true;
        Log.Error($"The picture of book {selectedBookId} can't be shown: {reason}.");
        foreach (var image in new[] { origRawImage, whiteRawImage, nullRawImage, maskRawImage })
            image.Owner.Active = false;
        if (failureNotice is not null)
            failureNotice.Active = true;
    }
}
