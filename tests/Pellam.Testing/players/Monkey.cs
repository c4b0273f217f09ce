using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json;

namespace Pellam.Testing;

/// <summary>
/// Plays at random, and without a window, across the game and the editor: presses, some twice in a row, drags, both
/// buttons at once, the wheel, keys with Escape among them, typing, pauses, focus changes, window sizes and restarts,
/// all drawn from one seed. After every step it checks the log and the player's stock; whenever the screen has stood
/// still for a while, that it has a way out.
/// </summary>
/// <remarks>
/// A screen has a way out when, within <see cref="WayOutSeconds"/> of game time, Escape or a press on one of the
/// controls that it shows changes the screen: the scene, the procedure, the open forms or the reachable controls.
/// The run takes turns in spans, each begun in a place drawn at random, some of them deep in the game.
/// </remarks>
public sealed partial class Monkey(int seed)
{
    /// <summary>How long a screen may stand still, in game time, before its way out is tried.</summary>
    const double StillSeconds = 30;

    const double WayOutSeconds = 3;

    /// <summary>The run takes turns in spans of this many frames.</summary>
    const int SpanFrames = 5000;

    const int RememberedSteps = 30;

    const string ShuffleComplaint = "Shuffle _________________  Random out of range!";

    static readonly LaunchOptions GameStart = new();
    static readonly LaunchOptions EditorStart = new(Scene: "editor");

    static readonly Key[] Keys =
    [
        Key.Escape, Key.Enter, Key.Space, Key.Tab, Key.Backspace, Key.Delete, Key.Left,
        Key.Right, Key.Up, Key.Down, Key.Home, Key.End, Key.A, Key.C, Key.S, Key.V, Key.Z, Key.Y, Key.Digit1, Key.Digit9,
        Key.F1, Key.Fire,
    ];

    static readonly int[] StockIds =
    [
        ItemIds.Gold, ItemIds.Life, ItemIds.Star, ItemIds.Rocket, ItemIds.Bomb, ItemIds.Rainbow, ItemIds.Hammer,
        ItemIds.Bow, ItemIds.Cannon, ItemIds.Hat, ItemIds.ExtraMoves,
    ];

    readonly Random dice = new(seed);
    readonly Queue<string> recent = new();
    GameHost host = null!;
    long frames;
    long presses;
    int restarts;
    int wayOutTries;
    string still = "";
    long stillSince;
    long lastLook;
    uint digest = 2166136261;
    int ownLevelComplaints;

    /// <summary>Runs after every frame. A test of the monkey itself plants its fault here.</summary>
    public Action? AfterFrame { get; init; }

    public MonkeyReport Run(long frameCount)
    {
        var watch = Stopwatch.StartNew();
        using (host = new GameHost(GameStart, seed, shippedLevels: true))
        {
            host.AfterFrame = AfterFrame;

            // The first span plays from a fresh data folder, as a new player would.
            for (var span = 0L; frames < frameCount;)
            {
                if (frames / SpanFrames > span)
                {
                    span = frames / SpanFrames;
                    StartSpan(span);
                }

                var (what, act) = Pick();
                Do(what, act);
                LookForAWayOut();
            }
        }

        return new MonkeyReport(seed, frames, frames / (double)Clock.FramesPerSecond, watch.Elapsed.TotalSeconds,
            presses, restarts, wayOutTries, digest.ToString("x8", CultureInfo.InvariantCulture), ownLevelComplaints,
            Sorted(screens), Sorted(forms), Sorted(deeds));
    }

