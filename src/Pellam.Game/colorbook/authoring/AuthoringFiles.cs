using System.Globalization;

namespace Pellam;

/// <summary>
/// The files of the authoring tool, which lie under the data folder, as everything the game writes does, so that the
/// tool never writes beside the program: a book's picture and line art are put there by hand, and its region texture
/// and colour list are written there.
/// </summary>
public static class AuthoringFiles
{
    /// <summary>The file that a path pattern of the tool names for a book.</summary>
    public static string PathOf(string pattern, int bookId) =>
        Path.Combine(App.PersistentDataFolder, string.Format(CultureInfo.InvariantCulture, pattern, bookId));

    /// <summary>The picture, line art and region texture of a book, or why they can't be used together.</summary>
    /// <returns>The region texture is none when there is no such file yet, which is no problem.</returns>
    public static (Texture? Picture, Texture? Mask, Texture? Alpha, string? Problem) ReadPictures(int bookId)
    {
        var (picture, pictureProblem) = Read(PathOf(PaintCanvasEditor.origPath, bookId), "picture");
        var (mask, maskProblem) = Read(PathOf(PaintCanvasEditor.maskPath, bookId), "line art");
        var alphaFile = PathOf(PaintCanvasEditor.alphaPath, bookId);
        var (alpha, alphaProblem) = File.Exists(alphaFile) ? Read(alphaFile, "region texture") : (null, null);
        var problem = pictureProblem ?? maskProblem ?? alphaProblem
            ?? SizeProblem("line art", mask!, picture!) ?? (alpha is null ? null : SizeProblem("region texture", alpha, picture!));
        return (picture, mask, alpha, problem);
    }

    static (Texture? Texture, string? Problem) Read(string path, string what)
    {
        if (!File.Exists(path))
            return (null, $"There is no {what} of this book: {path}");

        try
        {
            return PictureFormats.Decode(File.ReadAllBytes(path)) is { } texture
                ? (texture, null)
                : (null, $"The {what} is not a picture that can be read: {path}");
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            return (null, $"The {what} could not be read: {fault.Message}");
        }
    }

    static string? SizeProblem(string what, Texture texture, Texture picture) =>
        texture.Size == picture.Size
            ? null
            : $"The {what} is {texture.Width} x {texture.Height} pixels, but the picture is {picture.Width} x {picture.Height}.";
}
