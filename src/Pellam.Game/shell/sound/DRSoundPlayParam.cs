/*
 * Holds the playback settings that sounds refer to by id; they reach the player through
 * SoundPlayParamData and the options that SoundExtension fills.
 */
namespace Pellam;

/// <summary>A row of the table "SoundPlayParam".</summary>
public sealed class DRSoundPlayParam : TableRow
{
    public float Time { get; private set; }

    public bool Mute { get; private set; }

    public bool Loop { get; private set; }

    public int Priority { get; private set; }

    public float Volume { get; private set; }

    public float FadeInSeconds { get; private set; }

    public float Pitch { get; private set; }

    public float PanStereo { get; private set; }

    public float SpatialBlend { get; private set; }

    public float MaxDistance { get; private set; }

    public float DopplerLevel { get; private set; }

    protected override void ReadColumns(ICells cells)
    {
        // No column is named here, so the order of the calls alone decides what goes where:
        // swapping Volume and FadeInSeconds, both floats, would raise no error and mix up their
        // values.
        Time = cells.Float();
        Mute = cells.Flag();
        Loop = cells.Flag();
        Priority = cells.Int();
        Volume = cells.Float();
        FadeInSeconds = cells.Float();
        Pitch = cells.Float();
        PanStereo = cells.Float();
        SpatialBlend = cells.Float();
        MaxDistance = cells.Float();
        DopplerLevel = cells.Float();
    }
}
