namespace Pellam.ContentBuild;

/// <summary>The names of the jobs that were out of date, and the faults that were found.</summary>
sealed record BuildResult(IReadOnlyList<string> JobsRun, IReadOnlyList<ContentException> Errors);
