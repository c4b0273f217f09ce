/// <summary>A fixed element with a weight.</summary>
public class SpawnElementData : BaseElementData
{
    public InputField input = null!;

    public int priority { get; protected set; }

    public void SetData(int elementId, int weight)
    {
        (clickFlag, id, priority) = (false, elementId, weight);
        Refresh();
    }

    public override void Refresh()
    {
        base.Refresh();
        input.ShowNumber(priority);
    }

    public override T GetData<T>() => (T)(object)input.RequireNumber($"The weight of '{elementToken?.Title}'");
}

/// <summary>A colour's weight, which follows its field as it is typed.</summary>
public sealed class RandomElementData : SpawnElementData
{
    /// <summary>Shows the weight as a share of all weights.</summary>
    public Image bar = null!;

    public Label share = null!;

    public void ShowShare(float fraction)
    {
        bar.Frame.Span(Vector2.Zero, new Vector2(fraction, 1));
        bar.Color = fraction > 0 ? Pellam.Templates.ToolTheme.OfPiece(id) : Color.Clear;
        share.Text = $"{(int)MathF.Round(fraction * 100)}%";
    }

    protected override void OnFirstEnabled() => input.Changed.Add(_ => priority = input.Number ?? 0);
}

/// <summary>A special with its schedule.</summary>
public sealed class SpecialElementData : BaseElementData
{
    public InputField startTime = null!, interval = null!, amount = null!;

    CreateData data = new();

    public void SetData(int elementId, CreateData schedule)
    {
        (id, data) = (elementId, schedule);
        Refresh();
    }

    public override void Clear() => SetData(NoElement, new CreateData());

    public override void Refresh()
    {
        base.Refresh();
        ScheduleFields.Show(data, startTime, interval, amount);
    }

    /// <summary>A new record each time: the old one belongs to a spawn point that a refused save must leave alone.</summary>
    public override T GetData<T>() => (T)(object)(data = ScheduleFields.Read(startTime, interval, amount));
}

/// <summary>One place of a spawn point's queue.</summary>
public sealed class QueueElementData : BaseElementData
{
    public int index { get; private set; }

    public void SetData(int position, int elementId)
    {
        index = position;
        SetElement(elementId);
    }

    public override T GetData<T>() => (T)(object)RequireElement();
}
