using System.Runtime.Serialization;

namespace Pellam;

/// <summary>
/// How much of one opened book is painted. It is stored as JSON under these field names, in this order.
/// </summary>
public sealed class BookProgress
{
    /// <summary>The picture's number of regions; 0 until the canvas has counted them.</summary>
    public int maxStepNum;

    /// <summary>Each colour's number of regions; none until the canvas has counted them.</summary>
    public Dictionary<int, int>? maxRkeyStepNum;

    /// <summary>Each colour's number of painted regions. A colour with none painted has no entry.</summary>
    public Dictionary<int, int> curRkeyStepNum = [];

    /// <summary>The painted regions, in the order they were painted.</summary>
    public List<BookStep> stepList = [];

    public void SetRkeyMaxStep(IReadOnlyDictionary<int, int> rkeyStepDic) => maxRkeyStepNum = new(rkeyStepDic);

    /// <summary>Counts a painted region of a colour, and tells the colouring form how far it has come.</summary>
    public void AddRkeyCurStep(int rkey)
    {
        var most = maxRkeyStepNum?.GetValueOrDefault(rkey) ?? 0;
        if (curRkeyStepNum.TryGetValue(rkey, out var painted))
        {
            if (painted >= most)
                return;
            curRkeyStepNum[rkey] = painted + 1;
        }
        else
        {
            curRkeyStepNum[rkey] = 1;
        }

        GameEntry.Event.Fire(this, ColorBookStepPercentEventArgs.Create(rkey));
        if (curRkeyStepNum[rkey] == most)
            GameEntry.Event.Fire(this, CompleteColorBookStepEventArgs.Create(rkey));
    }

    // A stored progress may lack a member; the book stays open and starts that part afresh.
    [OnDeserialized]
    void OnDeserialized(StreamingContext context)
    {
        curRkeyStepNum ??= [];
        stepList ??= [];
    }
}
