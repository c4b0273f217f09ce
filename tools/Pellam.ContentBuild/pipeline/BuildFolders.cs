namespace Pellam.ContentBuild;

/// <summary>Where a build reads its sources, writes its resources, and keeps what the next build may reuse.</summary>
sealed record BuildFolders(string Content, string Resources, string State)
{
    public string Intermediates => Path.Combine(State, "intermediates");

    public string Ledger => Path.Combine(State, "jobs.json");
}
