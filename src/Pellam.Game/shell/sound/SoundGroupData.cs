namespace Pellam;

/// <summary>A sound group that some sound plays in.</summary>
public sealed class SoundGroupData(DRSoundGroup row)
{
    public int Id => row.Id;

    public string Name => row.Name;

    public int SoundAgentCount => row.SoundAgentCount;

    public bool AvoidBeingReplacedBySamePriority => row.AvoidBeingReplacedBySamePriority;

    public bool Mute => row.Mute;

    public float Volume => row.Volume;
}
