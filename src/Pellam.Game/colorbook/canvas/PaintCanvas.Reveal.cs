namespace Pellam;

public sealed partial class PaintCanvas
{
    /// <summary>How long a painted region takes to come through the cover.</summary>
    const float RevealSeconds = 0.22f;

    /// <summary>The cover's alpha in the frame of the tap, so that the tap is answered at once.</summary>
    const byte FirstRevealAlpha = 170;

    readonly List<(int[] Offsets, float Age)> revealing = [];

    /// <summary>A puff of the region's colour where the player painted, over the picture at any zoom.</summary>
    public ParticleWidget? paintBurst;

    /// <summary>Clears the cover over a region: at once, or fading out as the player paints and the replay plays.</summary>
    void Reveal(int[] offsets, bool atOnce)
    {
        SetAlpha(nullPixels, nullTexture!, offsets, atOnce ? (byte)0 : FirstRevealAlpha);
        if (!atOnce)
            revealing.Add((offsets, 0));
    }

    void StopRevealing() => revealing.Clear();

    void Burst(Vector2 screenPoint, int rkey)
    {
        if (paintBurst is null)
            return;

        // The puff lies in the viewport, at its middle, so as not to grow with the zoom.
        paintBurst.Frame.AnchoredPosition = pinchZoom.Frame.FromScreen(screenPoint);
        paintBurst.Color = guide?.ColorOf(rkey) ?? Color.White;
        paintBurst.Play();
    }

    void FadeRevealing()
    {
        for (var i = revealing.Count - 1; i >= 0; i--)
        {
            var (offsets, age) = revealing[i];
            age += Clock.Delta;
            var left = Math.Max(0, 1 - age / RevealSeconds);
            SetAlpha(nullPixels, nullTexture!, offsets, (byte)(FirstRevealAlpha * left));
            if (left > 0)
                revealing[i] = (offsets, age);
            else
                revealing.RemoveAt(i);
        }
    }
}
