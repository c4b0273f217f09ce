/*
 * Builds a scene in which each number key works one activator. The builders for lamps, tower, gate
 * and fountain hand their activators out, and Keys binds them to the signals of a KeyBoardControl.
 * They must therefore stand before Keys in the list, and the order of its arguments decides which
 * key does what.
 */
using WemboDemo;
using static Pellam.Templates.DemoKit;

namespace Pellam.Templates;

/// <summary>The activators, worked with the number keys.</summary>
static class ActivatorsDemo
{
    static readonly Color[] Rainbow = [Red, Orange, Yellow, Teal, Blue, Purple];

    [Scene("Demos/Activators.scene")]
    static SceneObject[] Build() =>
    [
        Viewpoint(from: new(0, 10, -17), towards: new(0, 0.5f, 0)),
        Floor("Floor", Sand, 24, 12),
        Lamps(out var lampsOn, out var lampsOff),
        Tower(out var tower),
        Gate(out var gate),
        Fountain(out var fountain),
        Keys(lampsOn, lampsOff, tower, gate, fountain),
        Help(
            "1 lamps on   ·   2 lamps off   ·   3 next block of the tower   ·   4 gate   ·   5 fountain",
            Readout(new FontCounter())),
    ];

    static SceneObject Keys(params BaseActive[] activators)
    {
        var (keys, receiver) = (new KeyBoardControl(), new WemboSignalReciver());
        Signal[] signals = [keys.keyCode1, keys.keyCode2, keys.keyCode3, keys.keyCode4, keys.keyCode5];
        // Pairs by position, the first activator with key 1, and stops at the shorter list, so a
        // sixth activator would get no key.
        foreach (var (signal, activator) in signals.Zip(activators))
            signal.Add(activator.WemboStartDo);

        // Key 5 also writes a log line and flips the sample receiver, after it has switched the
        // fountain.
        keys.keyCode5.Add(keys.DebugTest);
        keys.keyCode5.Add(() => receiver.OnSignalFire("fountain"));
        return new SceneObject("Keys").With(keys, receiver, new SignalReciverTest(), new WemboSignalMgr());
    }

    static SceneObject Lamps(out ActiveOneByOne on, out ActiveOneByOne off)
    {
        // The array matters: both activators and the lamp posts must share the same six balls, and
        // a lazy query would build new ones each time it was read.
        var lights = Rainbow.Select(color => Ball("Light", color, 1.4f).At(0, 3.2f).Inactive()).ToArray();
        return new SceneObject("Lamps")
            .With(InTurn(wasActive: false), out on)
            .With(InTurn(wasActive: true), out off)
            .WithChildren(lights.Select((light, i) =>
                new SceneObject("Lamp").At(i * 4 - 10, 0, 5)
                    .WithChildren(Cylinder("Post", Slate, 0.3f, 2.5f).At(0, 1.25f), light)));

        // An entry sets its light to the opposite of wasActive, so false makes the activator that
        // lights up. The delays run from 0 to 1 second in steps of 0.2.
        ActiveOneByOne InTurn(bool wasActive) => new()
        {
            Entries = [.. lights.Select((light, i) => new ActiveOneByOne.Entry([light], wasActive, i * 0.2f))],
        };
    }

    /// <summary>
    /// The four blocks start hidden. Presses 1 to 4 show them from the bottom up, presses 5 to 8
    /// hide them from the top down, and then the index wraps to 0. The base is 0.3 high and the
    /// first block, 1 high, is centred at 0.8, so it rests on the base.
    /// </summary>
    static SceneObject Tower(out ActiveSequences sequence)
    {
        var blocks = Rainbow[..4]
            .Select((color, i) => Box("Block", color, 2.6f - i * 0.5f, 1, 2.6f - i * 0.5f).At(0, i + 0.8f).Inactive())
            .ToArray();
        var up = blocks.Select(block => new ActiveSequences.Entry(block, Active: false));
        var down = blocks.Reverse().Select(block => new ActiveSequences.Entry(block, Active: true));
        return new SceneObject("Tower").At(-7.5f, 0, -2)
            .With(new ActiveSequences { Entries = [.. up, .. down] }, out sequence)
            .WithChildren([Box("Base", Slate, 3.2f, 0.3f, 3.2f).At(0, 0.15f), .. blocks]);
    }

    /// <summary>
    /// Only the door is switched. It starts shown, which gbActive = true keeps when the switcher is
    /// created, so the first press opens the gate.
    /// </summary>
    static SceneObject Gate(out ActiveSwitcher switcher) => new SceneObject("Gate").At(0, 0, -3)
        .WithChildren(
            Box("Left", Teal, 0.6f, 3, 0.6f).At(-1.6f, 1.5f),
            Box("Right", Teal, 0.6f, 3, 0.6f).At(1.6f, 1.5f),
            Box("Lintel", Red, 4.4f, 0.5f, 0.9f).At(0, 3.25f),
            Box("Door", Wood, 2.6f, 3, 0.2f).At(0, 1.5f).As(out var door),
            Creature("Keeper", Purple).At(0, 0, 1.2f).Angled(yaw: 180))
        .With(new ActiveSwitcher { gbActive = true, Objects = [door] }, out switcher);

    /// <summary>
    /// The switcher turns off the spout, which carries the generator. The copied drops hang under a
    /// separate object, so those already falling are not switched off with it.
    /// </summary>
    static SceneObject Fountain(out ActiveSwitcher switcher)
    {
        // A template that is only copied, not placed in the scene itself. A drop lasts 4 seconds
        // and one is made every 0.6, so about seven exist at a time.
        var drop = Ball("Drop", Blue, 0.8f)
            .With(new BallVolume { Radius = 0.4f }, new Body { Bounce = 0.5f }, new DemoDestroyMe { deathtimer = 4 });
        return new SceneObject("Fountain").At(8.5f, 0, 0).Angled(yaw: -50)
            .WithChildren(
                Box("Chute", Wood, 3.4f, 0.2f, 1.6f).At(0, 1.2f).Turned(12).Tangible(),
                Cylinder("Leg", Slate, 0.4f, 1).At(0, 0.5f),
                new SceneObject("Drops").As(out var drops),
                Cylinder("Spout", Teal, 1.2f, 0.9f).At(0.8f, 4.2f).As(out var spout)
                    .With(new Generator { Template = drop, root = drops.Transform, interval = 0.6f }))
            .With(new ActiveSwitcher { gbActive = true, Objects = [spout] }, out switcher);
    }
}
