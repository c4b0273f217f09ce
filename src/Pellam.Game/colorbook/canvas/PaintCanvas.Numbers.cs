using System.Globalization;

namespace Pellam;

public sealed partial class PaintCanvas
{
    /// <summary>A number is as high as this share of the roomiest circle in its part of the region.</summary>
    const float NumberShare = 1.1f;

    const float SmallestNumber = 12;
    const float LargestNumber = 60;

    /// <summary>The layer over the line art that holds the regions' numbers.</summary>
    public SceneObject? numberLayer;

    /// <summary>What each number is copied from.</summary>
    public Label numberTemplate = null!;

    public Color numberColor = Color.Hex(0x9C8B7E);
    public Color selectedNumberColor = Color.Hex(0x4A3328);

    readonly Dictionary<BookStep, List<Label>> numbers = [];
    PictureGuide? guide;

    /// <summary>Writes each region's number into its roomiest parts, from the content build's guide.</summary>
    void BuildNumbers()
    {
        guide = PictureGuide.Read(bookData!);
        if (numberLayer is null || guide is null)
            return;

        foreach (var place in guide.Labels)
        {
            var step = new BookStep(place.Color, place.Region);
            if (!TryGetRegion(step.RKey, step.GKey, out _))
                continue;

            var size = Math.Clamp(place.Radius * NumberShare, SmallestNumber, LargestNumber);
            var label = numberTemplate.Copy(numberLayer.Transform);
            label.Text = step.RKey.ToString(CultureInfo.InvariantCulture);
            (label.FontSize, label.Color) = (size, numberColor);

            // The layer spans the picture, one unit to a pixel, from its bottom left.
            label.Frame.Pin(Vector2.Zero, new Vector2(place.X + 0.5f, place.Y + 0.5f), new Vector2(size * 2, size * 1.3f));
            label.Owner.Active = true;
            if (!numbers.TryGetValue(step, out var labels))
                numbers[step] = labels = [];
            labels.Add(label);
        }
    }

    /// <summary>Darkens the numbers of a newly selected colour, and lightens those of the colour selected before.</summary>
    void ShowNumbers(int rkey)
    {
        foreach (var (step, labels) in numbers)
        {
            if (step.RKey != rkey && step.RKey != lastSelectArea)
                continue;

            foreach (var label in labels)
                label.Color = step.RKey == rkey ? selectedNumberColor : numberColor;
        }
    }

    void HideNumber(int rkey, int gkey)
    {
        if (numbers.TryGetValue(new BookStep(rkey, gkey), out var labels))
            labels.ForEach(label => label.Owner.Active = false);
    }

    /// <summary>Shows the numbers of the unpainted regions, or none.</summary>
    void ShowAllNumbers(bool shown)
    {
        numberLayer?.Active = shown;
        foreach (var (step, labels) in numbers)
            labels.ForEach(label => label.Owner.Active = shown && !IsPainted(step.RKey, step.GKey));
    }
}
