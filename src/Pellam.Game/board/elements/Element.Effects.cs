using System.Runtime.CompilerServices;
using ActLib;

public partial class Element
{
    const float PortalShrinkSeconds = 0.05f;

    readonly HashSet<SceneObject> selectEffects = [];

    /// <summary>The object at the index of the hit points left is the one shown.</summary>
    public List<SceneObject> particle = [];

    public SceneObject? createParticle;
    public SceneObject? dropParticle;
    public SceneObject? reboundParticle;

    /// <summary>Holders of particle systems. They may start switched off, so that a resting piece costs nothing.</summary>
    public SceneObject? hitParticle, destoryParticle;

    public bool SelectState => selectEffects.Count > 0;

    public virtual void HitEffect() => React("hit", hitParticle);

    public virtual void DeestoryEffect() => React("destroy", destoryParticle);

    public virtual void CreateEffect() => React("create", createParticle);

    public virtual void DropEffect() => React("drop", dropParticle);

    public virtual void ReboundEffect() => React("rebound", reboundParticle);

    public virtual void HurtEffect()
    {
        animator?.SetInteger("broken", curHp);
        if (curHp < 0 || curHp >= particle.Count)
            return;

        foreach (var (hitPoints, state) in particle.Index())
            state.Active = hitPoints == curHp;
    }

    public virtual void CrossPortal() =>
        this.PlayActs(new ActScaleTo(PortalShrinkSeconds, 0), new ActScaleTo(PortalShrinkSeconds, 1));

    /// <summary>Puts a selection mark over the element.</summary>
    public void Select(SceneObject template) =>
        selectEffects.Add(template.Copy(Transform.Position, Board.Current.effectLayer.Transform));

    public void CancelSelect()
    {
        foreach (var mark in selectEffects)
            mark.Destroy();
        selectEffects.Clear();
    }

    /// <summary>Hides the picture at once, while the particles play on.</summary>
    public void HideSprite() => spriteRenderer?.Owner.Active = false;

    protected override void OnDestroyed() => CancelSelect();

    [MethodImpl(HotPath.Optimized)]
    void React(string trigger, SceneObject? particles)
    {
        animator?.SetTrigger(trigger);
        if (particles is null)
            return;

        particles.Active = true;
        foreach (var child in particles.Transform.Children)
            child.Owner.Get<ParticleSystem>()?.Play();
    }
}
