using PointDemo;

/// <summary>
/// Plays the rows of the animation table from pooled templates. Positions are local to its own object.
/// </summary>
public sealed class AnimationsMgr : Component
{
    /// <summary>
    /// The particles' sprites. Their atlas is packed on the pages of the pieces' atlas, so that both are drawn in one
    /// batch.
    /// </summary>
    const string ColorParticleAtlas = "ColorParticleAtlas";

    static AnimationsMgr? _instance;

    public readonly Dictionary<string, Sprite> atlasDic = [];

    readonly Dictionary<int, AnimationData> animationDataList = [];

    public static AnimationsMgr? Instance => _instance.OrNone();

    /// <summary>None for an id that the table lacks.</summary>
    public AnimationData? GetAnimationDataById(int animId)
    {
        if (animationDataList.TryGetValue(animId, out var known))
            return known;

        return ConfigManager.Ins.GetAnimationDataById(animId) is { } row
            ? animationDataList[animId] = new AnimationData(row)
            : null;
    }

    public SceneObject? CreateAnimationGameObject(AnimationData anim, Vector3 position)
    {
        if (PoolManager.Instance?.Get(anim.prefabIndex) is not { } effect)
            return null;

        effect.Transform.SetParent(Transform, keepWorld: true);
        effect.Transform.LocalPosition = position;
        effect.Active = true;
        return effect;
    }

    /// <summary>Plays an effect that ends by itself.</summary>
    public void PlayAnimation(Vector3 position, int animId)
    {
        if (Place(animId, position) is not var (data, effect))
            return;

        if (data.type == AnimationType.Particle)
            effect.Get<ParticleItem>()?.Play(data);
        else if (data.type == AnimationType.Animation)
            effect.Get<AnimationItem>()?.Play(data);
    }

    /// <summary>Plays an animator item that travels, after its row's pre effect.</summary>
    public void PlayAnimation(Vector3 start, Vector3 end, int animId)
    {
        if (Place(animId, start) is ({ type: AnimationType.Animation } data, var effect))
            effect.Get<AnimationItem>()?.Play(data, start, end);
    }

    /// <summary>Plays an animator item for a number of seconds, and then its row's end effect.</summary>
    public void PlayAnimation(Vector3 position, float time, int animId)
    {
        if (Place(animId, position) is ({ type: AnimationType.Animation } data, var effect))
            effect.Get<AnimationItem>()?.Play(data, position, time);
    }

    protected override void OnCreate()
    {
        if (_instance.Exists())
            Owner.Destroy();
        else
            _instance = this;
        Init();
    }

    void Init()
    {
        foreach (var sprite in Sprites.InAtlas(ColorParticleAtlas))
            atlasDic.TryAdd(sprite.Name, sprite);
    }

    (AnimationData Data, SceneObject Effect)? Place(int animId, Vector3 position) =>
        GetAnimationDataById(animId) is { } data && CreateAnimationGameObject(data, position) is { } effect
            ? (data, effect)
            : null;
}
