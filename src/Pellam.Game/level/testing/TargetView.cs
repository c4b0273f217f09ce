/*
 * Shows each objective as a copy of targetObj and lowers its count as pieces are collected. Craete
 * replaces the copies and the lookup by id. OnCreate subscribes to the messages, and TARGET_SHOW
 * leads to ShowTarget, which finds the copy there and lowers it, directly or through an effect's
 * callback.
 */
using System.Globalization;

/// <summary>The test scene's panel of moves and objectives.</summary>
public sealed class TargetView : Component
{
    readonly Dictionary<int, TargetObj> targets = [];
    readonly Subscriptions subscriptions = new();

    public TargetObj targetObj = null!;
    public Transform targetTransform = null!;
    public Label moves = null!;

    public static TargetView? view { get; private set; }

    public void Craete(Dictionary<int, int> objectives)
    {
        targetTransform.DestroyChildren();
        targets.Clear();
        foreach (var (id, count) in objectives)
        {
            var icon = targets[id] = targetObj.Copy(targetTransform);
            icon.Owner.Name = FormattableString.Invariant($"Target{id}");
            icon.SetData(id, count);
        }
    }

    protected override void OnCreate()
    {
        view = this;
        subscriptions.Add(MessageConst.MOVES_SHOW, arg => moves.Text = arg.Get<int>(0).ToString(CultureInfo.InvariantCulture));
        subscriptions.Add(MessageConst.TARGET_SHOW, arg => ShowTarget(arg.Get<int>(0), arg.Get<int>(1), arg.Get<Piece>(2)));
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    void ShowTarget(int id, int remaining, Piece piece)
    {
        // An id without a copy and a count already at 0 both end here, so neither starts an
        // effect.
        if (targets.GetValueOrDefault(id) is not { Count: > 0 } icon)
            return;

        // Without a collect or a main camera no effect is started, so the count drops at once.
        if (piece.collect is null || Camera.Main is not { } camera)
        {
            icon.LowerTo(remaining);
            return;
        }

        var start = camera.ToScreen(piece.Transform.Position).WithZ();
        TemplateRefs.current.collectEffect.Copy(Transform)
            .SetTarget(id, start, icon.Transform.Position, () => icon.LowerTo(remaining));
    }
}
