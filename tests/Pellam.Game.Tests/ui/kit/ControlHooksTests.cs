/*
 * Tests the toggles, the button and slider hooks, the event-driven switches, the pop-up questions
 * and the modal overlay on a host without a window. xUnit makes a new instance per test, so each
 * test starts with its own host and disposes it. Widgets are built as templates, copied into live
 * objects and then driven by direct calls, posted events or pointer clicks. Time moves only when a
 * test steps or runs the host, which is why checks come before and after such calls. The small
 * nested classes record what the hooks under test call.
 */
using NotifyManagerNS;
using Pellam.Templates;
using VelKit;
using static Pellam.Templates.Kit;

namespace Pellam.Game.Tests;

public sealed class ControlHooksTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Selecting_a_toggle_of_a_group_sets_the_others_back_and_fades_its_colour()
    {
        var toggles = Toggles(allowToggleOff: false, useFade: true);
        var image = toggles[1].Require<Image>();

        toggles[1].SetIsOn(true);
        // One frame is too short for the fade to arrive, which proves that it is gradual; the 0.3
        // s run below is long enough.
        host.Step();
        Assert.NotEqual(toggles[1].colorSelected, image.Color);
        host.RunFor(0.3);

        Assert.Equal(toggles[1].colorSelected, image.Color);
        Assert.Same(toggles[1], toggles[1].toggleGroup!.currToggle);
        Assert.Equal(
            [ToggleStateC.Normal, ToggleStateC.Selected, ToggleStateC.Normal], toggles.Select(t => t.lastState));

        // A pointer passing over a selected toggle must not leave it in the normal or a hover
        // state.
        toggles[1].OnPointerEntered(default);
        toggles[1].OnPointerLeft(default);
        Assert.Equal(ToggleStateC.Selected, toggles[1].lastState);
    }

    [Fact]
    public void A_toggle_chosen_while_hidden_comes_back_in_its_new_look()
    {
        var toggles = Toggles(allowToggleOff: false, useFade: true);
        var image = toggles[2].Require<Image>();

        // The choice is made while the toggle is inactive. One step after it returns the full
        // colour is expected although useFade is on, so the look must not depend on a fade that
        // could not run.
        toggles[2].Owner.Active = false;
        toggles[2].SetIsOn(true);
        toggles[2].Owner.Active = true;
        host.Step();

        Assert.Equal(toggles[2].colorSelected, image.Color);
    }

    /// <summary>
    /// The click on toggle 0 raises onSelect once when switching off is not allowed and not at all
    /// when it is. In both rows toggle 0 ends up on.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_click_on_the_selected_toggle_selects_it_again_unless_its_group_allows_switching_off(
        bool allowToggleOff, int selections)
    {
        var toggles = Toggles(allowToggleOff, useFade: false);
        toggles[0].SetIsOn(true);
        var selected = 0;
        // The counter is added after the first selection, so it sees the click alone.
        toggles[0].onSelect.Add(() => selected++);

        toggles[0].OnClicked(default);
        // A disabled toggle must ignore its click: it stays off, and toggle 0 keeps the selection.
        toggles[2].SetDisabled(true);
        toggles[2].OnClicked(default);

        Assert.Equal(selections, selected);
        Assert.Equal([true, false, false], toggles.Select(t => t.isOn));
        Assert.Equal(ToggleStateC.Disabled, toggles[2].lastState);
    }

    [Fact]
    public void A_button_hook_drops_presses_that_follow_within_its_interval()
    {
        var button = Box("Button").With(new Button(), new CountingButton()).Copy();
        var (clicks, hook) = (button.Require<Button>().Clicked, button.Require<CountingButton>());

        // The clicks fall at about 0, 1, 1.3 and 1.6 s. Were a gap of 0.3 s enough, at least three
        // would get through; two are expected.
        clicks.Raise();
        host.RunFor(1);
        clicks.Raise();
        host.RunFor(0.3);
        clicks.Raise();
        host.RunFor(0.3);
        clicks.Raise();

        Assert.Equal(2, hook.presses);
    }

    [Fact]
    public void A_slider_hook_settles_once_on_the_last_value_of_a_drag()
    {
        var slider = Box("Slider").With(new Slider(), new SettlingSlider()).Copy();
        host.Step();

        // The values come 0.05 s apart, faster than the hook settles, so each new value replaces
        // the one waiting. Only 0.6 is followed by enough quiet to be reported.
        foreach (var value in new[] { 0.2f, 0.4f, 0.6f })
        {
            slider.Require<Slider>().Value = value;
            host.RunFor(0.05);
        }

        host.RunFor(0.2);
        Assert.Equal([0.6f], slider.Require<SettlingSlider>().settled);
    }

    [Fact]
    public void A_marker_with_one_name_for_both_only_shows_and_a_listener_added_twice_stays_once_removed()
    {
        var flag = Box("Flag").Copy();
        flag.Active = false;
        // Both events share the name "news", so one post could both show and hide the flag.
        // Showing has to win.
        var marker = new SceneObject("Marker").With(
            new Marker { activeEventName = "news", inactiveEventName = "news", switchedObjects = [flag] }).Copy();
        host.Step();

        NotifyManager.Post("news");
        host.Step();
        Assert.True(flag.Active);

        var listener = new CountingListener();
        NotifyManager.AddListener("ping", listener);
        // Two additions less one removal leave one registration, hence a single call for the post.
        NotifyManager.AddListener("ping", listener);
        NotifyManager.RemoveListener("ping", listener);
        NotifyManager.Post("ping");
        Assert.Equal(1, listener.calls);
        Assert.True(marker.Require<Marker>().IsOn);
    }

    [Fact]
    public void A_hide_posted_again_makes_the_next_show_return_to_where_the_second_hide_began()
    {
        var picture = Box("Dot").With(new Image()).Copy().Require<Image>();
        new SceneObject("Switch").With(new Switch
        {
            activeEventName = "on",
            inactiveEventName = "off",
            fadeSpeed = 1,
            images = [picture],
        }).Copy();
        host.Step();

        NotifyManager.Post("off");
        host.RunFor(0.5);
        // The alpha is read in mid-fade because the second "off" makes it the value to return to,
        // in place of the full alpha from before the first.
        var halfWay = picture.Alpha;
        NotifyManager.Post("off");
        host.RunFor(1.5);
        Assert.True(picture.Alpha <= 0);

        NotifyManager.Post("on");
        host.RunFor(1.5);
        // The show must stop at halfWay and not climb back to the first alpha; the 0.05 leaves
        // room for a small overshoot.
        Assert.InRange(picture.Alpha, halfWay, halfWay + 0.05f);
        Assert.True(picture.Owner.Active);
    }

    [Fact]
    public void A_question_answered_no_runs_no_alone_and_forgets_both_answers_once_the_window_has_gone()
    {
        Blueprints.RegisterAll(typeof(Kit).Assembly);
        var answers = new List<string>();
        PopupMgr.current!.ShowYesNoPop("Sure?", () => answers.Add("yes"), () => answers.Add("no"));
        var window = PopupMgr.current.ActiveConfirm();
        host.RunFor(0.5);

        window.Nocall();
        // The second call arrives while the window is closing and must not run the answer again:
        // the list holds "no" once.
        window.Nocall();
        host.RunFor(0.5);

        Assert.Equal(["no"], answers);
        // Letting go of both callbacks keeps an old answer from running for a later question.
        Assert.Equal((false, null, null), (window.Owner.Active, window.Yes, window.No));
        Assert.False(window.Title!.Owner.Active);
    }

    [Fact]
    public void A_question_asked_by_an_answer_stays_and_is_not_taken_away_by_the_closing_before_it()
    {
        Blueprints.RegisterAll(typeof(Kit).Assembly);
        var answers = new List<string>();
        // The first answer asks the next question in the same window, while that window is about
        // to close. The closing has to give way, or the second question would vanish unseen.
        PopupMgr.current!.ShowYesNoPop(
            "First?", () => PopupMgr.current.ShowYesNoPop("Second?", () => answers.Add("second"), null), null);
        var window = PopupMgr.current.ActiveConfirm();
        host.RunFor(0.5);

        window.YesCall();
        // A full second outlasts the closing, so a late hide would show up here.
        host.RunFor(1);
        Assert.True(window.Owner.Active);
        Assert.Equal("Second?", window.Content!.Text);

        PopupMgr.current.ShowMsgPopUp("Third.", null);
        window.YesCall();
        // Here the new message comes from outside, just after the answer has begun the closing; it
        // must cancel the closing as well.
        PopupMgr.current.ShowMsgPopUp("Fourth.", null);
        host.RunFor(1);
        Assert.True(window.Owner.Active);
        Assert.Equal("Fourth.", window.Content!.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_modal_overlay_keeps_an_image_it_found_takes_away_one_it_added_and_passes_on_its_clicks(bool hasImage)
    {
        var tint = Color.FromBytes(200, 40, 40);
        var sheetTemplate = hasImage
            ? Box("Sheet", 300, 300).With(new Image { Color = tint }, new ModalOverlay())
            : Box("Sheet", 300, 300).With(new ModalOverlay { color = tint });
        var screen = Overlay("Screen", 0, sheetTemplate).Copy();
        var sheet = screen.Transform.Find("Sheet")!.Owner;
        var clicks = 0;
        sheet.Require<ModalOverlay>().clickHandler = () => clicks++;
        host.Step();

        // An image of its own is white: the tint is in the sheet's texture.
        Assert.Equal(hasImage ? tint : Color.White, sheet.Require<Image>().Color);
        host.Pointer.Click(sheet.Frame.ScreenBounds.Center);
        // Removing the overlay must undo only what it added: its own image goes, one that was
        // there before stays with its tint. The stretched size remains, as the comparison with the
        // screen shows.
        sheet.Require<ModalOverlay>().DestroyComponent();
        host.Step();

        Assert.Equal(1, clicks);
        Assert.Equal(screen.Frame.Size, sheet.Frame.Size);
        if (hasImage)
            Assert.Equal(tint, Assert.IsType<Image>(sheet.Get<Image>()).Color);
        else
            Assert.Null(sheet.Get<Image>());
    }

    /// <summary>
    /// Builds a group of three colour toggles and steps once before handing out the group's own
    /// list. The tests rely on index i being the toggle named Toggle{i}.
    /// </summary>
    List<ToggleC> Toggles(bool allowToggleOff, bool useFade)
    {
        var group = Box("Group").With(new ToggleGroupC { allowToggleOff = allowToggleOff }).WithChildren(
            Enumerable.Range(0, 3).Select(i => Box($"Toggle{i}").With(
                new Image(), new ToggleC { toggleType = ToggleTypeC.Color, useFade = useFade }))).Copy();
        host.Step();
        return group.Require<ToggleGroupC>().togglez;
    }

    sealed class CountingButton : BtnExtension
    {
        public int presses;

        public override void OnPressed() => presses++;
    }

    sealed class SettlingSlider : SliderExtension
    {
        public readonly List<float> settled = [];

        /// <summary>
        /// Passes on each dragged value; StartSetValue delays it and ends in SetWhenDragStop, which
        /// records it.
        /// </summary>
        public override void OnDraged(float value) => StartSetValue(value);

        public override void SetWhenDragStop(float value) => settled.Add(value);

        protected override void OnFirstEnabled() => InitInStart();
    }

    sealed class Marker : NotifyEnableController
    {
        /// <summary>
        /// Left empty so that the event names set in the initialiser stand.
        /// </summary>
        public override void Init()
        {
        }
    }

    sealed class Switch : NotifySwitchController
    {
        public override void SetEvents()
        {
        }
    }

    sealed class CountingListener : INotifyListener
    {
        public int calls;

        public void OnNotifying(string eventName, object?[] data) => calls++;
    }
}
