/// <summary>An edit that can be undone. A derived command calls the base first, which tells the history.</summary>
public abstract class BaseCommand
{
    public virtual void Excute(object[] args) => CommandManager.Ins.excuteHandle(this);

    public virtual void Reverse() => CommandManager.Ins.reverseHandle(this);
}

public sealed class EditorCmd;

public sealed class EditorCommander;
