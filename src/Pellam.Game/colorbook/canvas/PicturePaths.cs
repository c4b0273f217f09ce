namespace Pellam;

/// <summary>Where the pictures of a book lie among the packaged resources.</summary>
public static class PicturePaths
{
    public const string Folder = "Assets/DedoRariz/ColorBook/TextureRes/";
    public const string OriginalFolder = Folder + "Original/";
    public const string AlphaFolder = Folder + "Alpha/";
    public const string MaskFolder = Folder + "Mask/";
    public const string GuideFolder = Folder + "Guide/";

    /// <summary>The finished picture, which the home screen shows too.</summary>
    public static string Original(BookData book) => OriginalFolder + book.resName + ".jpg";

    /// <summary>The colour number and region number of every pixel.</summary>
    public static string Alpha(BookData book) => AlphaFolder + book.alphaResName + ".png";

    /// <summary>The lines, drawn over everything.</summary>
    public static string Mask(BookData book) => MaskFolder + book.maskResName + ".png";

    /// <summary>The palette's colours and the places for the numbers, which the content build writes beside the set.</summary>
    public static string Guide(BookData book) => GuideFolder + book.resName + ".json";
}
