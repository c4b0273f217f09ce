namespace VelKit;

/// <summary>Tells when the screen turns between portrait and landscape. There is one for the run, made when first asked.</summary>
public sealed class DeviceOrientationInfo : Component
{
    /// <summary>Raised with true when the screen has turned to landscape, and with false back to portrait.</summary>
    public delegate void OrientationChangedEvent(bool isLandscape);

    static DeviceOrientationInfo? _instance;

    bool _isLandscape;

    static DeviceOrientationInfo() => PerRun.Reset(() => _instance = null);

    public event OrientationChangedEvent? orientationChanged;

    public static DeviceOrientationInfo? current => _instance.OrNone();

    public static DeviceOrientationInfo instance
    {
        get
        {
            _instance = current ?? Scenes.Find<DeviceOrientationInfo>();
            if (_instance is null)
            {
                var holder = SceneObject.Create("DeviceOrientationInfo");
                holder.KeepAcrossLoads();
                _instance = holder.Add(new DeviceOrientationInfo());
            }

            return _instance;
        }
    }

    public bool isLandscape => _isLandscape;

    public void ShowErrorText(string text)
    {
    }

    protected override void OnCreate()
    {
        _instance = this;
        _isLandscape = Screen.Orientation == ScreenOrientation.Landscape;
    }

    protected override void OnFrame()
    {
        var isLandscapeNow = Screen.Orientation == ScreenOrientation.Landscape;
        if (isLandscapeNow == _isLandscape)
            return;

        _isLandscape = isLandscapeNow;
        orientationChanged?.Invoke(isLandscapeNow);
    }

    protected override void OnDestroyed() => orientationChanged = null;
}
