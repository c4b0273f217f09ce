namespace Pellam.Framework;

/// <summary>
/// A phase of the whole application. It changes to another only in its update; its handlers set flags.
/// </summary>
public abstract class Procedure : FlowState;
