using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pellam.Desktop;

/// <summary>
/// Hands the mouse, the keys and the focus to the engine. It watches SDL's events, because polling the mouse once a
/// frame misses a click as quick as a tap on a touchpad.
/// </summary>
sealed unsafe class InputWatch : IDisposable
{
    // Static, and safe for threads, since SDL calls the watch through a bare pointer from wherever an event arises.
    static readonly ConcurrentQueue<SdlEvent> Arrived = new();

    Vector2 pointer;

    public InputWatch() => Sdl.AddEventWatch(&Watch, 0);

    /// <summary>Sleeps until something happens to the window, or the time is up.</summary>
    public static void Await(TimeSpan limit) => Sdl.WaitEventTimeout(null, (int)limit.TotalMilliseconds);

    /// <summary>Passes on everything that has happened up to now.</summary>
    public void Deliver()
    {
        Sdl.PumpEvents();
        while (Arrived.TryDequeue(out var next))
            Deliver(next);
    }

    public void Dispose() => Sdl.DelEventWatch(&Watch, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Watch(nint state, SdlEvent* arrived)
    {
        if (arrived->Kind is >= SdlEventKind.Window and <= SdlEventKind.JoystickUp)
            Arrived.Enqueue(*arrived);
        return 0;
    }

    static PointerButton ToButton(SdlButton button) =>
        button == SdlButton.Left ? PointerButton.Primary : PointerButton.Secondary;

    void Deliver(in SdlEvent next)
    {
        switch (next.Kind)
        {
            case SdlEventKind.MouseMove:
                Input.Post(InputEvent.Move(PointAt(next.MouseX, next.MouseY)));
                break;
            case SdlEventKind.MouseDown when next.Button is SdlButton.Left or SdlButton.Right:
                Input.Post(InputEvent.Down(PointAt(next.MouseX, next.MouseY), ToButton(next.Button)));
                break;
            case SdlEventKind.MouseUp when next.Button is SdlButton.Left or SdlButton.Right:
                Input.Post(InputEvent.Up(PointAt(next.MouseX, next.MouseY), ToButton(next.Button)));
                break;
            case SdlEventKind.Wheel when next.WheelNotches != 0:
                Input.Post(InputEvent.Wheel(PointAt(next.WheelX, next.WheelY), next.WheelNotches));
                break;
            case SdlEventKind.KeyDown when SdlKeys.ToKey(next.KeyCode, next.ScanCode) is not Key.None and var key:
                Input.Post(InputEvent.KeyDown(key, SdlKeys.ToModifiers(next.KeyModifiers)));
                break;
            case SdlEventKind.KeyUp:
                Input.Post(InputEvent.KeyUp(SdlKeys.ToKey(next.KeyCode, next.ScanCode)));
                break;
            case SdlEventKind.JoystickDown when next.JoystickButton == 0:
                Input.Post(InputEvent.KeyDown(Key.Fire));
                break;
            case SdlEventKind.JoystickUp when next.JoystickButton == 0:
                Input.Post(InputEvent.KeyUp(Key.Fire));
                break;
            case SdlEventKind.Text:
                Input.Post(InputEvent.Typed(next.Text.Decode()));
                break;
            case SdlEventKind.Window when next.WindowChange == SdlWindowChange.FocusGained:
                App.SetFocus(true);
                break;
            case SdlEventKind.Window when next.WindowChange == SdlWindowChange.FocusLost:
                ReleaseButtons();
                App.SetFocus(false);
                break;
        }
    }

    Vector2 PointAt(int x, int y) => pointer = Screen.FromWindow(new Vector2(x + 0.5f, y + 0.5f));

    // The real release will go to another window. SDL lets go of the keys by itself.
    void ReleaseButtons()
    {
        Input.Post(InputEvent.Up(pointer, PointerButton.Primary));
        Input.Post(InputEvent.Up(pointer, PointerButton.Secondary));
    }
}
