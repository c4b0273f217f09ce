/// <summary>Fades whole groups of graphics in a set time, and leaves their objects active.</summary>
public sealed class FadeContoller : GraphicFader
{
    /// <summary>Gives other components time to put their graphics under the roots.</summary>
    const float RecordDelay = 0.1f;

    public float fadeTime = 1;

    /// <returns>The seconds until the fade is over.</returns>
    public float FadeIn()
    {
        FadeAll(ShowGraphic);
        return showDelay + fadeTime;
    }

    /// <inheritdoc cref="FadeIn"/>
    public float FadeOut()
    {
        FadeAll(HideGraphic);
        return fadeDelay + fadeTime;
    }

    /// <summary>Jumps to the end of a fade-in.</summary>
    public void SetGraphicsActive()
    {
        StopGrphicEnumerator();
        _graphicSet.ForEach(static record => record.graphic.Alpha = record.originalOpacity);
    }

    /// <summary>Jumps to the end of a fade-out.</summary>
    public void SetGrphicsDisActive()
    {
        StopGrphicEnumerator();
        _graphicSet.ForEach(record => record.graphic.Alpha = fadeOpacity);
    }

    protected override void OnFirstEnabled() => StartRoutine(RecordSoon());

    IEnumerator<Wait> RecordSoon()
    {
        yield return Wait.Seconds(RecordDelay);
        RecordRoots();
    }

    IEnumerator<Wait> ShowGraphic(GraphicData record)
    {
        var (start, target) = (record.graphic.Color, record.originalOpacity);
        yield return Wait.Seconds(showDelay);
        for (var steps = Fade(record.graphic, start, target); steps.MoveNext();)
            yield return steps.Current;
    }

    IEnumerator<Wait> HideGraphic(GraphicData record)
    {
        yield return Wait.Seconds(fadeDelay);
        record.originalOpacity = record.graphic.Alpha;
        for (var steps = Fade(record.graphic, record.graphic.Color, fadeOpacity); steps.MoveNext();)
            yield return steps.Current;
    }

    // Stepped by its callers and not waited for: a routine of its own would outlive their being stopped.
    IEnumerator<Wait> Fade(Graphic graphic, Color start, float target)
    {
        for (var t = 0f; t < fadeTime; t += Clock.Delta)
        {
            graphic.Color = start.WithAlpha(float.Lerp(start.A, target, t / fadeTime));
            yield return Wait.NextFrame;
        }

        graphic.Color = start.WithAlpha(target);
    }
}
