namespace WemboDemo;

/// <summary>How the components of one object tell each other what has happened to it.</summary>
public interface BaseNotification
{
    const string Die = "die";

    void OnNotify(string text);
}
