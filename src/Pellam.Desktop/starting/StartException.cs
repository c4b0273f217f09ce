namespace Pellam.Desktop;

/// <summary>Something about this machine keeps the program from starting. The message is for the player.</summary>
sealed class StartException(string message) : Exception(message.ReplaceLineEndings(" "));
