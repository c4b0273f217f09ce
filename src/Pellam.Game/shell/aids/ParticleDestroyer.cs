namespace VelKit;

/// <summary>Destroys its object once all the particle systems in it have stopped.</summary>
public sealed class ParticleDestroyer : Component
{
    /// <summary>The seconds between two checks.</summary>
    public float checkInterval = 1;

    float sinceCheck;

    public void Check()
    {
        if (Owner.GetAllInTree<ParticleSystem>().TrueForAll(system => system.IsStopped))
            Owner.Destroy();
    }

    protected override void OnFrame()
    {
        sinceCheck += Clock.Delta;
        if (sinceCheck < checkInterval)
            return;

        sinceCheck -= checkInterval;
        Check();
    }
}
