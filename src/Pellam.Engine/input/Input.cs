using System.Runtime.InteropServices;

namespace Pellam.Engine;

/// <summary>The pointer and the keys as of this frame. The host posts events, so even the quickest click arrives.</summary>
public static class Input
{
    static readonly Queue<InputEvent> Posted = new();
    static readonly List<InputEvent> ThisFrame = [];
    static readonly Switches<Key> Keys = new();
    static readonly Switches<PointerButton> Buttons = new();
    static bool areKeysHidden;

    static Input() => PerRun.Reset(() =>
    {
        Posted.Clear();
        ThisFrame.Clear();
        Keys.Reset();
        Buttons.Reset();
        (PointerPosition, AllowsSecondaryButton) = (default, false);
    });

    /// <summary>The secondary button removes pieces, so only the tools and the debugger let it through.</summary>
    public static bool AllowsSecondaryButton { get; set; }

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>This frame's events, in the order in which they happened.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(ThisFrame);

    /// <summary>Two fingers while the wheel is pinching, and otherwise none.</summary>
    public static ReadOnlySpan<Touch> Touches => PerRun<WheelPinch>.Value.Touches;

    /// <summary>The held arrow keys as two axes, each -1, 0 or 1; right and up are positive.</summary>
    public static Vector2 Arrows => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    public static void Post(InputEvent inputEvent) => Posted.Enqueue(inputEvent);

    public static bool IsHeld(Key key) => !areKeysHidden && Keys.Held.Contains(key);

    public static bool WasPressed(Key key) => Keys.Pressed.Contains(key);

    public static bool WasReleased(Key key) => Keys.Released.Contains(key);

    public static bool IsHeld(PointerButton button) => Buttons.Held.Contains(button);

    public static bool WasPressed(PointerButton button) => Buttons.Pressed.Contains(button);

    public static bool WasReleased(PointerButton button) => Buttons.Released.Contains(button);

    /// <summary>Keeps this frame's keys from everything that has not seen them yet.</summary>
    internal static void HideKeys()
    {
        areKeysHidden = true;
        Keys.BeginFrame();
        ThisFrame.RemoveAll(static input => input.Kind > InputKind.Wheel);
    }

    internal static void BeginFrame()
    {
        areKeysHidden = false;
        ThisFrame.Clear();
        Keys.BeginFrame();
        Buttons.BeginFrame();

        var pointerBefore = PointerPosition;
        while (Posted.TryPeek(out var next))
        {
            // A press waits until per-frame steps have seen the pointer where it is: some of them decide by the
            // pointer's place what a press will hit.
            if (next.Kind == InputKind.PointerDown && next.Position != pointerBefore)
            {
                Take(InputEvent.Move(next.Position));
                break;
            }

            Take(Posted.Dequeue());
        }

        PerRun<WheelPinch>.Value.Advance(Events);
    }

    static int Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    static void Take(InputEvent next)
    {
        var counts = next.Kind switch
        {
            InputKind.PointerMove => next.Position != PointerPosition,
            InputKind.PointerDown => (next.Button == PointerButton.Primary || AllowsSecondaryButton)
                && Buttons.Press(next.Button),
            InputKind.PointerUp => Buttons.Release(next.Button),
            InputKind.KeyUp => Keys.Release(next.Key),
            _ => true,
        };
        if (!counts)
            return;

        if (next.Kind == InputKind.KeyDown)
            Keys.Press(next.Key);
        else if (next.Kind <= InputKind.Wheel)
            PointerPosition = next.Position;
        ThisFrame.Add(next);
    }

    sealed class Switches<T>
    {
        public HashSet<T> Held { get; } = [];

        public HashSet<T> Pressed { get; } = [];

        public HashSet<T> Released { get; } = [];

        public bool Press(T which) => Change(Held.Add(which), Pressed, which);

        public bool Release(T which) => Change(Held.Remove(which), Released, which);

        public void BeginFrame()
        {
            Pressed.Clear();
            Released.Clear();
        }

        public void Reset()
        {
            Held.Clear();
            BeginFrame();
        }

        static bool Change(bool hasChanged, HashSet<T> changes, T which)
        {
            if (hasChanged)
                changes.Add(which);
            return hasChanged;
        }
    }
}
