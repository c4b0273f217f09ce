using Newtonsoft.Json.Linq;
using static Pellam.Templates.Kit;
using static Pellam.Templates.ToolKit;

namespace Pellam.Templates;

/// <summary>The editor's grid: its card, its cells and what they draw. Inside a cell, lengths are the grid's units.</summary>
static class GridTemplates
{
    public const float CardWidth = Ruler + LvEditorMgr.MAX_COL * ShownCellSize + Margin;
    public const float CardHeight = Ruler + LvEditorMgr.MAX_ROW * ShownCellSize + Margin;

    /// <summary>The sorting order just above everything that the cells draw.</summary>
    public const int AboveGrid = 20;

    const float ShownCellSize = 73;
    const float Ruler = 42;
    const float Margin = 20;
    const float Unit = EditorElement.CellSize;

    public static Color GroundOf(int row, int col, bool isHole) =>
        Color.Hex(isHole ? 0xD9DDE5 : (row + col) % 2 == 0 ? 0xFBF8F1 : 0xEFE9DA);

    /// <summary>The card, with the rows and columns numbered as the level file and its messages number them.</summary>
    public static SceneObject Card(out Transform gridRoot)
    {
        static SceneObject Number(int number, float x, float y) =>
            ToolText(number.AsText(), Ruler, ToolTheme.Small with { Align = Align.Center }, ToolTheme.Muted)
                .Pinned(Align.TopLeft, x, -y);

        static float Middle(int index) => Ruler + (index + 0.5f) * ShownCellSize;

        var root = ToolFill("GridRoot", ToolTheme.Line, LvEditorMgr.MAX_COL * Unit, LvEditorMgr.MAX_ROW * Unit)
            .With(new TileLayout { TileSize = new Vector2(Unit), Columns = LvEditorMgr.MAX_COL })
            .FromLeft(Ruler, Ruler).Scaled(ShownCellSize / Unit);
        gridRoot = root.Transform;
        return ToolCard("Grid", CardWidth, CardHeight,
        [
            .. Enumerable.Range(0, LvEditorMgr.MAX_COL).Select(col => Number(col, Middle(col), 16)),
            .. Enumerable.Range(0, LvEditorMgr.MAX_ROW).Select(row => Number(row, Ruler / 2, Middle(row))),
            root,
        ]);
    }

    public static SceneObject Cell() =>
        ToolFill("Cell", Color.Clear, Unit, Unit)
            .WithChildren(
                ToolFill("Ground", Color.White).Filling(1).As(out Image ground),
                Panel("tool_outline_thick").Tinted(ToolTheme.Accent).Untouchable().Filling(-2).As(out Image outline)
                    .Raised(AboveGrid - 1).Inactive())
            .With(new TouchCell { ground = ground, highlight = Thickened(outline).Owner });

    /// <summary>
    /// A layer of a cell. Each is drawn at an order of its own, since a large element reaches over cells that come
    /// later in the tree.
    /// </summary>
    public static SceneObject Layer(string name, bool isShown)
    {
        var layer = Kit.Layer(name).Raised(1 + Array.IndexOf(CellLayers.All, name));
        layer.Active = isShown;
        return layer;
    }

    public static SceneObject Tile() =>
        Kit.Layer("EditorElement", PictureSlot(out var image, Unit).Named("Image").Tinted(Color.Clear).Filling())
            .With(new EditorElement { image = image });

    /// <summary>Moves a setting's marker to where a piece leaves it in sight, and numbers a portal.</summary>
    public static void ShapeSettingMarker(EditorElement marker, CellDirection setting, int portalNumber)
    {
        var picture = marker.image.Owner;
        if (setting == CellDirection.Empty)
        {
            picture.Filling(50).Tinted(ToolTheme.Muted.WithAlpha(0.4f));
        }
        else if (!PortalEditManager.CheckPortalData(setting))
        {
            picture.Sized(56, 56).Pinned(Align.TopLeft, 28, -28).Tinted(ToolTheme.Accent);
        }
        else
        {
            var (edge, inwards) = setting == CellDirection.PortalEntrance ? (Align.Bottom, 1) : (Align.Top, -1);
            picture.Sized(Unit, Unit).Pinned(edge, 0, 16 * inwards);
            Chip(portalNumber.AsText(), 60).Pinned(edge, -48, 34 * inwards).Under(marker.Transform);
        }
    }

    public static SceneObject Flag(SpawnWorkType kind, Sprite? sprite)
    {
        var flag = PictureSlot(out var image, kind == SpawnWorkType.Birth ? 96 : 130);
        image.ShowSprite(sprite);
        return flag.Pinned(kind == SpawnWorkType.Birth ? Align.Top : Align.Bottom, 0, 2);
    }

    public static SceneObject TargetBadge(JObject element, int count)
    {
        var badge = Panel("tool_field_active", 112, 112).Untouchable().As(out Image frame)
            .WithChildren(PictureSlot(out var icon, 84), Chip(count.AsText(), 84).Pinned(Align.Bottom, 26, 6));
        Thickened(frame);
        icon.ShowIcon(element);
        return badge;
    }

    static SceneObject Chip(string text, float width)
    {
        var style = ToolTheme.Strong with { Size = 38, Align = Align.Center };
        var chip = Panel("tool_card", width, 56).Tinted(ToolTheme.Ink).Untouchable().As(out Image face);
        Thickened(face);
        return chip.WithChildren(ToolText(text, width - 10, style, Color.White));
    }

    /// <summary>Makes up for the grid's scale in a frame's rim.</summary>
    static Image Thickened(Image frame)
    {
        frame.RimScale = 1.75f;
        return frame;
    }
}
