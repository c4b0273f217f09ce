/// <summary>The base of components that follow the slider of their object and can wait for it to settle.</summary>
public abstract class SliderExtension : Component
{
    const float SettleSeconds = 0.1f;

    protected Slider _slider = null!;

    Routine? _delaySeter;

    /// <summary>Runs shortly after the last of a series of <see cref="StartSetValue"/> calls.</summary>
    public virtual void SetWhenDragStop(float value)
    {
    }

    public abstract void OnDraged(float value);

    public void StartSetValue(float value)
    {
        _delaySeter?.Stop();
        _delaySeter = StartRoutine(DelaySet(value));
    }

    /// <summary>For a subclass to call when it is first enabled.</summary>
    protected void InitInStart()
    {
        _slider = Require<Slider>();
        _slider.Changed.Add(OnDraged);
    }

    IEnumerator<Wait> DelaySet(float value)
    {
        yield return Wait.Seconds(SettleSeconds);
        SetWhenDragStop(value);
    }
}
