/*
 * Reads the car each frame and rewrites the label only when gear or whole speed has changed; gears
 * count from 1, so the first frame differs from the default and writes.
 */
namespace WemboDemo.Car;

/// <summary>Shows a car's gear and speed.</summary>
public sealed class Dashboard : Component
{
    const float KilometresPerHour = 3.6f;

    (int Gear, int Speed) shown;

    public CarControl Car { get; set; } = null!;

    protected override void OnFrame()
    {
        var now = (Gear: Car.CurrentGear + 1, Speed: (int)(Car.Body.Velocity.Length() * KilometresPerHour));
        if (now != shown)
            (shown, Require<Label>().Text) = (now, $"Gear {now.Gear}  ·  {now.Speed} km/h");
    }
}
