/// <summary>The history of the grid: what can be undone and what can be redone, oldest first.</summary>
public sealed class CommandManager
{
    /// <summary>A list that reaches this length loses its oldest command.</summary>
    public const int limitCount = 40;

    public readonly Action<BaseCommand> excuteHandle;
    public readonly Action<BaseCommand> reverseHandle;

    readonly List<BaseCommand> excQueue = [];
    readonly List<BaseCommand> revQueue = [];

    public CommandManager() => (excuteHandle, reverseHandle) = (ExcuteRecord, ReverseRecord);

    public static CommandManager Ins => PerRun<CommandManager>.Value;

    public bool CanUndo => excQueue.Count > 0;

    public bool CanRedo => revQueue.Count > 0;

    /// <summary>Starts an empty history. Commands belong to the sub-map on which they were made.</summary>
    public void Init()
    {
        excQueue.Clear();
        revQueue.Clear();
    }

    public void Undo() => TakeNewest(excQueue)?.Reverse();

    public void Redo() => TakeNewest(revQueue)?.Excute([]);

    public void ExcuteRecord(BaseCommand cmd) => Append(excQueue, cmd);

    public void ReverseRecord(BaseCommand cmd) => Append(revQueue, cmd);

    static void Append(List<BaseCommand> commands, BaseCommand command)
    {
        commands.Add(command);
        if (commands.Count >= limitCount)
            commands.RemoveAt(0);
    }

    static BaseCommand? TakeNewest(List<BaseCommand> commands)
    {
        if (commands is not [.., var newest])
            return null;

        commands.RemoveAt(commands.Count - 1);
        return newest;
    }
}
