namespace Pellam.ContentBuild.Tests;

/// <summary>A small content folder of a test's own, and the resources that are built from it.</summary>
sealed class TestContent(params IContentStep[] steps) : IDisposable
{
    readonly TempFolder _folder = new();

    public string ToolVersion { get; set; } = "1";

    public IEnumerable<string> Resources =>
        Directory.EnumerateFiles(Resource(""), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Resource(""), file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public string Source(string path) => Path.GetFullPath(_folder[$"content/{path}"]);

    public string Resource(string path) => _folder[$"resources/{path}"];

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    public BuildResult TryBuild() =>
        BuildContext.Run(new BuildFolders(Source(""), Resource(""), _folder["state"]), ToolVersion, steps);

    /// <summary>Builds, expecting no fault, and returns the jobs that were out of date.</summary>
    public IReadOnlyList<string> Build()
    {
        var result = TryBuild();
        Assert.Empty(result.Errors);
        return result.JobsRun;
    }

    public void AssertRefused(string path, string key)
    {
        var fault = Assert.Single(TryBuild().Errors);
        Assert.Equal((Source(path), key), (fault.File, fault.Key));
    }

    public void Dispose() => _folder.Dispose();
}
