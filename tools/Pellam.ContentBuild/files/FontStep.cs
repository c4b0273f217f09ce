namespace Pellam.ContentBuild;

/// <summary>Packages the three weights of the game's typeface, taken from the font package's folder.</summary>
sealed class FontStep(string packageFolder) : IContentStep
{
    public void Run(BuildContext build) =>
        build.ForEach(["Regular", "Bold", "ExtraBold"], weight =>
        {
            var source = Path.Combine(packageFolder, $"OpenSans-{weight}.ttf");
            if (!File.Exists(source))
                throw new ContentException(source, weight, "the font package lacks this weight");

            var resource = $"Fonts/{weight}.ttf";
            build.Job(resource, [source], output => output.Write(resource, File.ReadAllBytes(source)));
        });
}
