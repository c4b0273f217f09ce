using System.Globalization;

namespace Pellam;

/// <summary>One start-of-level prop: its picture, how many the player holds, and whether it is chosen.</summary>
public sealed class UIBtnProp : Component
{
    const int FirstProp = ItemIds.Rocket;

    public UIToggleScaleHelper _toggle = null!;
    public Image imgIcon = null!;
    public Label txtNum = null!;

    /// <summary>The pictures of the props, by item id from the first prop on.</summary>
    public Sprite[] iconList = [];

    /// <summary>Shown while the prop is held and not chosen, while it is chosen, and while none is held.</summary>
    public SceneObject goNormal = null!, goSelect = null!, goAdd = null!;

    public bool isOn { get; private set; }

    public int num { get; private set; }

    public AnchoredRect CacheRectTransform { get; private set; } = null!;

    public void InitData(int resId, int storeId, int num)
    {
        _toggle.IsOn = false;
        this.num = num;
        _toggle.InitData(resId, storeId, num);
        imgIcon.Sprite = iconList[resId - FirstProp];
        txtNum.Text = num.ToString(CultureInfo.InvariantCulture);
        UpdateState();
    }

    public void UpdateState()
    {
        goNormal.Active = num > 0 && !isOn;
        goSelect.Active = num > 0 && isOn;
        goAdd.Active = num <= 0;
    }

    protected override void OnCreate()
    {
        CacheRectTransform = Frame;
        _toggle.Changed.Add(OnValueChanged);
    }

    void OnValueChanged(bool isOn)
    {
        this.isOn = isOn;
        UpdateState();
    }
}
