namespace Pellam.Testing;

/// <summary>What a player could see on the canvases right now, whether or not something lies over it.</summary>
public static class Visible
{
    public static List<Label> Labels =>
        Scenes.FindAll<Label>().FindAll(label => label is { Text.Length: > 0, Alpha: > 0 } && IsShown(label));

    public static List<string> Texts => Labels.ConvertAll(label => label.Text);

    /// <summary>The control with this text on it or this name; of several, one that the pointer can reach.</summary>
    public static T? Find<T>(string textOrName) where T : Control
    {
        Arranger.SettleAll();
        var matches = Scenes.FindAll<T>().FindAll(control =>
            IsShown(control)
            && (control.Name == textOrName
                || control.Owner.GetAllInTree<Label>().Exists(label => label.Text == textOrName)));
        return matches.FindLast(control => IsReachable(control.Owner)) ?? matches.LastOrDefault();
    }

    /// <inheritdoc cref="Find"/>
    public static Button Button(string textOrName) => Require<Button>(textOrName);

    /// <inheritdoc cref="Find"/>
    public static T Require<T>(string textOrName) where T : Control =>
        Find<T>(textOrName)
        ?? throw new InvalidOperationException(
            $"No {typeof(T).Name} '{textOrName}' is shown. The texts are: {string.Join(" | ", Texts)}");

    /// <summary>Whether a press on the middle of a widget would reach it or something below it.</summary>
    public static bool IsReachable(SceneObject widget) =>
        HitTest.TopAt(widget.Frame.ScreenBounds.Center)?.Transform.IsWithin(widget.Transform) == true;

    static bool IsShown(Component widget) =>
        widget.IsRunning
        && widget.Owner.GetUpwards<Canvas>() is { IsRunning: true }
        && AlphaGroup.AlphaOf(widget.Owner) > 0;
}
