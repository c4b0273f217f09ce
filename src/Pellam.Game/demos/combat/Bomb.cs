/*
 * The volume's two handlers, bound in OnCreate, keep inRange up to date, while a routine started
 * when the bomb is first enabled waits explodeStartDelay and calls Explode, which hurts the active
 * enemies in the set, leaves an unrotated copy of the effect if there is one, and destroys the
 * bomb.
 */
namespace WemboDemo;

/// <summary>Goes off after a time and hurts the enemies that are then inside its sensor.</summary>
public sealed class Bomb : Component, BaseNotification
{
    public int power = 1;
    public float damageDelay;
    public float explodeStartDelay = 1;

    readonly HashSet<Enemy> inRange = [];

    public SceneObject? Explosion { get; set; }

    public void Explode()
    {
        // The wait for damageDelay runs as a routine of the enemy, not of the bomb, which is
        // destroyed below.
        foreach (var enemy in inRange.Where(enemy => enemy.Owner.IsActiveInScene))
            enemy.ReduceHp(power, damageDelay);
        Explosion?.Copy(Transform.Position).Transform.Rotation = Quaternion.Identity;
        Owner.Destroy();
    }

    public void OnNotify(string text)
    {
    }

    protected override void OnCreate()
    {
        var sensor = Require<Volume>();
        sensor.Entered.Add(OnEntered);
        sensor.Left.Add(OnLeft);
    }

    protected override void OnFirstEnabled() => StartRoutine(BurnFuse());

    IEnumerator<Wait> BurnFuse()
    {
        yield return Wait.Seconds(explodeStartDelay);
        Explode();
    }

    void OnEntered(Volume other)
    {
        if (other.Get<Enemy>() is { } enemy)
            inRange.Add(enemy);
    }

    void OnLeft(Volume other)
    {
        if (other.Get<Enemy>() is { } enemy)
            inRange.Remove(enemy);
    }
}
