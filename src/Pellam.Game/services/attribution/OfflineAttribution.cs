namespace Pellam;

/// <summary>The desktop's attribution service. It asks nobody, and delivers only what it is handed.</summary>
public sealed class OfflineAttribution : IAttributionService
{
    readonly Queue<Attribution> undelivered = new();

    public string ObjectName => "Attribution";

    /// <summary>None until the service has been started.</summary>
    public AttributionSetup? Setup { get; private set; }

    public Dictionary<string, string> PassedOn { get; } = [];

    public Component CreateComponent() => new Courier { service = this };

    public void PassOn(string key, string value) => PassedOn[key] = value;

    public void Start(AttributionSetup setup)
    {
        Log.Info("No attribution service is attached.");
        Setup = setup;
    }

    /// <summary>Has the attribution reach the game in a frame after the service has started.</summary>
    public void Deliver(Attribution attribution) => undelivered.Enqueue(attribution);

    sealed class Courier : Component
    {
        public OfflineAttribution service = null!;

        protected override void OnFrame()
        {
            while (service.Setup is { } setup && service.undelivered.TryDequeue(out var attribution))
                setup.Attributed(attribution);
        }
    }
}
