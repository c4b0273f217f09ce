namespace VelKit;

/// <summary>A change that <see cref="ModelBinder"/> is to announce.</summary>
public sealed class ModelPropChangedData(string propKey, object? changeValue, float delay)
{
    public string propKey = propKey;
    public object? changeValue = changeValue;

    /// <summary>Seconds still to wait, counted down in place.</summary>
    public float delay = delay;

    public ModelPropChangedData() : this("", null, 0)
    {
    }
}
