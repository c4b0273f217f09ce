namespace Pellam;

/// <summary>One entry of a task's price: a count of an item of the player's stock.</summary>
public readonly record struct costStruct(int id, int num);
