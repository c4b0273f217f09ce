/*
 * Holds one sound group's settings, which ReadColumns fills from the cells of its row.
 */
namespace Pellam;

/// <summary>A row of the table "SoundGroup".</summary>
public sealed class DRSoundGroup : TableRow
{
    public string Name { get; private set; } = "";

    public int SoundAgentCount { get; private set; }

    public bool AvoidBeingReplacedBySamePriority { get; private set; }

    public bool Mute { get; private set; }

    public float Volume { get; private set; }

    protected override void ReadColumns(ICells cells)
    {
        // Each call takes the next cell, so the calls must keep the order of the table's columns.
        Name = cells.Text();
        SoundAgentCount = cells.Int();
        AvoidBeingReplacedBySamePriority = cells.Flag();
        Mute = cells.Flag();
        Volume = cells.Float();
    }
}
