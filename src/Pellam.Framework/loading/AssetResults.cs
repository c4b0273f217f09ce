namespace Pellam.Framework;

/// <param name="Duration">Real seconds from the request to the arrival.</param>
public sealed record LoadedAsset(string AssetName, object Asset, float Duration, object? UserData);

public sealed record FailedAsset(string AssetName, AssetFault Fault, string Error, object? UserData);

public enum AssetFault
{
    Missing,
    Unreadable,
}
