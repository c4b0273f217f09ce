namespace Pellam.Framework;

/// <summary>
/// The behaviour of a form, on the top object of its template. Every opening makes a new copy of the template, and
/// closing destroys it at the end of the frame.
/// </summary>
public abstract class UIFormLogic : Component
{
    /// <summary>The number that opening the form gave; never 0.</summary>
    public int SerialId { get; internal set; }

    /// <summary>The path of the form's template, with its extension.</summary>
    public string AssetName { get; internal set; } = "";

    public bool IsOpen { get; internal set; }

    internal bool PausesCovered { get; set; }

    /// <summary>Closes the form inside this call. A closed form stays closed.</summary>
    public void Close() => FrameworkRoot.Module<FormManager>().Close(this);

    /// <summary>Runs once, after the creation steps of the form's components.</summary>
    protected internal virtual void OnInit()
    {
    }

    protected internal virtual void OnOpen(object? userData)
    {
    }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    /// <param name="isShutdown">The form closes because the application ends.</param>
    /// <param name="userData">What the closing call passed along.</param>
    protected internal virtual void OnClose(bool isShutdown, object? userData)
    {
    }
}
