/// <summary>Holds the designer, who names a folder of level files.</summary>
public sealed class UserInputField
{
    static string _currentUserName = "";

    static UserInputField() => PerRun.Reset(() => _currentUserName = "");

    public static string currentUserName
    {
        get => _currentUserName;
        set => _currentUserName = value.ToLowerInvariant();
    }
}
