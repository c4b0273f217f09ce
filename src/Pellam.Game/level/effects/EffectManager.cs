/// <summary>The listener for "effect_play". The level's effects come with their templates, so it has none to add.</summary>
public sealed class EffectManager
{
    readonly Subscriptions subscriptions = new();

    public static EffectManager Ins => PerRun<EffectManager>.Value;

    public void Init() => subscriptions.Add(MessageConst.EFFECT_PLAY, PlayEffect);

    public void Release() => subscriptions.Clear();

    public void PlayEffect(Arg arg)
    {
    }
}

/// <summary>The base of an effect that reaches some cells around itself.</summary>
public abstract class BaseEffect
{
    public int range;

    public abstract void Trigger();
}
