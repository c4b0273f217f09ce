namespace Pellam;

/// <summary>Mutes a sound group and sounds it again, and shows a stroke over its icon while it is muted.</summary>
public sealed class SoundGroupButton : Component
{
    public string groupName = "";
    public Button button = null!;
    public SceneObject offLook = null!;

    protected override void OnCreate() => button.Clicked.Add(Switch);

    protected override void OnEnabled() => offLook.Active = GameEntry.Sound.IsMuted(groupName);

    void Switch()
    {
        GameEntry.Sound.Mute(groupName, !GameEntry.Sound.IsMuted(groupName));
        offLook.Active = GameEntry.Sound.IsMuted(groupName);
    }
}
