/// <summary>A replay file: where the random sources stood, and what the player did.</summary>
public sealed class ReplaySaveData
{
    public int startSeed;
    public List<Operation> operations = [];
}
