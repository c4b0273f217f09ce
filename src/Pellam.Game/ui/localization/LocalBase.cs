/// <summary>The base of components that show what a key stands for in the current language.</summary>
public abstract class LocalBase : Component
{
    public string localizationKey = "";

    public abstract void UpdateLocale();

    protected override void OnCreate() => LocalizationManager.Instance?.AddListener(this);

    protected override void OnFirstEnabled() => UpdateLocale();

    protected override void OnDestroyed() => LocalizationManager.Instance?.RemoveListener(this);
}

/// <summary>Keeps the label of its object in the current language.</summary>
public sealed class LocalText : LocalBase
{
    Label? _text;

    public override void UpdateLocale()
    {
        // A window sets its buttons' keys before it is first shown, and so before the creation step.
        _text ??= Get<Label>();
        if (_text is null)
            Log.Info("text " + localizationKey);
        else
            _text.Text = Texts.Get(localizationKey);
    }
}

/// <summary>Keeps the image of its object in the current language.</summary>
public sealed class LocalImage : LocalBase
{
    Image? _image;

    public override void UpdateLocale()
    {
        _image ??= Require<Image>();
        if (LocalizationManager.Instance is { GetAtlas: not null } manager)
            _image.Sprite = manager.GetSprite(localizationKey);
    }
}
