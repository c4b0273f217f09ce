using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The little scenes that the basic tutorial plays, in the order of the guide table's numbers.</summary>
public static class TutorialAnimations
{
    const float Pitch = 180;
    const float PieceSize = 160;
    const float Length = 3;

    public static List<SceneObject> All() => [Swap()];

    /// <summary>A hand swaps two pieces side by side, and the three of a colour that line up burst.</summary>
    static SceneObject Swap()
    {
        string[] pieces = ["piece_red", "piece_red", "piece_blue", "piece_red"];
        var (blue, lastRed) = (X(2), X(3));
        var clip = new AnimationClip(Length, loop: true)
            .Move("2", (0, new Vector2(blue, 0)), (0.5f, new Vector2(blue, 0)), (0.9f, new Vector2(lastRed, 0), Ease.Smooth))
            .Move("3", (0, new Vector2(lastRed, 0)), (0.5f, new Vector2(lastRed, 0)), (0.9f, new Vector2(blue, 0), Ease.Smooth))
            .Move(
                "Hand",
                (0, new Vector2(lastRed + 40, -110)),
                (0.5f, new Vector2(lastRed + 40, -110)),
                (0.9f, new Vector2(blue + 40, -110), Ease.Smooth),
                (1.6f, new Vector2(blue + 40, -110)),
                (2.2f, new Vector2(lastRed + 40, -110), Ease.Smooth));
        foreach (var path in new[] { "0", "1", "3" })
            clip.Scale(path, (0, 1f), (1.0f, 1f), (1.15f, 1.2f, Ease.Out), (1.4f, 0f, Ease.In), (2.6f, 0f), (3f, 1f, Ease.Overshoot));
        return Box("Swap", 4 * Pitch, 2 * Pitch)
            .WithChildren(pieces.Select((piece, i) => Picture(piece, PieceSize).Named($"{i}").At(X(i), 0)))
            .WithChildren(Picture("icon_pointer", 150).Named("Hand").At(lastRed + 40, -110))
            .With(new Animator { Graph = AnimationGraph.Of(clip) });
    }

    static float X(int index) => (index - 1.5f) * Pitch;
}
