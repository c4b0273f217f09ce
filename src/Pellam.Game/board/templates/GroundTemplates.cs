/*
 * Builds the board object, its cells and border, and the markings that lie on them. Several
 * pictures start without a sprite and several objects start inactive, so the user of a template
 * has to fill in or activate them. Markings that should always move get a looping clip, while
 * portals and spawn markers rest until their named trigger is fired. The sorting orders from the
 * shared props decide what covers what, with markers above the border and badges above markers.
 */
using static Pellam.Templates.Bursts;
using static Pellam.Templates.Props;

namespace Pellam.Templates;

/// <summary>The board itself, and the markings on it.</summary>
static class GroundTemplates
{
    /// <summary>
    /// The three sounds are components of one type on one object, so each is caught as it is added;
    /// a lookup by type could not tell them apart.
    /// </summary>
    public static PointBoard Board() =>
        new SceneObject("Board")
            .With(Sound("swap"), out var swap)
            .With(Sound("swap_back"), out var swapBack)
            .With(Sound("shuffle"), out var shuffle)
            .Add(new PointBoard { swapSound = swap, swapBackSound = swapBack, shuffleSound = shuffle });

    /// <summary>
    /// Starts inactive and blank, with both tiles at hand for the cell to choose from. The hit box
    /// is 2 by 2 units, a whole cell.
    /// </summary>
    public static PointCell Cell() =>
        Picture("Cell", null, 0).Inactive()
            .With(new HitBox { Size = new Vector2(Constants.Side) })
            .Add(new PointCell { tiles = [Sprites.Get("cell_light"), Sprites.Get("cell_dark")] });

    /// <summary>
    /// Sliced pictures can be stretched to the board's size without distorting their corners.
    /// </summary>
    public static BorderCorners Border() => new(
        Sliced("Outer", "border_outer", BorderOrder).Require<SpriteRenderer>(),
        Sliced("Inner", "border_inner", BorderOrder).Require<SpriteRenderer>());

    /// <summary>Covers the place above a cell, from which new pieces come.</summary>
    public static SceneObject Mask() =>
        new SceneObject("Mask").With(new SpriteMask { Bounds = new Rect(-1, 1.05f, Constants.Side, 2.2f) });

    /// <summary>
    /// One order above the border, so that the border does not cover it.
    /// </summary>
    public static SpriteRenderer CollectorPoint() =>
        Picture("CollectorPoint", "collector_point", BorderOrder + 1).Require<SpriteRenderer>();

    /// <summary>
    /// The point hangs 1.2 below the origin. Half a cell is 1, so on a cell's centre it lies 0.2
    /// beyond the lower edge.
    /// </summary>
    public static Piece CollectorMarking() =>
        new SceneObject("CollectorMarking").WithChildren(CollectorPoint().Owner.At(0, -1.2f)).Add(new PointPiece());

    /// <summary>
    /// The sparks carry the sound and stay inactive, so both wait for the first teleport. The gate
    /// swells to 1.25 and ends at 1, ready for another trigger.
    /// </summary>
    public static Piece Portal(string sprite, float y) =>
        new SceneObject("Portal")
            .WithChildren(
                Picture("Gate", sprite, MarkerOrder).At(0, y),
                Sparkles(5, speed: 4).At(0, y).With(Sound("portal")).Inactive().As<ParticleSystem>(out var sparks))
            .With(OnTrigger("teleport", new AnimationClip(0.25f).Scale("Gate", (0, 1), (0.08f, 1.25f), (0.25f, 1))), out var animator)
            .Add(new PortalEffect { animator = animator, triggerEffect = sparks });

    public static BirthPointEffect SpawnMarker()
    {
        // The middle slot comes first, then left and right. The elements array keeps this order,
        // so a single icon at index 0 is centred.
        SceneObject[] slots = [Slot(0), Slot(-0.52f), Slot(0.52f)];
        // Wider and flatter at 0.07 seconds, then back to normal. The slots are children of Body
        // and are squashed with it.
        var pulse = new AnimationClip(0.2f).Squash("Body", (0, Vector2.One), (0.07f, XY(1.08f, 0.88f)), (0.2f, Vector2.One));
        return new SceneObject("SpawnMarker")
            .WithChildren(Picture("Body", "spawn_marker", MarkerOrder).WithChildren(slots))
            .With(OnTrigger("spawn", pulse), out var animator)
            .Add(new BirthPointEffect { animator = animator, elements = [.. slots.Select(slot => slot.Require<SpriteRenderer>())] });

        static SceneObject Slot(float x) => Picture("Slot", null, MarkerOrder + 1).At(x, 0.14f).Scaled(0.27f);
    }

    /// <summary>
    /// The first and last keys are equal, so the loop has no visible jump.
    /// </summary>
    public static SceneObject HintFrame() =>
        Picture("HintFrame", "hint_frame", MarkerOrder)
            .With(Playing(new AnimationClip(1.5f, loop: true).Fade("", (0, 0.45f), (0.75f, 1), (1.5f, 0.45f))));

    public static SceneObject SelectionMark() =>
        Picture("SelectionMark", "selection_mark", MarkerOrder)
            .With(Playing(new AnimationClip(0.4f, loop: true).Scale("", (0, 1), (0.2f, 0.88f), (0.4f, 1))), SoundOnStart("rainbow_line"));

    /// <summary>
    /// Element and count are children of the face and go where it goes. The roll's sound plays on
    /// enabling, so it stays silent while the roll is inactive.
    /// </summary>
    public static Counter Badge() =>
        new SceneObject("Badge")
            .WithChildren(
                Picture("Face", "collect_badge", BadgeOrder).As(out var face).WithChildren(
                    Picture("Element", null, BadgeOrder + 1).At(0, 0.36f).Scaled(0.7f).As<SpriteRenderer>(out var element),
                    new SceneObject("Count").At(0, -0.72f).With(
                        new WorldText { Style = Theme.Strong(66), Size = XY(170, 90), SortingOrder = BadgeOrder + 1 },
                        out var count)),
                new SceneObject("Mask").With(new SpriteMask { Bounds = new Rect(-1, -2, 2, 2) }).Inactive().As(out var mask),
                Sliced("Roll", "blanket_roll", BadgeOrder).With(SoundOnStart("curtain")).Inactive().As<SpriteRenderer>(out var roll),
                Sparkles(24).As<ParticleSystem>(out var sparkles))
            .Add(new Counter
            {
                face = face,
                sprite = element,
                text = count,
                mask = mask,
                destroyBlanket = roll,
                particles = [sparkles],
                destroySpeed = 8,
            });
}
