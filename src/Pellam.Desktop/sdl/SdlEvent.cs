/*
 * Maps SDL's native event union onto a struct, so that a pointer from SDL can be read directly.
 * Kind is read first, as it decides which of the overlapping fields hold; the values and offsets
 * must match SDL's binary layout.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Pellam.Desktop;

enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
    JoystickDown = 0x603,
    JoystickUp = 0x604,
}

enum SdlWindowChange : byte
{
    FocusGained = 12,
    FocusLost = 13,
}

enum SdlButton : byte
{
    Left = 1,
    Right = 3,
}

/// <summary>The fields that we read of one of SDL's events. Which of them hold depends on <see cref="Kind"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
struct SdlEvent
{
    [FieldOffset(0)] public SdlEventKind Kind;

    [FieldOffset(12)] public SdlWindowChange WindowChange;

    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort KeyModifiers;

    [FieldOffset(12)] public Utf8Text Text;

    /// <summary>
    /// Move and button events both keep the position at 20 and 24, while wheel events have theirs
    /// at 36 and 40.
    /// </summary>
    [FieldOffset(16)] public SdlButton Button;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(12)] public byte JoystickButton;

    [FieldOffset(32)] public float WheelNotches;
    [FieldOffset(36)] public int WheelX;
    [FieldOffset(40)] public int WheelY;

    [InlineArray(32)]
    public struct Utf8Text
    {
        byte first;

        public readonly string Decode()
        {
            // The text ends at the first zero byte: C3 A9 00 gives one character from two bytes.
            // Without a zero in the 32 bytes the slice would throw.
            ReadOnlySpan<byte> bytes = this;
            return Encoding.UTF8.GetString(bytes[..bytes.IndexOf((byte)0)]);
        }
    }
}
