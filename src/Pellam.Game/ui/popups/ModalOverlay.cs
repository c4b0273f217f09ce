using VelKit.Utils;

namespace VelKit;

/// <summary>Turns its widget into a tinted sheet over the whole parent that catches clicks.</summary>
public sealed class ModalOverlay : Component
{
    public Color color;
    public bool addCollider = true;
    public Action? clickHandler;

    Image? _view;
    bool _isNewView;
    HitBox? _collider;
    bool _isNewCollider;

    /// <summary>Switches the component together with its image and its collider.</summary>
    public bool enabled
    {
        get => Enabled;
        set
        {
            Enabled = value;
            _view.OrNone()?.Enabled = value;
            _collider.OrNone()?.Enabled = value;
        }
    }

    protected override void OnFirstEnabled()
    {
        CreateView();
        if (addCollider)
            CreateCollider();
        enabled = Enabled;
    }

    protected override void OnDestroyed()
    {
        Get<EventTriggerListener>()?.onClick -= OnClick;
        if (_isNewView)
            _view?.DestroyComponent();
        if (_isNewCollider)
            _collider?.DestroyComponent();
    }

    void CreateView()
    {
        _isNewView = Get<Image>() is null;
        _view = Owner.GetOrAdd<Image>();
        _view.Sprite = new Sprite(AssetManager.GetSmallTexture(color));

        // An added image takes the look of a new sprite; a found one keeps its own colour.
        if (_isNewView)
            _view.Color = AssetManager.spritesDefaultMaterial;
        Frame.Fill();
        EventTriggerListener.Get(Owner).onClick += OnClick;
    }

    void CreateCollider()
    {
        _isNewCollider = Get<HitBox>() is null;
        _collider = Owner.GetOrAdd<HitBox>();
        (_collider.Size, _collider.Offset) = (Frame.Size, -Transform.LocalPosition.XY);
    }

    void OnClick(SceneObject clicked) => clickHandler?.Invoke();
}
