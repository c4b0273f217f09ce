namespace Pellam;

/// <summary>What a level of the catalogue asks for, read from its file before it is played.</summary>
public static class LevelGoals
{
    /// <returns>The count of each element over all sub-maps; nothing for a level that is missing or refused.</returns>
    public static Dictionary<int, int> Of(int level)
    {
        if (LevelManager.ins.GetLevel(level) is not { } asset
            || !LevelCheck.TryRead(asset.Name, asset.ReadText(), out var document, out _))
        {
            return [];
        }

        return ObjectiveManager.Sum(document.GetLevelSaveDatas().SelectMany(map => map.o));
    }
}
