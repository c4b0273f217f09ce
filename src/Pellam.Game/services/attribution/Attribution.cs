namespace Pellam;

/// <summary>Where an install came from, as far as the attribution service knows.</summary>
public sealed record Attribution
{
    public string? Network { get; init; }

    public string? AdGroup { get; init; }

    public string? Campaign { get; init; }

    public string? Creative { get; init; }

    public string? ClickLabel { get; init; }

    public string? TrackerName { get; init; }

    public string? TrackerToken { get; init; }

    public string? AdId { get; init; }

    public string? CostType { get; init; }

    public double? CostAmount { get; init; }

    public string? CostCurrency { get; init; }
}
