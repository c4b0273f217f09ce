/*
 * Each hit waits in its own routine, then lowers hp and calls CheckHp, which sends the die message
 * to the listening components of the object, this one included, and so leads to its destruction.
 */
namespace WemboDemo;

/// <summary>Something with hit points. It dies when they fall below 0, and survives at 0.</summary>
public sealed class Enemy : Component, BaseNotification
{
    public int hp = 10;

    public void ReduceHp(int amount, float delay) => StartRoutine(ReduceLater(amount, delay));

    public void CheckHp()
    {
        if (hp >= 0)
            return;

        // The snapshot keeps the loop valid if a listener changes the object's components.
        foreach (var listener in Owner.Components.ToArray().OfType<BaseNotification>())
            listener.OnNotify(BaseNotification.Die);
    }

    public void OnNotify(string text)
    {
        if (text == BaseNotification.Die)
            Owner.Destroy();
    }

    IEnumerator<Wait> ReduceLater(int amount, float delay)
    {
        yield return Wait.Seconds(delay);
        hp -= amount;
        CheckHp();
    }
}
