/*
 * Checks the ready-made widgets as a player meets them: dialog, button, toast, confirmation and a
 * whole screen at rest. Show copies the widgets into a live overlay, and the tests then find them
 * by their visible text and press them through the host. Animations and timeouts advance only as
 * the host runs frames.
 */
using Pellam.Templates;
using static Pellam.Templates.Kit;

namespace Pellam.Game.Tests;

public sealed class KitTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_dialog_covers_the_screen_takes_no_presses_while_closing_and_opens_again()
    {
        var (presses, closings) = (0, 0);
        var screen = Show(WideButton("Behind", out _).At(0, -800), Dialog("Quit?", out _, DangerButton("Quit", out _)));
        var box = screen.GetInTree<DialogBox>()!;
        Visible.Button("Quit").Clicked.Add(() =>
        {
            presses++;
            box.Close(() => (closings, box.Owner.Active) = (closings + 1, false));
        });
        // The dialog's shade lies over this button, and host.Click refuses a covered target with a
        // message naming what covers it.
        Assert.Contains("Shade", Assert.Throws<InvalidOperationException>(() => host.Click("Behind")).Message);

        host.Click("Quit");
        // This press goes straight to the pointer's position, since a press on a closing dialog
        // should be swallowed, not reported as an error. Both counts show it: one press, and no
        // closing finished yet.
        host.Pointer.Click(Input.PointerPosition);
        Assert.Equal((1, 0), (presses, closings));

        host.RunFor(1);
        Assert.Equal(1, closings);
        Assert.Equal(["Behind"], Visible.Texts);

        box.Owner.Active = true;
        host.Click("Quit");
        Assert.Equal(2, presses);
    }

    [Fact]
    public void A_button_dips_and_sounds_even_if_its_click_hides_it()
    {
        Show(WideButton("Play", out _));
        // Fetched before the click, because the handler hides the button and a search by visible
        // text would then fail.
        var button = Visible.Button("Play");
        var face = button.Transform.Find("Face")!;
        button.Clicked.Add(() => button.Owner.Active = false);

        host.Pointer.Down(button.Frame.ScreenBounds.Center);
        Assert.True(face.LocalScale.X < 1);

        host.Pointer.Up();
        // The release also hides the button, so the face must be back at full scale without any
        // further frame.
        Assert.Equal(1, face.LocalScale.X);
        Assert.Equal("button", Assert.Single(Mixer.Voices).Clip.Name);
    }

    [Fact]
    public void A_toast_goes_away_even_while_game_time_stands_still()
    {
        // With game time at scale 0 the toast has to count real time: still there after 1 s, gone
        // after 3 s.
        Clock.Scale = 0;
        var toast = Show(Toast(out _)).GetInTree<ToastStrip>(includeInactive: true)!;

        toast.Show("Not enough stars");
        host.RunFor(1);
        Assert.Equal(["Not enough stars"], Visible.Texts);

        host.RunFor(2);
        Assert.Empty(Visible.Texts);
    }

    /// <summary>
    /// The null row presses Escape instead of a button: the dialog closes and neither callback
    /// runs.
    /// </summary>
    [Theory]
    [InlineData("Yes", "negative")]
    [InlineData("Cancel", "positive")]
    [InlineData(null, null)]
    public void A_confirmation_gives_the_clicked_answer_and_none_for_escape(string? clicked, string? expected)
    {
        string? answer = null;
        Blueprints.RegisterAll(typeof(Kit).Assembly);
        ConfirmationDialog.Ask("Delete?", ("Yes", () => answer = "negative"), ("Cancel", () => answer = "positive"));

        if (clicked is null)
            host.Press(Key.Escape);
        else
            host.Click(clicked);

        Assert.Equal(expected, answer);
        Assert.Empty(Visible.Texts);
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing()
    {
        // Drawing is switched on so that its allocations count too, and the field is clicked so
        // that the 60 frames include one in use.
        host.Draws = true;
        Show(Dialog("Title", out _, ProgressBar(out _, 600), TextField(out _, "Name"), ScrollList(out _, 600, 300)));
        host.Click("Field");

        Assert.Equal(0, host.BytesAllocatedIn(frames: 60));
    }

    // A copy, as every form is.
    static SceneObject Show(params SceneObject[] widgets) => Overlay("Screen", 0, widgets).Copy();
}
