/// <summary>Ends an operation of the editor before it has changed anything. The message is for the designer.</summary>
public sealed class EditRefusedException(string message) : Exception(message);
