namespace Pellam.Desktop;

/// <summary>Translates SDL's key codes and modifier bits into the engine's.</summary>
static class SdlKeys
{
    /// <summary>Marks the code of a key that types no character.</summary>
    const int Silent = 1 << 30;

    const int ScanCodeOfA = 4;
    const int ScanCodeOfZ = 29;
    const int FirstNonLatin = 0x250;

    const int Shift = 0x3;
    const int Control = 0xC0;
    const int RightAlt = 0x200;
    const int Command = 0xC00;

    public static Key ToKey(int keyCode, int scanCode) => keyCode switch
    {
        >= 'a' and <= 'z' => Key.A + (keyCode - 'a'),
        >= '0' and <= '9' => Key.Digit0 + (keyCode - '0'),
        '\r' or (Silent | 88) => Key.Enter,
        '\e' => Key.Escape,
        '\t' => Key.Tab,
        ' ' => Key.Space,
        '\b' => Key.Backspace,
        127 => Key.Delete,
        Silent | 58 => Key.F1,
        Silent | 74 => Key.Home,
        Silent | 77 => Key.End,
        Silent | 79 => Key.Right,
        Silent | 80 => Key.Left,
        Silent | 81 => Key.Down,
        Silent | 82 => Key.Up,

        // On a keyboard for another script, shortcuts go by where the Latin letter would be.
        >= FirstNonLatin when scanCode is >= ScanCodeOfA and <= ScanCodeOfZ => Key.A + (scanCode - ScanCodeOfA),
        _ => Key.None,
    };

    public static KeyModifiers ToModifiers(int bits)
    {
        // AltGr, which types characters, may arrive as Control with the right Alt.
        var isControl = (bits & (OperatingSystem.IsMacOS() ? Command : Control)) != 0 && (bits & RightAlt) == 0;
        return ((bits & Shift) != 0 ? KeyModifiers.Shift : 0) | (isControl ? KeyModifiers.Control : 0);
    }
}
