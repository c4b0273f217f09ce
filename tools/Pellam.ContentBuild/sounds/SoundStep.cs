/*
 * Makes one job of each recipe under the sounds folder, at any depth and instruments aside, and
 * runs these jobs in parallel.
 */
namespace Pellam.ContentBuild;

/// <summary>Synthesises each recipe of <c>content/sounds</c> into a WAV file of the same name.</summary>
sealed class SoundStep : IContentStep
{
    public void Run(BuildContext build)
    {
        var instruments = build.Sources("sounds/instruments", "*.json");
        build.ForEach(build.Sources("sounds", "*.json").Except(instruments), source =>
        {
            var name = Path.GetRelativePath(build.Source("sounds"), source);
            var resource = $"Sounds/{Path.ChangeExtension(name, ".wav")}";
            // All instruments count as inputs, whether or not the recipe names them, so changing
            // one renders every sound again.
            build.Job(resource, [source, .. instruments], output =>
            {
                var samples = Synthesiser.Render(Recipe.Read(source, instruments));
                output.Write(resource, WavFile.Encode(samples, Synthesiser.SampleRate));
            });
        });
    }
}
