namespace Pellam;

// Making areas with a click, and taking them back.
public sealed partial class PaintCanvasEditor
{
    /// <summary>A click at a screen point: it floods an area, or takes back an area of the current child.</summary>
    public void DrawOnPointerUp(float x, float y)
    {
        if (!IsLoaded)
            return;

        var point = new Vector2(x, y);
        var hits = HitTest.WidgetsAt(point);
        if (!hits.Contains(origRawImage))
        {
            Log.Warning("Physics.Raycast Error");
            return;
        }

        if (hits[0] != origRawImage)
        {
            Log.Warning("collider Error");
            return;
        }

        var local = origRawImage.Frame.FromScreen(point);
        var bounds = origRawImage.Frame.Bounds;
        pixelUV = (local - bounds.Min) / bounds.Size;

        // The far edges belong to the last column and row.
        var px = Math.Clamp((int)(pixelUV.X * texWidth), 0, texWidth - 1);
        var py = Math.Clamp((int)(pixelUV.Y * texHeight), 0, texHeight - 1);
        var o = (px + texWidth * py) * Stride;
        if (maskPixels[o + 3] != 0)
        {
            Log.Info("点到线稿了");
            Refused.Raise("That is a line of the line art: click inside an area.");
            return;
        }

        if (alphaPixels[o + 2] != 0)
        {
            Log.Info("已经选中该区域了");
            if (alphaPixels[o] == _selectedColor && alphaPixels[o + 1] == _selectedCell)
                CancelSelectedArea(alphaPixels[o + 2]);
            else
                Refused.Raise($"That area belongs to colour {alphaPixels[o]}, child {alphaPixels[o + 1]}.");
            return;
        }

        MakeArea(px, py, o);
    }

    /// <summary>Takes an area from the current child and numbers the rest 1, 2, … again.</summary>
    public void CancelSelectedArea(int area)
    {
        if (selectedArea is null || !selectedArea.Remove(area, out var pixels))
        {
            Log.Info("没有选中");
            return;
        }

        Clear(pixels);
        RemoveAreaFromAlphaDic();
    }

    public void RemoveAreaFromAlphaDic()
    {
        RefreshSelectedArea();
        AddAreaToAlphaDic();
        Upload();
        AreasChanged.Raise();
    }

    /// <summary>Gives the current child's areas the numbers 1, 2, … in their order, and marks them again.</summary>
    public void RefreshSelectedArea()
    {
        Dictionary<int, List<int>> newSelectedDic = [];
        foreach (var pixels in InOrder(selectedArea ?? []))
            newSelectedDic[newSelectedDic.Count + 1] = pixels;
        selectedArea = newSelectedDic;
        foreach (var (area, pixels) in selectedArea)
            SelectedArea(area, pixels);
    }

    /// <summary>Enters the current selection in the tables under the current colour and child.</summary>
    public void AddAreaToAlphaDic()
    {
        alphaPixelsDic ??= [];
        var children = alphaPixelsDic[_selectedColor] = alphaPixelsDic.GetValueOrDefault(_selectedColor) ?? [];
        children[_selectedCell] = selectedArea ??= [];
    }

    /// <summary>Takes the current child and its areas away, and numbers the colour's later children one lower.</summary>
    public void RemoveChildAreaFromAlphaDic()
    {
        if (alphaPixelsDic?.GetValueOrDefault(_selectedColor) is not { } children
            || !children.Remove(_selectedCell, out var areas))
            return;

        foreach (var pixels in areas.Values)
            Clear(pixels);
        alphaPixelsDic[_selectedColor] = RefreshChildArea(_selectedColor, children, _selectedCell);
        AfterRenumbering();
    }

    /// <summary>Takes the current colour and its areas away, and numbers the later colours one lower.</summary>
    public void RemoveColorAreaFromAlphaDic()
    {
        if (alphaPixelsDic is null || !alphaPixelsDic.Remove(_selectedColor, out var children))
            return;

        foreach (var pixels in children.Values.SelectMany(areas => areas.Values))
            Clear(pixels);
        RefreshArea(_selectedColor);
        AfterRenumbering();
    }

    /// <summary>Numbers colours, children and areas without gaps, drops what holds no area, and saves.</summary>
    /// <returns>
    /// For each colour in its new order, its number before and its number of children; none when nothing was saved.
    /// </returns>
    public List<(int Before, int Children)>? MandatorySaveInfo()
    {
        if (!IsLoaded)
        {
            Refuse("Load a book before saving.");
            return null;
        }

        List<(int Before, int Children)> plan = [];
        Dictionary<int, Dictionary<int, Dictionary<int, List<int>>>> renumbered = [];
        foreach (var (before, children) in InOrderWithNumbers(alphaPixelsDic ?? []))
        {
            var kept = WithoutEmpty(children);
            if (kept.Count == 0)
                continue;

            var color = renumbered.Count + 1;
            var numbered = renumbered[color] = [];
            foreach (var areas in InOrder(kept))
            {
                var child = numbered.Count + 1;
                numbered[child] = Rewrite(color, child, [.. InOrder(areas)]);
            }

            plan.Add((before, numbered.Count));
        }

        alphaPixelsDic = renumbered;
        AfterRenumbering();
        return SaveInfo() ? plan : null;
    }

