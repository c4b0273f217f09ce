using System.Globalization;

/// <summary>Counts a number up or down in the label of its object, once, until it reaches or passes the end.</summary>
public class IncreasedText : Component
{
    public float delay;
    public float interval;

    /// <summary>The number so far.</summary>
    public float startNum;

    public float increaseEach;
    public float endNum = 100;
    public string prex1 = "";
    public string prex2 = "";
    public string end1 = "";
    public string end2 = "";

    protected Label curText = null!;

    public IEnumerator<Wait> StartIncCount() => CountWhile(() => startNum < endNum);

    public IEnumerator<Wait> StartDecCount() => CountWhile(() => startNum > endNum);

    public virtual void TextProcess() =>
        curText.Text = string.Create(CultureInfo.InvariantCulture, $"{prex1}{prex2}{(int)startNum}{end1}{end2}");

    protected override void OnFirstEnabled()
    {
        curText = Require<Label>();
        StartRoutine(increaseEach > 0 ? StartIncCount() : StartDecCount());
    }

    IEnumerator<Wait> CountWhile(Func<bool> goesOn)
    {
        yield return Wait.Seconds(delay);
        while (goesOn())
        {
            startNum += increaseEach;
            yield return Wait.Seconds(interval);
            TextProcess();
        }
    }
}
