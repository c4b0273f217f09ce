namespace Pellam.Testing;

/// <summary>What a <see cref="Monkey"/> found wrong, with its seed and its last steps.</summary>
public sealed class MonkeyFailure(string message) : Exception(message);
