/// <summary>The nine places that a tile can have in a blanket.</summary>
public enum LocationEnum
{
    left_up,
    mid_up,
    right_up,
    left_mid,
    mid_mid,
    right_mid,
    left_bottom,
    mid_bottom,
    right_bottom,
}

/// <summary>Chooses the tiles of curtains, so that a block of them looks like one cloth.</summary>
public static class BlanketSetting
{
    static readonly Vector3 mirror = new(-1, 1, 1);

    public static void BlanketLateSet(Curtain curtain)
    {
        var column = IsOpen(-1, 0) ? 0 : IsOpen(1, 0) ? 2 : 1;
        var line = IsOpen(0, 1) ? 0 : IsOpen(0, -1) ? 2 : 1;
        BlanketSet(curtain, (LocationEnum)(line * 3 + column));

        bool IsOpen(int right, int up) =>
            curtain.parentCell?.Beside(right, up)?.GetElementByLayer(curtain.layer)?.id != curtain.id;
    }

    /// <summary>The right column is the left one mirrored.</summary>
    static void BlanketSet(Curtain curtain, LocationEnum location)
    {
        var (line, column) = Math.DivRem((int)location, 3);
        var renderer = curtain.spriteRenderer!;
        renderer.Sprite = TemplateRefs.current.blanketSprites[curtain.id][line * 2 + column % 2];
        if (column == 2)
            renderer.Transform.LocalScale = mirror;
    }
}
