/// <summary>A point of a grid.</summary>
public readonly record struct Vector2i(int x, int y);
