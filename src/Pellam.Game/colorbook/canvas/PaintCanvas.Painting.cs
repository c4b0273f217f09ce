namespace Pellam;

public sealed partial class PaintCanvas
{
    int lastSelectArea = 1;
    bool isPlayBack;

    /// <summary>The selected colour, whose unpainted regions show hatched.</summary>
    public int SelectedColor => lastSelectArea;

    /// <summary>Whether any region may be revealed, whatever colour is selected.</summary>
    public bool IsPlayBack => isPlayBack;

    /// <summary>Selects a colour. Before the picture is set up it is only remembered, and set-up selects it.</summary>
    /// <param name="isInit">Applies the colour even when it is the selected one.</param>
    public void ShowAlphaArea(int areaKey, bool isInit)
    {
        if (!isInit && areaKey == lastSelectArea)
            return;

        if (!IsSetUp)
        {
            lastSelectArea = areaKey;
            return;
        }

        SetUnpaintedHighlight(areaKey, 0);
        ShowNumbers(areaKey);
        if (areaKey != lastSelectArea)
        {
            SetUnpaintedHighlight(lastSelectArea, Opaque);
            lastSelectArea = areaKey;
        }
    }

    /// <summary>Reveals a region of the colour picture. A region that the picture lacks is passed over.</summary>
    /// <param name="isInit">Reveals a region of any colour, as replaying the stored steps does.</param>
    public void ShowOrigArea(int rkey, int gkey, bool isInit)
    {
        if (!isPlayBack && !isInit && rkey != lastSelectArea)
            return;
        if (!TryGetRegion(rkey, gkey, out var offsets))
            return;

        isColoredDic[rkey][gkey] = true;
        Reveal(offsets, atOnce: isInit);
        HideNumber(rkey, gkey);
    }

    /// <summary>A tap at a screen point, where the press began: paints the region there if it may be painted.</summary>
    public void DrawOnPointerUp(float x, float y)
    {
        if (bookData?.state == BookState.Complete)
        {
            Log.Info("Book已涂完");
            return;
        }

        var point = new Vector2(x, y);
        var hit = HitTest.TopAt(point);
        if (hit is null)
        {
            Log.Warning("Physics.Raycast Error");
            return;
        }

        if (!IsSetUp || hit != origRawImage.Owner)
        {
            Log.Warning("collider Error");
            return;
        }

        var offset = PixelOffsetAt(point);
        var (r, g) = (alphaPixels[offset], alphaPixels[offset + 1]);
        if (g == 0 || r == 0 || alphaPixels[offset + 3] != Opaque)
            return;

        if (r != lastSelectArea)
        {
            Log.Info("lastSelectArea Error");
            Mixer.Play(AudioClip.Named("refuse"));
            return;
        }

        if (isColoredDic[r].ContainsKey(g))
        {
            Log.Info("该区域已经涂过了");
            return;
        }

        ShowOrigArea(r, g, isInit: false);
        Burst(point, r);
        Mixer.Play(AudioClip.Named("paint"));
        bookMgr.AddBookStep(bookMgr.SelectedBookId, new BookStep(r, g));
    }

    /// <summary>Covers the picture again for the replay, which may reveal any colour, and shows all of it.</summary>
    public void CompleteBook()
    {
        lastSelectArea = 1;
        foreach (var painted in isColoredDic.Values)
            painted.Clear();

        whiteRawImage.Owner.Active = false;
        isPlayBack = true;
        ShowAllNumbers(false);
        if (!IsSetUp)
            return;

        StopRevealing();
        CoverEverything(hatched: false);
        ShowAlphaArea(1, isInit: true);
        pinchZoom.ResetView();
    }

    /// <summary>
    /// Reveals the stored steps. The highlight of each is cleared at once, which leaves it as selecting each step's
    /// colour in turn would, without going over every region of that colour for every step.
    /// </summary>
    void ReapplySteps()
    {
        foreach (var step in bookMgr.GetBookProgress(selectedBookId)?.stepList ?? [])
        {
            if (!TryGetRegion(step.RKey, step.GKey, out var offsets))
                continue;

            ShowOrigArea(step.RKey, step.GKey, isInit: true);
            SetAlpha(whitePixels, whiteTexture!, offsets, 0);
        }
    }

    void SetUnpaintedHighlight(int rkey, byte alpha)
    {
        if (!alphaPixelsDic.TryGetValue(rkey, out var regions))
            return;

        var painted = isColoredDic[rkey];
        foreach (var (gkey, offsets) in regions)
        {
            if (!painted.ContainsKey(gkey))
                SetAlpha(whitePixels, whiteTexture!, offsets, alpha);
        }
    }

    /// <summary>The pixel under a screen point. A point on the far edge takes the last pixel.</summary>
    int PixelOffsetAt(Vector2 point)
    {
        var bounds = origRawImage.Frame.Bounds;
        var uv = (origRawImage.Frame.FromScreen(point) - bounds.Min) / bounds.Size;
        var x = Math.Clamp((int)(uv.X * texWidth), 0, texWidth - 1);
        var y = Math.Clamp((int)(uv.Y * texHeight), 0, texHeight - 1);
        return (x + texWidth * y) * Channels;
    }
}
