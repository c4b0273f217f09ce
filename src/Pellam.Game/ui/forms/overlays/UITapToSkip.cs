namespace Pellam;

/// <summary>
/// Lies over the level while the moves left turn into specials. A press anywhere ends that at once with the win.
/// </summary>
public sealed class UITapToSkip : UIFormLogic, IHandlesPointerDown
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsOpen || !pointer.IsPrimary)
            return;

        // The skip flag keeps the driver from announcing the win a second time.
        TestPoint.SkipBonus();
        Close();
    }
}
