/*
 * Checks demo components that switch objects on and off, spawn copies, count up in a label and
 * answer number keys. Each test adds a component to an object, triggers it by a call, a key or the
 * passing of time, and reads the outcome. The switching tests share two objects that start in
 * opposite states, a off and b on, and compare both at once through States. The host field stands
 * first because initialisers run in order, so it exists before the scene objects are created.
 */
using WemboDemo;

namespace Pellam.Game.Tests;

public sealed class ActivatorTests : IDisposable
{
    readonly WindowlessHost host = new();
    readonly SceneObject owner = SceneObject.Create("owner");
    readonly SceneObject a = SceneObject.Create("a").Inactive();
    readonly SceneObject b = SceneObject.Create("b");

    (bool, bool) States => (a.Active, b.Active);

    public void Dispose() => host.Dispose();

    [Fact]
    public void One_by_one_sets_the_opposite_of_each_flag_after_its_delay_however_often_it_is_called()
    {
        // The flags are inverted: a, marked false, comes on after 1 second, and b, marked true,
        // goes off after 2. At 1.5 seconds only the first has happened.
        var activator = owner.Add(new ActiveOneByOne { Entries = [new([a], false, 1), new([b], true, 2)] });
        activator.WemboStartDo();
        host.RunFor(1.5);
        Assert.Equal((true, true), States);

        // The second call leads to the same states, because the result depends on the entry and
        // not on the object. A toggle would have turned a off again.
        activator.WemboStartDo();
        host.RunFor(3);
        Assert.Equal((true, false), States);
    }

    [Fact]
    public void A_sequence_takes_one_entry_per_call_and_wraps_round()
    {
        var sequence = owner.Add(new ActiveSequences { Entries = [new(a, false), new(b, true)] });
        sequence.WemboStartDo();
        Assert.Equal((true, true), States);
        // The second entry switches b off, and the index returns to 0 for the next call.
        sequence.WemboStartDo();
        Assert.Equal(((true, false), 0), (States, sequence.index));
    }

    [Fact]
    public void A_switcher_applies_its_flag_at_creation_and_flips_it_on_each_call()
    {
        var switcher = owner.Add(new ActiveSwitcher { Objects = [a, b] });
        Assert.Equal((false, false), States);
        switcher.WemboStartDo();
        Assert.Equal((true, true), States);
    }

    [Fact]
    public void A_generator_copies_at_once_and_then_at_its_interval_and_the_copies_expire()
    {
        var template = new SceneObject("copy").With(new DemoDestroyMe { deathtimer = 4 });
        // The copies become children of b but take the owner's position and rotation, not those of
        // b at (5, 5). The second generator has no template and must not disturb the first.
        owner.At(1, 2, 3).Turned(90)
            .With(new Generator { Template = template, root = b.At(5, 5).Transform }, new Generator());
        host.Step();
        var first = Assert.Single(b.Transform.Children.ToArray());
        Assert.Equal((owner.Transform.Position, owner.Transform.Rotation), (first.Position, first.Rotation));

        // The second copy appears between 2.9 and 3.1 seconds after the first. One second later
        // the first has outlived its 4 seconds.
        host.RunFor(2.9);
        Assert.Equal(1, b.Transform.ChildCount);
        host.RunFor(0.2);
        Assert.Equal(2, b.Transform.ChildCount);
        host.RunFor(1);
        Assert.False(first.Exists());
    }

    [Fact]
    public void A_counter_overshoots_for_one_frame_and_then_stays_at_its_end()
    {
        var label = new Label();
        Scenes.Active.Add(SceneObject.Widget("counter")
            .With(label, new FontCounter { From = 996, speed = 3, multipler = 2 }));
        // The label shows the count times 2: 999 gives 1998, then 1002 gives 2004, past the end,
        // and the next frame settles on 1000, shown as 2000.
        foreach (var expected in new[] { "1998", "2004", "2000", "2000" })
        {
            host.Step();
            Assert.Equal(expected, label.Text);
        }
    }

    [Fact]
    public void Of_number_keys_pressed_together_only_the_lowest_raises_its_event()
    {
        var (keys, raised) = (owner.Add<KeyBoardControl>(), "");
        keys.keyCode1.Add(() => raised += 1);
        keys.keyCode2.Add(() => raised += 2);
        keys.keyCode3.Add(() => raised += 3);

        host.Press(Key.Digit3);
        // Posted without a step of its own, so that it arrives together with key 1. The result
        // "31" shows that 2 raised nothing.
        Input.Post(InputEvent.KeyDown(Key.Digit2));
        host.Press(Key.Digit1);
        host.Step();
        Assert.Equal("31", raised);
    }
}
