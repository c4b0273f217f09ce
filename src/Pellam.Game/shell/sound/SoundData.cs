namespace Pellam;

/// <summary>A sound, joined with everything that its row refers to.</summary>
public sealed class SoundData(DRSound row, DRAssetsPath asset, SoundGroupData group, SoundPlayParamData playParam)
{
    public int id => row.Id;

    public string AssetPath => asset.AssetPath;

    public SoundGroupData SoundGroupData => group;

    public SoundPlayParamData SoundPlayParam => playParam;
}
