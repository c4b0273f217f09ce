namespace Pellam.Engine;

/// <summary>
/// Everything the engine takes from the outside world. In return the host feeds <see cref="Input"/>, calls
/// <see cref="App.Step"/>, shows <see cref="App.Picture"/> and plays <see cref="Mixer.Voices"/>.
/// </summary>
public interface IHost
{
    /// <summary>The folder in which everything about this player is kept.</summary>
    string DataFolder { get; }

    /// <summary>The folder that the content build filled.</summary>
    string ResourceFolder { get; }

    TimeProvider WallClock { get; }

    /// <summary>The seed of <see cref="Dice"/>.</summary>
    int RandomSeed { get; }

    DeviceInfo Device { get; }

    string Clipboard { get; set; }

    /// <summary>Shows the picture as the mouse cursor, or the system's own arrow for none.</summary>
    /// <param name="hotSpot">The point that points, in design units from the picture's top left.</param>
    void SetCursor(Sprite? picture, Vector2 hotSpot);

    /// <summary>Gives the window a shape that suits the orientation.</summary>
    void Orient(ScreenOrientation orientation);

    /// <summary>Draws the list off screen and reads it back, at the list's own size.</summary>
    Texture Capture(DrawList picture);

    /// <summary>Hands an address, such as a mail link, to the program that the system has for it.</summary>
    void OpenLink(string address);

    /// <summary>Asks the host to end the run after this frame.</summary>
    void Quit();
}

/// <param name="Language">The display language as a two-letter ISO code.</param>
public sealed record DeviceInfo(string Language, string OperatingSystem, string Model, int MemoryMegabytes);
