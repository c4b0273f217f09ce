namespace WemboDemo;

/// <summary>A bullet: it hurts the enemy that its sensor touches and passes through everything else.</summary>
public sealed class Bullets : Component, BaseNotification
{
    public int power = 1;
    public float delay;

    public SceneObject? Impact { get; set; }

    public void OnNotify(string text)
    {
    }

    protected override void OnCreate() => Require<Volume>().Entered.Add(OnTouched);

    void OnTouched(Volume other)
    {
        if (other.Get<Enemy>() is not { } enemy)
            return;

        enemy.ReduceHp(power, delay);
        Impact?.Copy(Transform.Position).Transform.Rotation = Quaternion.Identity;
        Owner.Destroy();
    }
}
