namespace Pellam;

/// <summary>The names of the groups that forms open in.</summary>
public static class FormGroups
{
    public const string Main = "DovaVodezOD";

    /// <summary>Lies over the main group.</summary>
    public const string Top = "DovaVodezODTop";
}
