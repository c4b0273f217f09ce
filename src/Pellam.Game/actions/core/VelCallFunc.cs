namespace VelKit.Actions;

/// <summary>Calls back once in each run.</summary>
public class VelCallFunc(Action? selector = null) : VelActionInstant
{
    public Action? CallFunction { get; } = selector;

    /// <summary>A label for the callback.</summary>
    public string ScriptFuncName { get; set; } = "";

    public sealed override VelCallFuncState StartAction(SceneObject? target) => new(this, target);

    protected internal virtual void Call(SceneObject? target) => CallFunction?.Invoke();
}

/// <summary>Calls back with the target.</summary>
public class VelCallFuncN(Action<SceneObject?>? selector = null) : VelCallFunc
{
    public Action<SceneObject?>? CallFunctionN { get; } = selector;

    protected internal override void Call(SceneObject? target) => CallFunctionN?.Invoke(target);
}

/// <summary>Calls back with the target and a value.</summary>
public sealed class VelCallFuncND(Action<SceneObject?, object?>? selector, object? d) : VelCallFuncN
{
    public Action<SceneObject?, object?>? CallFunctionND { get; } = selector;

    public object? Data { get; } = d;

    protected internal override void Call(SceneObject? target) => CallFunctionND?.Invoke(target, Data);
}

/// <summary>Calls back with a value.</summary>
public sealed class VelCallFuncO(Action<object?>? selector = null, object? pObject = null) : VelCallFunc
{
    public Action<object?>? CallFunctionO { get; } = selector;

    public object? Object { get; } = pObject;

    protected internal override void Call(SceneObject? target) => CallFunctionO?.Invoke(Object);
}

public sealed class VelCallFuncState(VelCallFunc action, SceneObject? target) : VelActionInstantState(action, target)
{
    bool hasCalled;

    public override void Update(float time) => Execute();

    /// <summary>Calls back the first time only: a composite may update a state more than once.</summary>
    public void Execute()
    {
        if (hasCalled)
            return;

        hasCalled = true;
        Log.Guard((Action: action, Target), static call => call.Action.Call(call.Target));
    }
}
