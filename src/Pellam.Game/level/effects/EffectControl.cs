/// <summary>A timed effect. Its animation calls the public operations as events, and so decides when play goes on.</summary>
public sealed class EffectControl : BaseDelayMono
{
    public Animator? animator;
    public SpriteRenderer? sprite;
    public List<ParticleSystem> particles = [];
    public List<ParticleSystem> eventParticles = [];
    public string aniArg = "";
    public float delayTime = 2;

    Action? backHandle;

    public void Play(Action? backHandle)
    {
        particles.ForEach(system => system.Play());
        this.backHandle = backHandle;
        DelayCallFunc("Destroy", delayTime, () => Owner.Destroy());
    }

    public void BackHandle()
    {
        (var continuation, backHandle) = (backHandle, null);
        continuation?.Invoke();
    }

    public void PlayEventParticles() => eventParticles.ForEach(system => system.Play());

    public void SpriteHide() => sprite?.DestroyComponent();

    public void SetTrigger() => animator?.SetTrigger(aniArg);
}
