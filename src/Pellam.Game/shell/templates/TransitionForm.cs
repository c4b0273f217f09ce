/*
 * Builds the form shown while scenes change: a backdrop, turning rays, a slot for the title, and
 * six pairs of a tip and a booster picture. Build makes the pairs with Tip and Booster, which
 * leave them inactive, and hands both arrays to UILoadSceneForm. Tip draws its example with
 * Diagram, which turns a text pattern into placed pictures.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The form between two scenes, with its six tips about the special pieces.</summary>
public static class TransitionForm
{
    const float BoosterY = 400;
    const float TitleY = 70;
    const float CardY = -330;

    const string Bomb = "special_bomb";
    const string Propeller = "special_propeller";

    [Template(ShellAssets.TransitionForm)]
    static SceneObject Build()
    {
        // Frames and boosters run in the same order, so index 2 is the pair of bombs in both. Add,
        // remove or move entries in the two arrays together.
        SceneObject[] frames =
        [
            Tip("Rocket", 0x8A3508, "Match four in a row.\nA rocket clears a whole line.", "piece_orange", "####"),
            Tip("Rainbow", 0x86226B, "Match five in a row.\nA rainbow clears one colour.", "piece_pink", "#####"),
            Tip("Mega bomb", 0x7D1224, "Swap two bombs\nfor a far bigger blast.", Bomb, "##"),
            Tip("Bomb", 0x43227F, "Match an L or a T.\nA bomb clears all around it.", "piece_red", "#../#../###"),
            Tip("Propeller trio", 0x17591F, "Swap two propellers,\nand three take off.", Propeller, "##"),
            Tip("Propeller", 0x0E3C86, "Match a square.\nA propeller flies to a target.", "piece_blue", "##/##"),
        ];
        SceneObject[] boosters =
        [
            Booster(Picture("icon_rocket", 400)),
            Booster(Picture("icon_rainbow", 400)),
            Booster(Picture("icon_bomb", 330).At(-120, 20).Turned(18), Picture("icon_bomb", 360).At(120, -10)),
            Booster(Picture("icon_bomb", 400)),
            Booster(
                Picture(Propeller, 220).At(-190, -50).Turned(20),
                Picture(Propeller, 220).At(190, -50).Turned(-15),
                Picture(Propeller, 250).At(0, 70)),
            Booster(Picture(Propeller, 310)),
        ];

        // PictureSlot sets title while the layer is being built, before With passes it to the
        // form.
        return Layer("Transition",
                Backdrop("bg_transition"),
                Rays().At(0, BoosterY),
                Box("Boosters").At(0, BoosterY).WithChildren(boosters),
                PictureSlot(out var title, 800).Sized(800, 190).At(0, TitleY),
                Layer("Frames", frames))
            .With(new UILoadSceneForm { imgTitle = title, frameList = frames, boosterList = boosters });
    }

    static SceneObject Rays()
    {
        // A full turn at a steady pace ends at the angle where it began, so the loop shows no
        // jump.
        var turn = new AnimationClip(20, loop: true).Turn("", (0, 0), (20, -360, Ease.Linear));
        return Picture("shape_rays", 1000).Tinted(Color.Hex(0xFFF59A, 0.55f))
            .With(new Animator { Graph = AnimationGraph.Of(turn) });
    }

    static SceneObject Booster(params SceneObject[] pictures)
    {
        var pop = new AnimationClip(0.35f).Scale("", (0, 0.5f), (0.35f, 1, Ease.Overshoot));
        return Box("Booster").Inactive().WithChildren(pictures).With(new Animator { Graph = AnimationGraph.Of(pop) });
    }

    /// <param name="shape">The rows of the diagram, divided by "/", with "#" for each piece.</param>
    static SceneObject Tip(string title, int outline, string advice, string piece, string shape) =>
        Layer(title,
                Text(title, Theme.Outlined(88, Color.Hex(outline)), Color.White, 620).At(-10, TitleY + 10),
                Card(880, 580).At(0, CardY).WithChildren(
                    Well(740, 350).At(0, 68).WithChildren(Diagram(piece, shape.Split('/'))),
                    Paragraph(advice, width: 760).At(0, -178)))
            .Inactive();

    /// <summary>
    /// The width is taken from the first row alone, so the rows of a pattern need the same length.
    /// </summary>
    static IEnumerable<SceneObject> Diagram(string piece, string[] rows)
    {
        // The largest square cell, up to 200, that keeps the pattern within 680 by 310, which
        // leaves a margin in the 740 by 350 well. "#####" gives min(200, 136, 310) = 136, and
        // "#../#../###" gives 310 / 3, about 103.
        var pitch = Math.Min(200, Math.Min(680f / rows[0].Length, 310f / rows.Length));
        // Half the last index on each axis, which centres the pattern on 0: five columns have
        // their middle at 2 and lie at -272, -136, 0, 136 and 272.
        var middle = new Vector2(rows[0].Length - 1, rows.Length - 1) / 2;
        // Subtracting the row index gives the first row the greatest y, so the pattern appears as
        // written, top row first. Characters other than '#' leave a gap.
        return from row in rows.Index()
               from cell in row.Item.Index()
               where cell.Item == '#'
               select Picture(piece, pitch).At((cell.Index - middle.X) * pitch, (middle.Y - row.Index) * pitch);
    }
}
