using Newtonsoft.Json;
using SkiaSharp;

namespace Pellam.ContentBuild;

/// <summary>Writes the resources that the game loads for one picture.</summary>
static class PictureSet
{
    const string Folder = "Assets/DedoRariz/ColorBook/TextureRes";
    const string IconFolder = "Assets/DedoRariz/GameMain/SpriteCollection/OriginalIconList";
    const int IconShrink = 4;

    public static void Write(Picture picture, string name, JobOutput output)
    {
        using var finished = Finished(picture);
        using var icon = finished.Resize(
            new SKSizeI(finished.Width / IconShrink, finished.Height / IconShrink),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        output.Write($"{Folder}/Original/{name}.jpg", Jpeg(finished));
        output.Write($"{Folder}/Mask/{name}.png", picture.Lines.ToPng());
        output.Write($"{Folder}/Alpha/{name}.png", RegionTexture(picture).ToPng());
        output.Write($"{Folder}/Guide/{name}.json", Guide(picture));
        output.Write($"{IconFolder}/{name}.jpg", Jpeg(icon));
    }

    /// <summary>The lines are part of it, since the home screen shows this picture by itself.</summary>
    static SKBitmap Finished(Picture picture)
    {
        var bitmap = new SKBitmap(PictureSvg.Width, PictureSvg.Height);
        using var canvas = new SKCanvas(bitmap);
        foreach (var layer in new[] { picture.Map.Paint(patch => patch.Shape!.Fill!.Value), picture.Lines })
        {
            using var image = layer.ToImage();
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }
        return bitmap;
    }

    /// <summary>
    /// Red is the colour, green the region and blue the patch. Regions reach under the lines and meet there, so a
    /// finished picture has no seams and a tap on a line is not lost.
    /// </summary>
    static Raster RegionTexture(Picture picture)
    {
        var codes = picture.Regions.SelectMany(region => region.Patches.Select((patch, index) =>
            (patch, new SKColor((byte)region.Colour, (byte)region.Number, (byte)(index + 1))))).ToDictionary();
        return picture.Map.Paint(patch => codes[patch]);
    }

    /// <summary>The palette, and a place for the number in each patch with room; y counts from the bottom.</summary>
    static string Guide(Picture picture) => JsonConvert.SerializeObject(new
    {
        colors = picture.Palette.Select(colour => $"#{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}"),
        labels =
            from region in picture.Regions
            from patch in region.Patches
            where patch.Radius >= Picture.TapRadius
            select new
            {
                color = region.Colour,
                region = region.Number,
                x = patch.Centre.X,
                y = PictureSvg.Height - 1 - patch.Centre.Y,
                radius = (int)patch.Radius,
            },
    });

    static byte[] Jpeg(SKBitmap bitmap)
    {
        // Colour at full resolution, or flat fills would bleed across the lines.
        var options = new SKJpegEncoderOptions(
            92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
        using var pixels = bitmap.PeekPixels();
        using var jpeg = pixels.Encode(options);
        return jpeg!.ToArray();
    }
}
