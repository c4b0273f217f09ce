/// <summary>
/// The particle systems of one state of a <see cref="ParticleItem"/> whose sprites follow the colour.
/// </summary>
[Copied]
public sealed class ParticleState
{
    public ParticleSystem[] state = [];
}

/// <summary>
/// A pooled particle effect with several states. Its template is drawn in red: other colours take the sprites whose
/// names have that colour in place of "Red".
/// </summary>
public sealed class ParticleItem : PooledEffect
{
    public ParticleSystem?[] particleStateList = [];

    public ParticleState[] particleColorList = [];

    /// <summary>
    /// Read once for each state: after a change of colour the sprites no longer have "Red" in their names.
    /// </summary>
    readonly Dictionary<int, string[]> templateNames = [];

    string[] colorNameList = [];

    public ParticleSystem? currentState { get; private set; }

    public int currentStateIndex { get; private set; }

    public ElementColor currentColor { get; private set; }

    ParticleSystem[] ColorSystems =>
        currentStateIndex < particleColorList.Length ? particleColorList[currentStateIndex].state : [];

    public void Play(AnimationData data)
    {
        var changesState = data.stateIndex != currentStateIndex;
        if (changesState)
        {
            SetState(data.stateIndex);
            SetColorName();
        }

        if (changesState || data.color != currentColor)
            SetColor(data.color);

        if (currentState.Exists())
            currentState.Play();
        else
            OnParticleStopped();
    }

    public void SetState(int index)
    {
        if (particleStateList.ElementAtOrDefault(index) is { } system)
            (currentState, currentStateIndex) = (system, index);
    }

    public void SetColorName()
    {
        if (!templateNames.TryGetValue(currentStateIndex, out var names))
            templateNames[currentStateIndex] = names = [.. ColorSystems.Select(system => system.Sprites[0].Name)];
        colorNameList = names;
    }

    public void SetColor(ElementColor color)
    {
        if (color is ElementColor.None or ElementColor.All)
            return;

        currentColor = color;
        foreach (var (system, redName) in ColorSystems.Zip(colorNameList))
        {
            var name = redName.Replace(nameof(ElementColor.Red), color.ToString());
            if (AnimationsMgr.Instance?.atlasDic.GetValueOrDefault(name) is { } sprite)
                Array.Fill(system.Sprites, sprite);
        }
    }

    public void OnParticleStopped() => Finish();

    protected override void OnCreate()
    {
        SetState(0);
        SetColorName();
    }

    protected override void OnFrame()
    {
        if (currentState is { IsStopped: true })
            OnParticleStopped();
    }
}
