/*
 * Gives read-only access to one play-parameter row: it copies nothing, and each property reads the
 * row it was built with. DataSound keeps one per id, shared by the sounds that refer to it.
 */
namespace Pellam;

/// <summary>A way of playing that some sound uses.</summary>
public sealed class SoundPlayParamData(DRSoundPlayParam row)
{
    public int Id => row.Id;

    public float Time => row.Time;

    public bool Mute => row.Mute;

    public bool Loop => row.Loop;

    public int Priority => row.Priority;

    public float Volume => row.Volume;

    public float FadeInSeconds => row.FadeInSeconds;

    public float Pitch => row.Pitch;

    public float PanStereo => row.PanStereo;

    public float SpatialBlend => row.SpatialBlend;

    public float MaxDistance => row.MaxDistance;

    public float DopplerLevel => row.DopplerLevel;
}
