/// <summary>The network that an advertisement came from. Events carry the value's name.</summary>
public enum AdsFrom
{
    Admob,
    EngineNetwork,
    SocialNetwork,
    Tarrow,
    Max,
}
