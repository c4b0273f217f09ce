/// <summary>A button of the level-number stepper. It saves when pressed, repeats while held and loads when let go.</summary>
public sealed class LevelBtnSelect : Component, IHandlesPointerDown, IHandlesPointerUp
{
    const float FastInterval = 1;
    const int FramesPerFastStep = 4;

    public int incLv;

    float downTime;
    bool isDown;
    int pressCount;

    static LvEditorMgr Editor => LvEditorMgr.current;

    public void OnPointerDown(PointerEvent pointer)
    {
        Editor.OnSaveButtonClick();

        // Letting go reloads, which would drop whatever a refused save has left behind.
        if (Editor.HasUnsavedChanges)
            return;

        (isDown, downTime) = (true, Clock.Time);
        Editor.IncreaseCurLevel(incLv);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isDown)
            return;

        isDown = false;
        Editor.SaveCurEditorLevel();
        Editor.OnLoadButtonClick();
    }

    protected override void OnFrame()
    {
        if (!isDown)
            return;

        if (Clock.Time > downTime + FastInterval && pressCount >= FramesPerFastStep)
        {
            Editor.IncreaseCurLevel(incLv);
            pressCount = 0;
        }

        pressCount++;
    }
}
