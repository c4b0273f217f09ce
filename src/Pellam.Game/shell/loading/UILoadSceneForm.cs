using FrameworkExtensions;

namespace Pellam;

/// <summary>The form between two scenes. It shows one tip at random and tells when its least time is over.</summary>
public sealed class UILoadSceneForm : UIFormLogic
{
    static readonly string[] imgNameList =
        ["TxtRocket", "TxtLightBall", "TxtMegaTNT", "TxtTNT", "TxtPropellerTrio", "TxtPropeller"];

    /// <summary>The least time for which the form stays, in seconds.</summary>
    public float processTime = 1;

    public Image imgTitle = null!;

    /// <summary>The words and the diagram of each tip, in the order of the title pictures.</summary>
    public SceneObject[] frameList = [];

    /// <summary>The large picture of each tip.</summary>
    public SceneObject[] boosterList = [];

    float timer;
    bool isEnd;

    /// <summary>The row of the transition scene.</summary>
    public SceneData? sceneData { get; private set; }

    protected override void OnOpen(object? userData)
    {
        (isEnd, timer, sceneData) = (false, 0, userData as SceneData);
        SetUI();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (timer < processTime)
        {
            timer += elapseSeconds;
        }
        else if (!isEnd)
        {
            isEnd = true;
            GameEntry.Event.Fire(this, LoadSceneProcessTimeOverEventArgs.Create());
        }
    }

    protected override void OnClose(bool isShutdown, object? userData) => HideTips();

    void SetUI()
    {
        var tip = Dice.Next(0, frameList.Length);
        ShowTitle(SpriteCollectionAssets.LoadingSceneFolder + imgNameList[tip] + ".png");
        HideTips();
        frameList[tip].Active = boosterList[tip].Active = true;
    }

    // Hidden until its collection has arrived, which is at once after the first time: an image without a sprite is a
    // blank rectangle.
    void ShowTitle(string spritePath)
    {
        (imgTitle.Sprite, imgTitle.Owner.Active) = (null, false);
        GameEntry.SpriteCollection.SetSprite(GetSprite.Create(
            imgTitle, SpriteCollectionAssets.LoadingScene, spritePath, () => imgTitle.Owner.Active = true));
    }

    void HideTips()
    {
        foreach (var part in frameList.Concat(boosterList))
            part.Active = false;
    }
}
