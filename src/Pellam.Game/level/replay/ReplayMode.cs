/// <summary>
/// Chooses whether ReplayController queues the player's operations or makes recorded ones again.
/// </summary>
public enum ReplayMode
{
    record,
    replay,
}
