/*
 * Drives one voice's volume through its fade-in and stops the voice once its owner is destroyed.
 */
namespace Pellam.Framework;

/// <summary>A sound of a group while it plays.</summary>
sealed class PlayingSound(int serialId, Voice voice, SoundOptions options, SceneObject? owner)
{
    readonly float volume = options.Muted ? 0 : options.Volume;
    readonly float fadeInSeconds = options.FadeInSeconds;
    float age;

    public int SerialId => serialId;

    public Voice Voice => voice;

    public int Priority { get; } = options.Priority;

    public void Advance(float seconds)
    {
        age += seconds;
        // Volume 0.8 and a 2-second fade give 0.2 at age 0.5; a fade of 0 skips the division.
        voice.Volume = age < fadeInSeconds ? volume * age / fadeInSeconds : volume;
        if (owner is { IsDestroyed: true })
            voice.Stop();
    }
}
