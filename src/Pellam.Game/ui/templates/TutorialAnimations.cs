using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The little scenes that the basic tutorial plays, in the order of the guide table's numbers.</summary>
public static class TutorialAnimations
{
    const float Width = 720;
    const float Height = 400;
    const float MaxPitch = 180;
    const float Length = 3;

    /// <summary>Match, rocket, bomb, propeller and rainbow: a hand makes the move and the match pays out.</summary>
    public static List<SceneObject> All() =>
    [
        Move("Swap", ["rrbr"], from: (3, 0), to: (2, 0), matched: [(0, 0), (1, 0), (2, 0)]),
        Move("Rocket", ["rrrbr"], from: (4, 0), to: (3, 0), matched: [(0, 0), (1, 0), (2, 0), (3, 0)], ("special_rocket_vertical", (3, 0))),
        Move(
            "Bomb",
            ["r..", "r..", "brr", "r.."],
            from: (0, 3),
            to: (0, 2),
            matched: [(0, 0), (0, 1), (0, 2), (1, 2), (2, 2)],
            ("special_bomb", (0, 2))),
        Move("Propeller", ["rr.", "rbr"], from: (2, 1), to: (1, 1), matched: [(0, 0), (1, 0), (0, 1), (1, 1)], ("special_propeller", (1, 1))),
        Move(
            "Rainbow",
            ["rrbrr", "..r.."],
            from: (2, 1),
            to: (2, 0),
            matched: [(0, 0), (1, 0), (2, 0), (3, 0), (4, 0)],
            ("special_rainbow", (2, 0))),
    ];

    /// <summary>
    /// Pieces drawn in rows from the top, r red and b blue. The hand swaps the piece at <paramref name="from"/> with its
    /// neighbour at <paramref name="to"/>, the pieces that then stand on the matched places burst, and the special, if
    /// any, pops up where it is made. Then it all begins again.
    /// </summary>
    static SceneObject Move(
        string name,
        string[] rows,
        (int X, int Y) from,
        (int X, int Y) to,
        (int X, int Y)[] matched,
        (string Sprite, (int X, int Y) At)? special = null)
    {
        var (columns, lines) = (rows.Max(row => row.Length), rows.Length);
        var pitch = Math.Min(MaxPitch, Math.Min(Width / columns, Height / lines));
        Vector2 At((int X, int Y) cell) => new((cell.X - (columns - 1) / 2f) * pitch, ((lines - 1) / 2f - cell.Y) * pitch);
        string PathOf((int X, int Y) cell) => $"{cell.X}_{cell.Y}";

        var clip = new AnimationClip(Length, loop: true)
            .Move(PathOf(from), (0, At(from)), (0.5f, At(from)), (0.9f, At(to), Ease.Smooth))
            .Move(PathOf(to), (0, At(to)), (0.5f, At(to)), (0.9f, At(from), Ease.Smooth));
        var hand = new Vector2(40, -110) * (pitch / MaxPitch);
        clip.Move(
            "Hand",
            (0, At(from) + hand),
            (0.5f, At(from) + hand),
            (0.9f, At(to) + hand, Ease.Smooth),
            (1.6f, At(to) + hand),
            (2.2f, At(from) + hand, Ease.Smooth));

        // What stands on a matched place after the swap: the moved piece, or the one that was there.
        foreach (var place in matched)
        {
            var piece = place == to ? from : place == from ? to : place;
            clip.Scale(PathOf(piece), (0, 1f), (1.0f, 1f), (1.15f, 1.2f, Ease.Out), (1.4f, 0f, Ease.In), (2.6f, 0f), (3f, 1f, Ease.Overshoot));
        }

        var box = Box(name, Width, Height);
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, letter) in row.Index().Where(entry => entry.Item != '.'))
                box.WithChildren(Picture(letter == 'r' ? "piece_red" : "piece_blue", pitch * 0.9f).Named(PathOf((x, y))).At(At((x, y)).X, At((x, y)).Y));
        }

        if (special is var (sprite, at))
        {
            box.WithChildren(Picture(sprite, pitch).Named("Special").At(At(at).X, At(at).Y));
            clip.Scale("Special", (0, 0f), (1.3f, 0f), (1.6f, 1.15f, Ease.Overshoot), (1.75f, 1f), (2.6f, 1f), (2.9f, 0f, Ease.In), (3f, 0f));
        }

        return box
            .WithChildren(Picture("icon_pointer", pitch * 0.83f).Named("Hand").At(At(from).X + hand.X, At(from).Y + hand.Y))
            .With(new Animator { Graph = AnimationGraph.Of(clip) });
    }
}
