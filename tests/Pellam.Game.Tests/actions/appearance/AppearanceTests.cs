/*
 * Checks the actions that change alpha, tint, visibility and particle size. Where only the value
 * halfway matters, a test starts the action by hand and calls Update(0.5f), which needs no frames;
 * otherwise it runs the action through the engine. The sprite on Thing is the usual subject, and
 * other renderers are added to show how far an action reaches.
 */
using VelKit.Actions;

namespace Pellam.Game.Tests;

public sealed class AppearanceTests : ActionFixture
{
    readonly SpriteRenderer sprite;

    public AppearanceTests() => sprite = Thing.Add<SpriteRenderer>();

    [Fact]
    public void A_fade_reaches_the_whole_tree_but_stops_at_a_group()
    {
        Thing.WithChildren(
            new SceneObject("Smoke").With(new ParticleSystem(), out var smoke),
            SceneObject.Widget("Group").With(new AlphaGroup(), out var group).WithChildren(
                new SceneObject("Inside").With(new SpriteRenderer(), out var inside)));
        sprite.Alpha = 0.25f;

        new VelFadeTo(1, 0.75f).StartAction(Thing).Update(0.5f);

        // The sprite goes from 0.25 towards 0.75 and is at 0.5 halfway. The smoke and the group
        // get that same value although neither was set to 0.25, and the sprite below the group
        // keeps its 1.
        Assert.Equal([0.5f, 0.5f, 0.5f, 1], [sprite.Alpha, smoke.Tint.A, group.Alpha, inside.Alpha]);
    }

    [Fact]
    public void A_list_fade_takes_each_member_from_its_own_alpha_and_skips_the_missing()
    {
        var other = SceneObject.Create("Other").Add(new SpriteRenderer { Alpha = 0.5f });
        new VelSpriteRendererFadeTo(1, 0, null, sprite, other).StartAction(Thing).Update(0.5f);
        // Halfway to 0, the sprite has gone from 1 to 0.5 and the other from 0.5 to 0.25; the null
        // entry is passed over.
        Assert.Equal((0.5f, 0.25f), (sprite.Alpha, other.Alpha));

        // With no members given, the action logs an error but still ends, or RunToEnd would not
        // return.
        RunToEnd(new VelGraphicsFadeTo(0.1f, 0));
        Host.ExpectError("At least one text!");
    }

    [Fact]
    public void A_blink_hides_first_and_ends_as_it_began()
    {
        SetFrameTime(0.2f);
        Thing.RunAction(new VelBlink(1, 2));
        List<bool> seen = [];
        while (RunningActions > 0)
        {
            Host.Step();
            seen.Add(sprite.Enabled);
        }

        // The frames fall on 0, 0.2, 0.4, 0.6, 0.8 and 1. Each of the two blinks lasts 0.5 and
        // hides the sprite in its first half, so 0.2 is hidden and 0.4 shown.
        Assert.Equal([false, false, true, false, true, true], seen);
    }

    [Fact]
    public void Showing_does_not_undo_hiding_but_a_tint_does()
    {
        sprite.Tint = new Color(0, 0, 1);
        RunToEnd(new VelSequence(new VelHide(), new VelToggleVisibility(), new VelShow()));
        // Hiding leaves its mark in the tint's alpha, which showing does not restore even though
        // the renderer is enabled.
        Assert.Equal((true, 0), (sprite.Enabled, sprite.Tint.A));

        new VelTintTo(1, 1, 0, 0).StartAction(Thing).Update(0.5f);
        Assert.Equal(new Color(0.5f, 0, 0.5f), sprite.Tint);
    }

    [Fact]
    public void A_sprite_fade_starts_every_run_from_the_alpha_it_was_built_with()
    {
        sprite.Alpha = 0.8f;
        var fade = new VelSpriteFadeTo(sprite, 1, 0);
        sprite.Alpha = 0.2f;

        // Half of 0.8 is 0.4 in both runs. Reading the alpha at the start would give 0.1 from the
        // 0.2 set above, and the second run would differ from the first.
        foreach (var _ in (int[])[1, 2])
        {
            fade.StartAction(SceneObject.Create("Elsewhere")).Update(0.5f);
            Assert.Equal(0.4f, sprite.Alpha, 1e-6f);
        }
    }

    [Fact]
    public void A_tint_by_is_undone_by_its_reverse_and_leaves_it_opaque()
    {
        sprite.Tint = new Color(0.5f, 0.25f, 0.75f, 0.5f);
        var tint = new VelTintBy(0.1f, 0.25f, 0.5f, -0.5f);

        RunToEnd(tint);
        // Each channel moves by its own amount, such as 0.75 - 0.5 = 0.25 for blue, while alpha
        // goes from 0.5 to 1 and is not brought back by the reverse.
        Assert.Equal(new Color(0.75f, 0.75f, 0.25f, 1), sprite.Tint);
        RunToEnd(tint.Reverse());
        Assert.Equal(new Color(0.5f, 0.25f, 0.75f, 1), sprite.Tint);
    }

    [Fact]
    public void All_particle_systems_take_a_factor_of_the_first_size()
    {
        Thing.WithChildren(
            new SceneObject("First").With(new ParticleSystem { StartSize = 0.3f }),
            new SceneObject("Second").With(new ParticleSystem { StartSize = 5 }, out var second));
        RunToEnd(new VelScaleParticleTo(0.1f, 1, 2));
        // The factor 2 applies to the first system's 0.3, and the result replaces the second's own
        // size of 5.
        Assert.Equal(0.6f, second.StartSize);
    }
}
