namespace Pellam.Framework;

/// <summary>The framework was used wrongly, or something that it was asked for has failed.</summary>
public sealed class FrameworkException(string message) : Exception(message);
