namespace Pellam;

/// <summary>How far a task has come. A task only ever moves forward.</summary>
public enum TaskState
{
    Locked = 0,
    Open = 1,
    Complete = 2,
}