    /// <summary>Picks one random thing to do, and says what it is.</summary>
    (string What, Action Act) Pick()
    {
        if (AimedPress() is { } aimed)
            return aimed;

        switch (dice.Next(1000))
        {
            case < 520:
                return PressAControl();
            case < 580:
                {
                    var point = AnyPoint();
                    return ($"click at {point}", () => Press(() => host.Pointer.Click(point)));
                }
            case < 730:
                {
                    var from = AnyPoint();
                    var to = dice.Next(4) == 0 ? AnyPoint() : from + Neighbour();
                    var steps = dice.Next(1, 8);
                    return ($"drag from {from} to {to} in {steps} frames",
                        () => Press(() => host.Pointer.Drag(from, to, steps)));
                }
            case < 740:
                {
                    // Both buttons held at once, where a test play takes the second as a finger of its own.
                    var (first, second) = (AnyPoint(), AnyPoint());
                    var firstUpFirst = dice.Next(2) == 0;
                    return ($"hold both buttons at {first} and {second}", () => Press(() =>
                    {
                        host.Pointer.Down(first);
                        host.Pointer.Down(second, PointerButton.Secondary);
                        host.Pointer.Up(firstUpFirst ? PointerButton.Primary : PointerButton.Secondary);
                        host.Pointer.Up(firstUpFirst ? PointerButton.Secondary : PointerButton.Primary);
                    }));
                }
            case < 755:
                {
                    var point = AnyPoint();
                    var notches = dice.Next(-3, 4);
                    return ($"wheel {notches} at {point}", () => host.Pointer.Wheel(point, notches));
                }
            case < 835:
                {
                    var key = Keys[dice.Next(Keys.Length)];
                    var modifiers = dice.Next(6) == 0 ? KeyModifiers.Control : KeyModifiers.None;
                    return ($"key {modifiers} {key}", () => Press(() => host.Press(key, modifiers)));
                }
            case < 840:
                {
                    var text = new string((char)('a' + dice.Next(26)), dice.Next(1, 4));
                    return ($"type '{text}'", () => Press(() => host.Type(text)));
                }
            case < 945:
                {
                    var wait = dice.Next(1, 90);
                    return ($"wait {wait} frames", () => host.Step(wait));
                }
            case < 950:
                {
                    // The desktop window can be given any size; the game fits its screen into it.
                    var (width, height) = (dice.Next(300, 2800), dice.Next(300, 2800));
                    return ($"resize the window to {width} x {height}", () =>
                    {
                        Screen.SetWindowSize(width, height);
                        host.Step();
                    }
                    );
                }
            case < 973:
                {
                    var wait = dice.Next(1, 120);
                    return ($"pause for {wait} frames", () =>
                    {
                        App.SetPaused(true);
                        host.Step(wait);
                        App.SetPaused(false);
                    }
                    );
                }
            case < 996:
                {
                    var wait = dice.Next(1, 120);
                    return ($"lose focus for {wait} frames", () =>
                    {
                        App.SetFocus(false);
                        host.Step(wait);
                        App.SetFocus(true);
                    }
                    );
                }
            default:
                {
                    // Closed for a while, so that lives come back and timers run out in between.
                    var away = TimeSpan.FromMinutes(dice.Next(0, 120));
                    return ($"restart after {away.TotalMinutes} minutes", () =>
                    {
                        restarts++;
                        host.Restart(() => host.WallClock.Advance(away));
                    }
                    );
                }
        }
    }

    (string What, Action Act) PressAControl()
    {
        var controls = ReachableControls();
        if (controls.Count == 0)
            return ("find no control to press", () => host.Step());

        var control = controls[dice.Next(controls.Count)];
        var point = control.Frame.ScreenBounds.Center;

        // Some are pressed twice in a row, as an impatient player does, two frames apart.
        if (dice.Next(8) == 0)
        {
            return ($"press '{control.Name}' twice at {point}", () => Press(() =>
            {
                host.Pointer.Click(point);
                host.Pointer.Click(point);
            }));
        }

        return ($"press '{control.Name}' at {point}", () => Press(() => host.Pointer.Click(point)));
    }

    /// <summary>Tries Escape and then every control in turn until the screen changes; fails when none does.</summary>
    void LookForAWayOut()
    {
        // Looking is slower than playing, so the monkey looks once a second.
        if (frames - lastLook < Clock.FramesPerSecond)
            return;

        lastLook = frames;
        var screen = Sight();
        if (screen != still)
        {
            (still, stillSince) = (screen, frames);
            return;
        }

        if (frames - stillSince < StillSeconds * Clock.FramesPerSecond)
            return;

        wayOutTries++;
        if (Changes(screen, "Escape to leave a still screen", () => host.Press(Key.Escape)))
            return;

        foreach (var control in ReachableControls())
        {
            if (control.IsRunning
                && Changes(screen, $"press '{control.Name}' to leave a still screen",
                    () => host.Pointer.Click(control.Frame.ScreenBounds.Center)))
                return;
        }

        throw Failure($"The screen has no way out: neither Escape nor any of its controls changes it.\n{screen}");
    }

    bool Changes(string screen, string what, Action press)
    {
        var changed = false;
        Do(what, () =>
        {
            presses++;
            press();
            for (var frame = 0; frame < WayOutSeconds * Clock.FramesPerSecond && !changed; frame++)
            {
                host.Step();
                changed = Sight() != screen;
            }
        });
        (still, stillSince) = (Sight(), frames);
        return changed;
    }