    // Removing an entry of the screen's lists moves those after it up by one, so the tables do the same.
    void RefreshArea(int removedColor)
    {
        Dictionary<int, Dictionary<int, Dictionary<int, List<int>>>> renumbered = [];
        foreach (var (color, children) in alphaPixelsDic!)
        {
            var number = color > removedColor ? color - 1 : color;
            renumbered[number] = color > removedColor ? RefreshChildArea(number, children, removedChild: int.MaxValue) : children;
        }

        alphaPixelsDic = renumbered;
    }

    /// <summary>Numbers the children after a removed one one lower, and writes the pixels of all that moved.</summary>
    Dictionary<int, Dictionary<int, List<int>>> RefreshChildArea(
        int color, Dictionary<int, Dictionary<int, List<int>>> children, int removedChild)
    {
        Dictionary<int, Dictionary<int, List<int>>> renumbered = [];
        foreach (var (child, areas) in children)
        {
            var number = child > removedChild ? child - 1 : child;
            renumbered[number] = areas;
            foreach (var (area, pixels) in areas)
                Rewrite(color, number, area, pixels);
        }

        return renumbered;
    }

    /// <summary>Numbers a child's areas 1, 2, … in the order given and writes their pixels.</summary>
    Dictionary<int, List<int>> Rewrite(int color, int child, List<List<int>> areas)
    {
        Dictionary<int, List<int>> numbered = [];
        foreach (var pixels in areas)
        {
            numbered[numbered.Count + 1] = pixels;
            Rewrite(color, child, numbered.Count, pixels);
        }

        return numbered;
    }

    void Rewrite(int color, int child, int area, List<int> pixels)
    {
        foreach (var i in pixels)
        {
            WriteRegion(i, color, child, area);
            origPixels[i + 3] = 255;
        }
    }

    static Dictionary<int, Dictionary<int, List<int>>> WithoutEmpty(Dictionary<int, Dictionary<int, List<int>>> children)
    {
        Dictionary<int, Dictionary<int, List<int>>> kept = [];
        foreach (var (child, areas) in children)
        {
            var filled = areas.Where(area => area.Value.Count > 0).ToDictionary();
            if (filled.Count > 0)
                kept[child] = filled;
        }

        return kept;
    }

    static IEnumerable<T> InOrder<T>(Dictionary<int, T> numbered) => InOrderWithNumbers(numbered).Select(pair => pair.Value);

    static IEnumerable<KeyValuePair<int, T>> InOrderWithNumbers<T>(Dictionary<int, T> numbered) =>
        numbered.OrderBy(pair => pair.Key);

    // The selection follows the tables, or an area that was taken away could be written again.
    void AfterRenumbering()
    {
        selectedArea = null;
        InitSelectedCellArea();
    }

    void MakeArea(int px, int py, int o)
    {
        var area = NextAreaNumber();
        if (_selectedColor < 1 || _selectedCell < 1)
        {
            Refuse("Choose a colour and a child before making areas.");
            return;
        }

        if (_selectedColor > MaxNumber || _selectedCell > MaxNumber || area > MaxNumber)
        {
            Refuse($"A colour, a child or an area can't be numbered above {MaxNumber}: this area is not made.");
            return;
        }

        var pixels = Flood(px, py);
        if (pixels.Count == 0)
        {
            Refuse("Lines close in that pixel on every side: there is no area to make.");
            return;
        }

        selectedIndex = area;
        selectedArea ??= [];
        selectedArea[selectedIndex] = pixels;
        SelectedArea(selectedIndex, pixels);
        AddAreaToAlphaDic();
        Upload();
        AreaMade.Raise((_selectedColor, Color.FromBytes(origPixels[o], origPixels[o + 1], origPixels[o + 2], 255)));
        AreasChanged.Raise();
    }

    // After the last number, not after the count: a loaded texture may have gaps among its areas.
    int NextAreaNumber() => (selectedArea is { Count: > 0 } ? selectedArea.Keys.Max() : 0) + 1;

    /// <summary>
    /// The pixels that can be reached from a pixel through their four neighbours without crossing the line art or
    /// entering another area. The first pixel joins when a neighbour reaches it back.
    /// </summary>
    List<int> Flood(int startX, int startY)
    {
        Array.Clear(lockMaskPixels);
        List<int> pixels = [];
        Queue<int> queue = new();
        queue.Enqueue(startX + startY * texWidth);
        while (queue.TryDequeue(out var index))
        {
            var (x, y) = (index % texWidth, index / texWidth);
            if (y - 1 >= 0)
                Visit(index - texWidth);
            if (x + 1 < texWidth)
                Visit(index + 1);
            if (x - 1 >= 0)
                Visit(index - 1);
            if (y + 1 < texHeight)
                Visit(index + texWidth);
        }

        return pixels;

        void Visit(int index)
        {
            var o = index * Stride;
            if (lockMaskPixels[index] || maskPixels[o + 3] != 0 || alphaPixels[o + 3] != 0)
                return;

            lockMaskPixels[index] = true;
            queue.Enqueue(index);
            pixels.Add(o);
        }
    }

    void Clear(List<int> pixels)
    {
        foreach (var i in pixels)
        {
            alphaPixels.AsSpan(i, Stride).Clear();
            origPixels[i + 3] = 255;
        }
    }
}
