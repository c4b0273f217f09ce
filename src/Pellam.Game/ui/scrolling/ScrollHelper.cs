/*
 * Limits how far a scroll view travels and drives its automatic moves. Setting elasticRect sizes
 * the holder, places the content and derives two sets of limits: normalised ones, which
 * OnScrolling enforces on the view, and world-unit ones, which GetCorrectedContentPos applies to a
 * position. Call SetContent before setting elasticRect, because only that setter reads the
 * content's size into the limits.
 */
using VelKit.Actions;

namespace Pellam;

/// <summary>
/// Wraps a scroll view: swaps what it scrolls, keeps elastic margins around that, holds the view inside a range and
/// plays queued automatic scroll moves, which a drag may cut short.
/// </summary>
public sealed class ScrollHelper
{
    /// <summary>World units per pixel of the scrolled area.</summary>
    const float UnitsPerPixel = 0.01f;

    readonly ScrollView _scrollRect;
    readonly AnchoredRect _contentHolder;
    /// <summary>
    /// The move in play stays at index 0 until its sequence calls back.
    /// </summary>
    readonly List<VelMoveTo> _autoScrollActions = [];
    SceneObject? _content;
    Rect _elasticRect;
    bool _autoScrollActionInterruptable;
    VelSequenceState? _autoScrollCurrState;

    public ScrollHelper(ScrollView scrollRect, AnchoredRect contentHolder)
    {
        (_scrollRect, _contentHolder) = (scrollRect, contentHolder);
        _scrollRect.Scrolled.Add(OnScrolling);
    }

    public float minHPos { get; private set; }

    public float maxHPos { get; private set; } = 1;

    public float minVPos { get; private set; }

    public float maxVPos { get; private set; } = 1;

    public float minScrollX { get; private set; }

    public float maxScrollX { get; private set; }

    public float minScrollY { get; private set; }

    public float maxScrollY { get; private set; }

    public ScrollView ScrollRect => _scrollRect;

    public AnchoredRect contentHolder => _contentHolder;

    public SceneObject? content => _content;

    /// <summary>Margins and size of the scrolled area, in pixels.</summary>
    public Rect elasticRect
    {
        get => _elasticRect;
        set
        {
            _elasticRect = value;
            // Reads _elasticRect, so the field has to be set first.
            UpdateContentPos();
            (minHPos, maxHPos, minVPos, maxVPos) = (0, 1, 0, 1);
            if (value.Width < 1 || value.Height < 1)
            {
                _contentHolder.SizeDelta = Vector2.Zero;
                return;
            }

            _contentHolder.SizeDelta = value.Size;
            if (_content is null)
                return;

            var view = _scrollRect.Frame.Size;
            var size = _content.Frame.SizeDelta;
            if (_scrollRect.Horizontal)
            {
                // Content left of the rect is reached below 0, content right of it above 1. With a
                // view 400 wide, content 1000 wide and a rect 800 wide at X 100, each margin is
                // 100 and 100 / (800 - 400) = 0.25, so the range becomes -0.25 to 1.25.
                minHPos -= Positive(value.X / (value.Width - view.X));
                maxHPos += Positive((size.X - value.Right) / (value.Width - view.X));
            }

            if (_scrollRect.Vertical)
            {
                // Vertically the ends swap: the margin past Top lowers the minimum, and Y raises
                // the maximum.
                minVPos -= Positive((size.Y - value.Top) / (value.Height - view.Y));
                maxVPos += Positive(value.Y / (value.Height - view.Y));
            }

            // The limits lie evenly about 0, so each gets half the overhang: (800 - 400) * 0.5 *
            // 0.01 gives 2, and X runs from -2 to 2.
            maxScrollX = (value.Width - view.X) * 0.5f * UnitsPerPixel;
            minScrollX = -maxScrollX;
            maxScrollY = (value.Height - view.Y) * 0.5f * UnitsPerPixel;
            minScrollY = -maxScrollY;
        }
    }

    public void SetContent(SceneObject? content, bool destroyOld)
    {
        if (content != _content)
        {
            // Old content that is not destroyed is only detached, so it outlives the swap.
            if (_content is { } old && destroyOld)
                old.Destroy();
            else
                _content?.Transform.SetParent(null);
            _content = content;
            content?.Transform.SetParent(_contentHolder, keepWorld: false);
        }

        UpdateContentPos();
    }