    /// <summary>Does a step and checks what it left behind.</summary>
    void Do(string what, Action action)
    {
        Remember(what);
        var before = Clock.Frame;
        try
        {
            action();
        }
        catch (Exception fault) when (fault is not MonkeyFailure)
        {
            throw Failure($"It threw: {fault}");
        }

        // A restart counts the frames from naught again.
        frames += Clock.Frame >= before ? Clock.Frame - before : Clock.Frame;
        CheckLog();
        CheckStock();
        Tally();
    }

    void Press(Action press)
    {
        presses++;
        press();
    }

    void Remember(string what)
    {
        // Hashes of strings differ between processes, so the digest folds the characters in itself.
        foreach (var character in what)
            digest = (digest ^ character) * 16777619;
        recent.Enqueue($"{frames}: {what}");
        if (recent.Count > RememberedSteps)
            recent.Dequeue();
    }

    void CheckLog()
    {
        var errors = host.TakeErrors();

        // The monkey paints levels at random, and the game rightly complains of one whose fixed pieces stand in a match.
        // The complaint may come as the test play hands back to the editor.
        if (Scenes.Active.Name is LvEditorMgr.TestSceneName or LvEditorMgr.SceneName)
        {
            ownLevelComplaints += errors.Count(entry => entry.Message == ShuffleComplaint);
            errors = [.. errors.Where(entry => entry.Message != ShuffleComplaint)];
        }

        if (errors is [var first, ..])
            throw Failure($"The log holds {errors.Length} error(s), the first:\n{first.Message}\n{first.StackTrace}");
    }

    /// <summary>The stock as the player holds it and as it is stored.</summary>
    void CheckStock()
    {
        if (DataPlayer.current is not { isPreload: true } player)
            return;

        foreach (var id in StockIds)
        {
            if (player.GetItemById(id) is { num: < 0 } item)
                throw Failure($"The player holds {item.num} of item {id}.");
        }

        // Reading the stock mends a negative count, so the saved text is read here as it stands.
        var stored = JsonConvert.DeserializeObject<Dictionary<int, Item>>(GameEntry.Setting.GetString("Player.Item"));
        if (stored?.Values.FirstOrDefault(item => item.num < 0) is { } storedItem)
            throw Failure($"The saved stock holds {storedItem.num} of item {storedItem.id}.");
    }

    /// <summary>The controls that a press on their middle would reach.</summary>
    static List<Control> ReachableControls()
    {
        var bounds = new Rect(Vector2.Zero, Screen.Size);
        return Scenes.FindAll<Control>().FindAll(control =>
            control is { IsRunning: true, Interactable: true }
            && control.Owner.IsActiveInScene
            && bounds.Contains(control.Frame.ScreenBounds.Center)
            && Visible.IsReachable(control.Owner));
    }

    /// <summary>Where the player is: the scene, the procedure and the open forms.</summary>
    static string Place()
    {
        var scene = Scenes.Active.Name;
        if (!GameEntry.Base.Exists())
            return scene;

        var forms = string.Join(", ", GameEntry.UI.OpenForms.Select(form => form.GetType().Name));
        return $"{scene} / {GameEntry.Procedure.Current?.GetType().Name} / {forms}";
    }

    /// <summary>The place and what can be pressed there.</summary>
    static string Sight()
    {
        var controls = ReachableControls().ConvertAll(control => control.Owner.Name);
        controls.Sort(StringComparer.Ordinal);
        return $"{Place()}\n{string.Join(", ", controls.Distinct())}";
    }

    Vector2 AnyPoint()
    {
        var size = Screen.Size;
        return new Vector2(dice.NextSingle() * size.X, dice.NextSingle() * size.Y);
    }

    /// <summary>About one board cell up, down, left or right.</summary>
    Vector2 Neighbour()
    {
        var length = dice.Next(60, 160);
        return dice.Next(4) switch
        {
            0 => new Vector2(length, 0),
            1 => new Vector2(-length, 0),
            2 => new Vector2(0, length),
            _ => new Vector2(0, -length),
        };
    }

    MonkeyFailure Failure(string what) =>
        new($"Monkey seed {seed}, frame {frames}, at {Place()}: {what}\nThe last steps:\n{string.Join("\n", recent)}");
}
