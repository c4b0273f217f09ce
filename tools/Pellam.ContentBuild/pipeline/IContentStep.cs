namespace Pellam.ContentBuild;

/// <summary>
/// One kind of content, or one check of it. A step describes all of its work as jobs on every run, and the
/// <see cref="BuildContext"/> skips those that are up to date.
/// </summary>
interface IContentStep
{
    /// <exception cref="ContentException">A source is at fault.</exception>
    void Run(BuildContext build);
}
