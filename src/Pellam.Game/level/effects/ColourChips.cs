/// <summary>Gives a burst the chips of its piece's colour, which a re-roll may have changed since it was made.</summary>
public sealed class ColourChips : Component
{
    protected override void OnEnabled() =>
        Require<ParticleSystem>().Sprites = [Sprites.Get($"particle_{Owner.GetUpwards<Element>()!.color}")];
}
