public sealed partial class ToggleC
{
    public ToggleTypeC toggleType;

    /// <summary>Lies over the toggle's own image and shows the new sprite while that one shows the old.</summary>
    public Image? TargetGraphic;

    public Sprite? sprNormal;
    public Sprite? sprHighlighted;
    public Sprite? sprSelected;
    public Sprite? sprDown;
    public Sprite? sprDisabled;

    public Color colorNormal = Color.FromBytes(205, 205, 205);
    public Color colorHighlighted = Color.White;
    public Color colorSelected = Color.FromBytes(235, 235, 235);
    public Color colorDown = Color.FromBytes(172, 172, 172);
    public Color colorDisabled = Color.FromBytes(120, 120, 120);

    public Animator? animator;
    public string animationNormal = "";
    public string animationHighlighted = "";
    public string animationSelected = "";
    public string animationDown = "";
    public string animationDisabled = "";

    public bool useFade;
    public float fadeTime = 0.25f;

    /// <summary>The state that is shown; 0 before the first.</summary>
    public ToggleStateC lastState { get; private set; }

    Image currGraphic => field ??= Require<Image>();

    public static void SetImageAlpha(Image image, float alpha) => image.Alpha = alpha;

    public void FadeTo(ToggleStateC state, bool forceInstant = false)
    {
        // A hidden toggle runs no routines, and would come back in its old state.
        var fades = useFade && !forceInstant && Owner.IsActiveInScene;
        switch (toggleType)
        {
            case ToggleTypeC.Sprite when TargetGraphic.Exists():
                ShowSprite(TargetGraphic, state, fades);
                break;
            case ToggleTypeC.Sprite:
                Log.Error("[ToggleC] TargetGraphic is not set!");
                return;
            case ToggleTypeC.Color:
                ShowColor(LookOf(state).Color, fades);
                break;
            case ToggleTypeC.Animation when animator.Exists():
                animator.SetTrigger(LookOf(state).Trigger);
                break;
            case ToggleTypeC.Animation:
                Log.Error("[ToggleC] Animator is not set!");
                return;
        }

        lastState = state;
    }

    public IEnumerator<Wait> FadeInImg(Image image) =>
        FadeColor(image, image.Color.WithAlpha(0), image.Color.WithAlpha(1));

    public IEnumerator<Wait> FadeOutImg(Image image) =>
        FadeColor(image, image.Color.WithAlpha(1), image.Color.WithAlpha(0));

    public IEnumerator<Wait> FadeColor(Image image, Color from, Color to)
    {
        for (var t = Clock.Delta; t < fadeTime; t += Clock.Delta)
        {
            image.Color = Color.Lerp(from, to, t / fadeTime);
            yield return Wait.NextFrame;
        }

        image.Color = to;
    }

    void PrepareLook()
    {
        if (toggleType == ToggleTypeC.Color)
            TargetGraphic.OrNone()?.Color = Color.Clear;
        else if (toggleType == ToggleTypeC.Animation)
            animator = animator.OrNone() ?? Get<Animator>();
    }

    (Sprite? Sprite, Color Color, string Trigger) LookOf(ToggleStateC state) => state switch
    {
        ToggleStateC.Selected => (sprSelected, colorSelected, animationSelected),
        ToggleStateC.Highlighted => (sprHighlighted, colorHighlighted, animationHighlighted),
        ToggleStateC.Down => (sprDown, colorDown, animationDown),
        ToggleStateC.Disabled => (sprDisabled, colorDisabled, animationDisabled),
        _ => (sprNormal, colorNormal, animationNormal),
    };

    void ShowSprite(Image target, ToggleStateC state, bool fades)
    {
        target.Sprite = LookOf(state).Sprite;
        if (lastState != 0)
            currGraphic.Sprite = LookOf(lastState).Sprite;

        StopAllRoutines();
        if (fades)
        {
            StartRoutine(FadeInImg(target));
            StartRoutine(FadeOutImg(currGraphic));
        }
        else
        {
            SetImageAlpha(currGraphic, 0);
            SetImageAlpha(target, 1);
        }
    }

    void ShowColor(Color color, bool fades)
    {
        StopAllRoutines();
        if (fades)
            StartRoutine(FadeColor(currGraphic, currGraphic.Color, color));
        else
            currGraphic.Color = color;
    }
}
