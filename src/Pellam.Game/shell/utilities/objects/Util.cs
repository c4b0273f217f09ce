/// <summary>The action button, and writing a mail.</summary>
public static class Util
{
    public static bool IsPressed() => Input.WasPressed(Key.Space) || Input.WasPressed(Key.Fire);

    public static bool IsPressing() => Input.IsHeld(Key.Space) || Input.IsHeld(Key.Fire);

    /// <summary>Opens a prepared mail in the player's mail program.</summary>
    public static void SendEmail(string toEmail, string emailSubject, string emailBody)
    {
        // Unescaped, a '?' or '&' in any of the three could add recipients or an attachment.
        var to = Uri.EscapeDataString(toEmail).Replace("%40", "@").Replace("%2C", ",").Replace("%2B", "+");
        App.Host.OpenLink(
            $"mailto:{to}?subject={Uri.EscapeDataString(emailSubject)}&body={Uri.EscapeDataString(emailBody)}");
    }

    /// <summary>A trace line that is switched off.</summary>
    public static void Log(object? o)
    {
    }
}
