/*
 * Sends real mouse and key input to the probe program and reads what arrived from the lines that
 * it prints. Input and output run in separate processes, so each test waits for a line that its
 * last input causes before it compares or closes. Points are given in the game's screen units, not
 * in window pixels.
 */
namespace Pellam.Desktop.Tests;

public class WindowInputTests
{
    [WindowFact]
    public void Every_instantaneous_click_arrives_whatever_the_size_of_the_window()
    {
        using var window = RealWindow.OpenProbe();
        Assert.Equal(new(540, 960), window.Bounds.Size);

        window.Click(ProbeScene.ButtonArea.Center, times: 20);
        window.WaitForLine("clicked", times: 20);

        window.Resize(300, 1000);
        // At 300 pixels wide, a pixel is 3.6 units. The 1000 rows would need 3600 units, but the
        // screen stops at 2400, which fills about 667 rows and leaves bars.
        window.WaitForLine("screen 1080 x 2400");
        window.Click(ProbeScene.ButtonArea.Min + new Vector2(8));
        window.Click(ProbeScene.ButtonArea.Min - new Vector2(8));
        window.Click(ProbeScene.ButtonArea.Center, button: PointerButton.Secondary);
        window.Drag(ProbeScene.ButtonArea.Center, TestCard.Lit.Center);
        window.WaitForLine("up", times: 23);

        window.Close();
        // The twenty clicks and the one just inside the corner count. The one just outside, the
        // secondary button and the drag that ends elsewhere do not.
        Assert.Equal(21, window.Program.Output.Count(line => line == "clicked"));
    }

    [WindowFact]
    public void A_field_takes_typing_and_the_clipboard()
    {
        using var window = RealWindow.OpenProbe();

        window.Click(ProbeScene.FieldArea.Center);
        window.Type("Pellam 42?!");
        // BackSpace takes the exclamation mark, and the rest is selected and copied. End drops the
        // selection, so that the paste adds to the text instead of replacing it.
        window.Press("BackSpace", "ctrl+a", "ctrl+c", "End", "ctrl+v", "Return");

        window.WaitForLine("entered Pellam 42?Pellam 42?");
        window.Close();
    }

    [WindowFact]
    public void The_wheel_and_the_keys_arrive_in_order()
    {
        using var window = RealWindow.OpenProbe();

        window.Wheel(TestCard.Lit.Center, 2);
        window.Wheel(TestCard.Lit.Center, -1);
        window.Press("ctrl+z", "shift+Left", "F1", "KP_Enter", "Delete", "Escape");
        window.WaitForLine("released Escape");

        // Two notches arrive as two lines of one each. The filter leaves out the releases and
        // other lines.
        Assert.Equal(
            [
                "wheel 1", "wheel 1", "wheel -1", "key Z Control", "key Left Shift",
                "key F1 None", "key Enter None", "key Delete None", "key Escape None",
            ],
            window.Program.Output.Where(line => line.Split(' ')[0] is "wheel" or "key"));
    }

    [WindowFact]
    public void Losing_the_focus_lets_go_of_what_is_held()
    {
        using var window = RealWindow.OpenProbe();
        window.Hold(TestCard.Lit.Center);
        // No matching keyup is sent, so the release awaited below has to come from the loss of
        // focus.
        window.Display.Do("keydown", "Up");
        window.WaitForLine("key Up None");

        window.TakeFocusAway();

        window.WaitForLine("unfocused");
        window.WaitForLine("up");
        window.WaitForLine("released Up");
    }
}
