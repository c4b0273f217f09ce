/// <summary>The marking at one end of a portal, which flashes when a piece passes.</summary>
public sealed class PortalEffect : PointPiece
{
    readonly Subscriptions subscriptions = new();

    public ParticleSystem? triggerEffect;

    protected override void OnFirstEnabled() =>
        subscriptions.Add(MessageConst.PORTAL_EFFECT_TRIGGER + Transform.LocalPosition.ToText(), PortalTrigger);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        subscriptions.Clear();
    }

    void PortalTrigger(Arg arg)
    {
        animator?.SetTrigger("teleport");
        triggerEffect?.Owner.Active = true;
        triggerEffect?.Play();
    }
}
