/// <summary>A tab bar in which each tab has a resting look and a front look. Index i of every array is tab i.</summary>
public sealed class Tab2Layer : Component
{
    public Image[] bottomTab = [];
    public Image[] frontTab = [];
    public Label[] bottomText = [];
    public Label[] frontText = [];
    public int _index;
    public SceneObject[] views = [];

    public event Action<int>? onTabChanged;

    public void BePressed(int index)
    {
        _index = index;
        UpdateTab();
        onTabChanged?.Invoke(index);
    }

    public void UpdateTab()
    {
        for (var i = 0; i < views.Length; i++)
        {
            var isSelected = i == _index;
            bottomTab[i].Enabled = bottomText[i].Owner.Active = !isSelected;
            frontTab[i].Enabled = frontText[i].Owner.Active = isSelected;
            views[i].Active = isSelected;
        }
    }

    protected override void OnFirstEnabled() => UpdateTab();
}
