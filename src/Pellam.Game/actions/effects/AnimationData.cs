using Newtonsoft.Json.Linq;

public enum AnimationType
{
    Particle = 0,
    Animation = 1,
}

/// <summary>A row of the animation table: which template an effect plays, how, and which effects it chains.</summary>
public sealed class AnimationData(JToken row)
{
    public int id { get; } = (int)row["id"]!;

    /// <summary>The template's place in <see cref="PointDemo.PoolManager.prefabs"/>.</summary>
    public int prefabIndex { get; } = (int)row["prefab_index"]!;

    public string name { get; } = (string)row["name"]!;

    public ElementColor color { get; } = (ElementColor)(int)row["color"]!;

    public Vector2 offset { get; } = new((float)row["offset_x"]!, (float)row["offset_y"]!);

    public AnimationType type { get; } = (AnimationType)(int)row["type"]!;

    public int stateIndex { get; } = (int)row["state_index"]!;

    public Vector3 rotate { get; } = new(0, 0, (int)row["rotate_z"]!);

    /// <summary>When above 0, the effect played first at the start of a flight.</summary>
    public int preAnimId { get; } = (int)row["pre_anime_id"]!;

    /// <summary>When above 0, the effect that follows a timed play.</summary>
    public int endAnimId { get; } = (int)row["end_anime_id"]!;
}
