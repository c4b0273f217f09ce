namespace Pellam;

/// <summary>An objective on the failed form, marked as reached or not.</summary>
public sealed class UITargetItem : Component
{
    public Image imgSprite = null!;
    public SceneObject imgYes = null!, imgNo = null!;

    public void SetSprite(Sprite sprite) => imgSprite.Sprite = sprite;

    public void SetState(bool isReach)
    {
        imgYes.Active = isReach;
        imgNo.Active = !isReach;
    }
}
