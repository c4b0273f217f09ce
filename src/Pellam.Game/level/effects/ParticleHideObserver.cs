/// <summary>Plays the particles on and below its object, and switches the object off when all have stopped.</summary>
public sealed class ParticleHideObserver : Component
{
    public float checkInterval = 1;

    public event Action<SceneObject>? endDelegate;

    public void ShowEffect()
    {
        Owner.Active = true;
        foreach (var system in Owner.GetAllInTree<ParticleSystem>())
        {
            system.Clear();
            system.Play();
        }

        StopAllRoutines();
        StartRoutine(Watch());
    }

    public void Check()
    {
        if (!Owner.GetAllInTree<ParticleSystem>().TrueForAll(system => system.IsStopped))
            return;

        Owner.Active = false;
        endDelegate?.Invoke(Owner);
    }

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(checkInterval);
            Check();
        }
    }
}