    public void UpdateContentPos()
    {
        if (_content is null)
            return;

        // The shift is half the difference between the opposite margins. Content 1000 wide with a
        // rect from 100 to 800 has margins of 100 and 200, so it moves by 50. A rect under one
        // pixel either way puts it at the origin.
        var size = _content.Frame.SizeDelta;
        var rect = _elasticRect;
        var place = rect.Width >= 1 && rect.Height >= 1
            ? new Vector2((size.X - rect.Right - rect.X) * 0.5f, (rect.Y - (size.Y - rect.Top)) * 0.5f)
            : Vector2.Zero;
        _content.Transform.LocalPosition = place.WithZ(_content.Transform.LocalPosition.Z);
    }

    public void UpdateScrollX(Vector2 size)
    {
        maxScrollX = (_elasticRect.Width - size.X) * 0.5f * UnitsPerPixel;
        minScrollX = -maxScrollX;
    }

    public void UpdateScrollY(Vector2 size)
    {
        maxScrollY = (_elasticRect.Height - size.Y) * 0.5f * UnitsPerPixel;
        minScrollY = -maxScrollY;
    }

    /// <summary>
    /// Until limits are set they are all 0, so X and Y come back as 0.
    /// </summary>
    public Vector3 GetCorrectedContentPos(Vector3 position) => new(
        Math.Clamp(position.X, minScrollX, maxScrollX), Math.Clamp(position.Y, minScrollY, maxScrollY), position.Z);

    public void SetActive(bool active) => _scrollRect.Enabled = active;

    public void OnScrolling(Vector2 position)
    {
        CheckInterruptAutoScrollAction();
        if (_scrollRect.Horizontal)
        {
            if (_scrollRect.HorizontalPosition < minHPos)
                _scrollRect.HorizontalPosition = minHPos;
            else if (_scrollRect.HorizontalPosition > maxHPos)
                _scrollRect.HorizontalPosition = maxHPos;
        }

        if (_scrollRect.Vertical)
        {
            if (_scrollRect.VerticalPosition < minVPos)
                _scrollRect.VerticalPosition = minVPos;
            else if (_scrollRect.VerticalPosition > maxVPos)
                _scrollRect.VerticalPosition = maxVPos;
        }
    }

    /// <summary>Plays the moves one after another on the holder.</summary>
    /// <param name="interruptable">A drag of the content stops them.</param>
    public void AutoScrollAction(bool interruptable, params VelMoveTo[] moveActions)
    {
        // Drops what is still queued or playing, so the new moves replace the old ones.
        StopAutoScrollAction();
        _autoScrollActionInterruptable = interruptable;
        _autoScrollActions.AddRange(moveActions);
        StartNextScrollAction();
    }

    /// <summary>
    /// Starts the queue and is also the callback after each move. A state that is still set marks
    /// the second case: its first action is the finished move, which must leave the queue or it
    /// would play again.
    /// </summary>
    public void StartNextScrollAction()
    {
        if (_autoScrollCurrState is { } running)
        {
            _autoScrollActions.Remove((VelMoveTo)running.Actions(0)!);
            _autoScrollCurrState = null;
        }

        if (_autoScrollActions.Count > 0)
        {
            var next = new VelSequence(_autoScrollActions[0], new VelCallFunc(StartNextScrollAction));
            _autoScrollCurrState = _contentHolder.Owner.RunAction(next) as VelSequenceState;
        }
    }

    public void StopAutoScrollAction()
    {
        _autoScrollActions.Clear();
        _contentHolder.Owner.StopAction(_autoScrollCurrState);
        _autoScrollCurrState = null;
    }

    public void CheckInterruptAutoScrollAction()
    {
        if (_autoScrollActions.Count == 0 || !_autoScrollActionInterruptable || _autoScrollCurrState is not { } running)
            return;

        if (running.ActionStates(0) is not VelMoveToState move)
        {
            StopAutoScrollAction();
            return;
        }

        // The holder is compared in the space that the move works in, world or local. If it is not
        // where the move recorded it, something else has moved it, such as a drag, and the whole
        // queue stops.
        var current = move.IsWorld ? _contentHolder.Position : _contentHolder.LocalPosition;
        if (move.PreviousPosition != current)
            StopAutoScrollAction();
    }

    static float Positive(float value) => Math.Max(0, value);
}
