using VelKit.Actions;

public enum SlideDir
{
    LeftToRight,
    RightToLeft,
    UpToDown,
    DownToUp,
    None,
}

public enum SlidePOS
{
    Center,
    Reletive,
}

/// <summary>Slides a panel in from where it was placed, by its own size or to the centre, and back there.</summary>
public sealed class SlideIn : BaseUIAction
{
    public const float MoveTime = 0.3f;
    public const float RATE = 1.7f;

    public readonly Signal enableAction = new();
    public readonly Signal disabelAction = new();
    public SlideDir _slideDir = SlideDir.LeftToRight;
    public SlidePOS _sidePos = SlidePOS.Reletive;

    /// <summary>The length of the slide, as a fraction of the panel's width or height.</summary>
    public float ratio = 1;

    public bool ShowOnEnable = true;
    public bool resetOnDisable = true;

    /// <summary>Active only while the panel is shown.</summary>
    public List<SceneObject> gameObjects = [];

    Vector2 offset;
    Vector2 originPos;
    bool isInit;

    /// <summary>Measures the panel and takes its place as the hidden one, the first time only.</summary>
    public void Init()
    {
        if (isInit)
            return;

        var direction = _slideDir switch
        {
            SlideDir.LeftToRight => Vector2.UnitX,
            SlideDir.RightToLeft => -Vector2.UnitX,
            SlideDir.UpToDown => -Vector2.UnitY,
            SlideDir.DownToUp => Vector2.UnitY,
            _ => Vector2.One,
        };
        (isInit, offset, originPos) = (true, Frame.Size * ratio * direction, Frame.AnchoredPosition);
    }

    public override float Show()
    {
        Begin(enableAction);
        if (_slideDir == SlideDir.None)
            return 0;

        Frame.AnchoredPosition = originPos;
        var target = _sidePos == SlidePOS.Reletive ? originPos + offset : Vector2.Zero;
        return Slide(new VelEaseOut(MoveTo(target), RATE), shown: true);
    }

    public override float Hide()
    {
        Begin(disabelAction);
        return Slide(new VelEaseInOut(MoveTo(originPos), RATE), shown: false);
    }

    protected override void OnCreate() => Init();

    protected override void OnEnabled()
    {
        if (ShowOnEnable)
            Show();
    }

    protected override void OnDisabled()
    {
        if (!resetOnDisable)
            return;

        // A slide goes on even on an inactive object, and would undo the reset.
        Owner.StopAllActions();
        Frame.AnchoredPosition = originPos;
    }

    static VelUIAnchorPositionChangeTo MoveTo(Vector2 target) => new(MoveTime, target);

    void Begin(Signal notice)
    {
        Init();
        if (Owner.IsActiveInScene)
            notice.Raise();
    }

    float Slide(VelAction move, bool shown)
    {
        Owner.StopAllActions();
        Owner.ForceRunAction(move);
        foreach (var companion in gameObjects)
            companion.Active = shown;
        return MoveTime;
    }
}
