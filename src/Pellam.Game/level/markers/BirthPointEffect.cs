/// <summary>The dispenser over a spawn point. It shows the specials that it gives, and pulses with each piece.</summary>
public sealed class BirthPointEffect : Component
{
    readonly Subscriptions subscriptions = new();

    public Animator? animator;
    public List<SpriteRenderer> elements = [];

    public void Init(Cell cell, IEnumerable<int> specialIds)
    {
        subscriptions.Add(MessageConst.SPAWNER_EFFECT_TRIGGER + cell.Centre.ToText(), CreateEffect);
        foreach (var (slot, id) in elements.Zip(specialIds))
            slot.Sprite = TemplateRefs.current.IconOf(id);
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    void CreateEffect(Arg arg) => animator?.SetTrigger("spawn");
}
