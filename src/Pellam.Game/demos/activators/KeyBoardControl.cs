namespace WemboDemo;

/// <summary>Turns the number keys 1 to 5 into scene events. Of keys pressed together only the lowest counts.</summary>
public sealed class KeyBoardControl : Component
{
    public Signal keyCode1 = new();
    public Signal keyCode2 = new();
    public Signal keyCode3 = new();
    public Signal keyCode4 = new();
    public Signal keyCode5 = new();

    public void DebugTest() => Log.Info("Testtt");

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Digit1))
            keyCode1.Raise();
        else if (Input.WasPressed(Key.Digit2))
            keyCode2.Raise();
        else if (Input.WasPressed(Key.Digit3))
            keyCode3.Raise();
        else if (Input.WasPressed(Key.Digit4))
            keyCode4.Raise();
        else if (Input.WasPressed(Key.Digit5))
            keyCode5.Raise();
    }
}
