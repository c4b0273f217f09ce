/// <summary>The arguments of one message, in the order that <see cref="MessageConst"/> gives for its name.</summary>
public sealed class Arg
{
    public readonly IReadOnlyList<object> args;

    public Arg() => args = [];

    public Arg(params ReadOnlySpan<object> values) => args = values.ToArray();

    /// <summary>The argument at a position, as the type that it was sent with.</summary>
    public T Get<T>(int index) => (T)args[index];
}
