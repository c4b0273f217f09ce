/// <summary>Lets an animation play the particle systems under one of several holders.</summary>
public sealed class PlayParticleAnimationEvent : Component
{
    public List<SceneObject> particles = [];

    public void ParticlePlay(int index)
    {
        if (particles.ElementAtOrDefault(index) is not { } holder)
            return;

        foreach (var child in holder.Transform.Children)
            child.Owner.Get<ParticleSystem>()?.Play();
    }
}
