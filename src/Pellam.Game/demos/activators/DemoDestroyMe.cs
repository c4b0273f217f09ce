namespace WemboDemo;

/// <summary>Destroys its object after a time.</summary>
public sealed class DemoDestroyMe : Component
{
    public float timer;
    public float deathtimer = 10;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer >= deathtimer)
            Owner.Destroy();
    }
}
