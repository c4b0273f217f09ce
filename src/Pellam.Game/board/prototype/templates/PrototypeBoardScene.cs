/*
 * Describes the scene as an array of root objects that are wired together while the array is
 * built. Calls such as As and With hand out grid, trail, board and blocked, so an object must
 * stand above those that use it, and Playground comes last. At run time eBoard makes the cells
 * that PathPlayground then fills and searches.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The prototype board, with the path finder to try on it.</summary>
static class PrototypeBoardScene
{
    /// <summary>
    /// Nine columns of 1.6 make 14.4. Tray adds 0.4 for a rim of 0.2 on each side, and uses the sum
    /// for both dimensions, which fits only a square board.
    /// </summary>
    const float Span = eBoard.MAX_COL * eBoard.CELL_WIDTH;

    [Scene("Prototype/PrototypeBoard.scene")]
    static SceneObject[] Build() =>
    [
        new SceneObject("Camera").At(0, 0, -10).With(new Camera { HalfHeight = 17 }),
        Cutout.Of("bg_level", 42.7f, order: 0),
        new SceneObject("Board")
            .WithChildren(
                Tray(),
                new SceneObject("Grid").As(out var grid),
                new SceneObject("Trail").As(out var trail),
                Cutout.Of("piece_blue", 1.5f, order: 4).At(-6.4f, 6.4f),
                Cutout.Of("icon_star", 1.7f, order: 4).At(6.4f, -6.4f))
            .With(new eBoard { grid = grid.Transform, eCellPrefab = Cell() }, out var board),
        Overlay(
            "Help",
            order: 0,
            Ribbon("Prototype board", 900).Pinned(Align.Top, 0, -200),
            Heading("No way through!", hue: Hue.Red).At(0, -540).As(out var blocked),
            MessageStrip("Click a cell to add or remove a crate", 1000).Pinned(Align.Bottom, 0, 130)),
        new SceneObject("Playground").With(new PathPlayground
        {
            Board = board,
            Crate = new SceneObject("Crate").With(new eElementView()).WithChildren(Cutout.Of("box_2", 1.55f, order: 3)),
            Dot = Cutout.Of("particle_Yellow", 0.7f, order: 3),
            Trail = trail.Transform,
            BlockedNotice = blocked,
            FirstCrates = [.. Wall(row: 2, firstCol: 0), .. Wall(row: 6, firstCol: 3)],
        }),
    ];

    /// <summary>
    /// Six crates side by side, so firstCol can be at most 3. Row 2 leaves columns 6 to 8 open and
    /// row 6 leaves 0 to 2, which makes the first path wind.
    /// </summary>
    static IEnumerable<Vector2i> Wall(int row, int firstCol) =>
        Enumerable.Range(firstCol, 6).Select(col => new Vector2i(row, col));

    static SceneObject Cell() => new SceneObject("Cell").With(new eCell())
        .WithChildren(Cutout.Of("shape_round_8", eBoard.CELL_WIDTH - 0.1f, order: 2, Color.Hex(0x45658A)));

    static SceneObject Tray() => new SceneObject("Tray").With(new SpriteRenderer
    {
        Sprite = Sprites.Get("shape_round_32"),
        Fit = SpriteFit.Sliced,
        Size = new Vector2(Span + 0.4f),
        Color = Color.Hex(0x24364D),
        SortingOrder = 1,
    });
}
