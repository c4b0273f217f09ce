/*
 * Drives buttons, toggles, sliders and filled images with a simulated pointer and checks the
 * values they take, the listeners they call and the pixels they draw. Each test builds its widgets
 * with Box and puts them on the canvas with Show, which also runs a frame so that they are laid
 * out before the pointer reaches them. Positions are offsets from Middle, the centre of the
 * screen.
 */
namespace Pellam.Engine.Tests;

public sealed class ControlTests : WidgetTest
{
    [Fact]
    public void A_button_takes_only_a_primary_click_that_ends_on_it_while_it_is_usable()
    {
        var clicks = 0;
        Show(Box("button", 200, 200, new Image()).With(new Button(), out var button));
        button.Clicked.Add(() => clicks++);
        Input.AllowsSecondaryButton = true;

        // Three attempts that must not count: the wrong button, a release outside the box, and a
        // click while the button is not interactable.
        Host.Pointer.Click(Middle, PointerButton.Secondary);
        Host.Pointer.Drag(Middle, Vector2.Zero);
        button.Interactable = false;
        Host.Click(button);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        // The release is 50 away from the centre on both axes, still inside the box, which reaches
        // 100 each way. Moving within the button does not spoil the click.
        Host.Pointer.Drag(Middle, Middle + new Vector2(50));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_radio_group_keeps_exactly_one_toggle_on_and_reports_the_old_one_first()
    {
        List<string> changes = [];
        Show(Box("tabs", 0, 0, new RadioGroup()).WithChildren(Tab("a", -200, isOn: true), Tab("b", 200, isOn: false)));

        Host.Click("b");
        // The second click hits the toggle that is already on, so it must neither turn it off nor
        // report anything.
        Host.Click("b");

        Assert.Equal(["a False", "b True"], changes);

        SceneObject Tab(string name, float x, bool isOn)
        {
            var toggle = new Toggle { IsOn = isOn };
            toggle.Changed.Add(on => changes.Add($"{name} {on}"));
            return Box(name, 100, 100, new Image(), toggle).At(x, 0);
        }
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var fill = Box("fill", 0, 0).Frame;
        var slider = new Slider { Min = 10, Max = 20, Fill = fill };
        Show(Box("slider", 400, 50, new Image(), slider).WithChildren(fill.Owner));

        // The slider is 400 wide, so 100 right of its centre is 300 of 400, or 0.75. The value is
        // 10 + 0.75 * 10 = 17.5 and the fill is 300 wide.
        Host.Pointer.Down(Middle + new Vector2(100, 0));
        Assert.Equal((17.5f, 300), (slider.Value, fill.Size.X));

        // The corner of the screen lies far left of the slider, so the value stops at Min. An
        // empty fill is switched off.
        Host.Pointer.MoveTo(Vector2.Zero);
        Assert.Equal((10, false), (slider.Value, fill.Owner.Active));
    }

    /// <summary>
    /// The string names the quarters top left, top right, then bottom left, bottom right, each
    /// probed at its centre. Turning fills start at the top: clockwise 0.7 covers the right half
    /// and passes 0.625, the centre of the bottom left quarter, but not 0.875 at the top left.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Rightwards, 0.5f, "#. #.")]
    [InlineData(ImageFill.Leftwards, 0.5f, ".# .#")]
    [InlineData(ImageFill.Upwards, 0.5f, ".. ##")]
    [InlineData(ImageFill.Downwards, 0.5f, "## ..")]
    [InlineData(ImageFill.Clockwise, 0.7f, ".# ##")]
    [InlineData(ImageFill.CounterClockwise, 0.2f, "#. ..")]
    public void A_filled_image_shows_these_quarters(ImageFill fill, float amount, string quarters)
    {
        Show(Box("image", 400, 400, new Image { Color = Red, Fill = fill, FillAmount = amount }));

        Assert.Equal(quarters, $"{At(-100, 100)}{At(100, 100)} {At(-100, -100)}{At(100, -100)}");

        static char At(float x, float y) => PixelAt(Middle + new Vector2(x, y)) == Red ? '#' : '.';
    }
}
