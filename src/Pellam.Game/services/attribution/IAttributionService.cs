namespace Pellam;

/// <summary>Finds out which campaign brought the player to the game.</summary>
public interface IAttributionService
{
    /// <summary>The name that the service expects of the object that carries its component.</summary>
    string ObjectName { get; }

    Component CreateComponent();

    /// <summary>Adds a value that the service passes on with its own callbacks.</summary>
    void PassOn(string key, string value);

    void Start(AttributionSetup setup);
}

/// <param name="ReceiverName">The object through which the service reaches the game.</param>
/// <param name="Attributed">Called whenever the service learns or revises where the install came from.</param>
public sealed record AttributionSetup(string AppToken, string ReceiverName, Action<Attribution> Attributed)
{
    public bool IsProduction { get; init; }

    public bool MayLogNothing { get; init; }

    public LogLevel LogsFrom { get; init; }

    public bool WorksInBackground { get; init; }
}
