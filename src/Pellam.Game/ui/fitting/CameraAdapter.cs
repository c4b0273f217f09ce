namespace VelKit;

/// <summary>
/// Fits the camera on its object, and a canvas scaler, to the screen: the design rectangle always covers it, and
/// whatever of it the screen's shape leaves over is cut off.
/// </summary>
public sealed class CameraAdapter : Component
{
    public float pixelsPerUnit = 100;
    public float designWidth, designHeight;
    public ScreenScaler? canvasScaler;

    Camera? _mainCamera;

    /// <summary>The visible world area of the last fit, in world units.</summary>
    public Rect cameraSize { get; private set; }

    public float designCameraSize { get; private set; }

    /// <summary>Refits; the orientation comes from the screen itself.</summary>
    public void RefreshCameraAndUI(bool isLandscape)
    {
        var (w, h) = Screen.Width > Screen.Height ? (designHeight, designWidth) : (designWidth, designHeight);
        var (width, height) = (Screen.Size.X, Screen.Size.Y);
        var aspect = width / height;
        float visibleWidth, visibleHeight;
        if (width / w >= height / h)
        {
            (visibleWidth, visibleHeight) = (w / pixelsPerUnit, w / aspect / pixelsPerUnit);
            canvasScaler?.MatchHeight = 0;
        }
        else
        {
            (visibleWidth, visibleHeight) = (h * aspect / pixelsPerUnit, h / pixelsPerUnit);
            canvasScaler?.MatchHeight = 1;
        }

        _mainCamera?.HalfHeight = visibleHeight / 2;
        cameraSize = new Rect(0, 0, visibleWidth, visibleHeight);
    }

    /// <summary>How much narrower than the design the screen is, or 0 when it is not.</summary>
    public float cameraScales()
    {
        var (aspect, design) = (Screen.Size.X / Screen.Size.Y, designWidth / designHeight);
        return aspect < design ? design / aspect : 0;
    }

    protected override void OnCreate()
    {
        if (designWidth == 0 || designHeight == 0)
        {
            Log.Warning("CameraFitScreenResolution:: The design size not initialized, disable script.");
            Enabled = false;
            return;
        }

        designCameraSize = designHeight * 0.5f / pixelsPerUnit;
        _mainCamera = Get<Camera>();
        if (_mainCamera is null)
        {
            Log.Warning("CameraFitScreenResolution:: This gameObject isn't a Camera, disable script.");
            Enabled = false;
        }

        canvasScaler?.DesignSize = new Vector2(designWidth, designHeight);
        DeviceOrientationInfo.instance.orientationChanged += RefreshCameraAndUI;
    }

    protected override void OnEnabled()
    {
        _ = DeviceOrientationInfo.instance;
        RefreshCameraAndUI(false);
    }

    protected override void OnDestroyed()
    {
        if (DeviceOrientationInfo.current.Exists())
            DeviceOrientationInfo.instance.orientationChanged -= RefreshCameraAndUI;
    }
}
