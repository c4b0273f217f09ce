namespace Pellam.ContentBuild;

/// <summary>Packages a folder of sources as they stand, once the JSON among them is known to parse.</summary>
sealed class CopyStep(string sourceFolder, string resourceFolder) : IContentStep
{
    public void Run(BuildContext build) =>
        build.ForEach(build.Sources(sourceFolder), source =>
        {
            var resource = Path.Combine(resourceFolder, Path.GetRelativePath(build.Source(sourceFolder), source));
            build.Job(resource, [source], output =>
            {
                if (Path.GetExtension(source) == ".json")
                    JsonSource.Parse(source);
                output.Write(resource, File.ReadAllBytes(source));
            });
        });
}
