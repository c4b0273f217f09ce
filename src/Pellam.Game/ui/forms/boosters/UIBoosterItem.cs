namespace Pellam;

/// <summary>One booster button of the bar: its light while armed, and either its count or the badge that buys.</summary>
public sealed class UIBoosterItem : Component
{
    public Button BtnBooster = null!;
    public SceneObject ObjLight = null!, ObjBuyImage = null!, ObjNumImage = null!;
    public Label TextNum = null!;

    public void BuyItemActive(bool active)
    {
        ObjBuyImage.Active = active;
        ObjNumImage.Active = !active;
    }

    public void AddListener(Action action) => BtnBooster.Clicked.Add(action);

    public void RemoveListener(Action action) => BtnBooster.Clicked.Remove(action);
}
