/*
 * Builds the effect templates in code and hands them to a pool manager, whose position in the list
 * is the index by which callers ask for them. When the manager is created, it makes one pool per
 * template under the template's name, and a returned object finds its pool's holder by that same
 * name. Template names must therefore differ, and reordering the list changes which effect an
 * index plays. The small builders at the end supply the emitters, pictures and looping animators
 * that the templates share.
 */
using PointDemo;

namespace Pellam.Templates;

/// <summary>The pooled templates that the rows of the animation table play.</summary>
public static class EffectPools
{
    /// <summary>
    /// Both Emitter and Picture use this order, so changing it moves all these effects together in
    /// front of or behind other sprites.
    /// </summary>
    const int AbovePieces = 60;

    /// <summary>The game scene's pool manager. The order of its templates is the table's "prefab_index".</summary>
    public static SceneObject Manager() =>
        new SceneObject("PoolManager")
            .WithChildren(new SceneObject("InUse").As(out var inUse), new SceneObject("Idle").As(out var idle))
            .With(new PoolManager
            {
                goPool = inUse.Transform,
                goDic = idle.Transform,
                prefabs = [ColorBurst(), SparkleBurst(), Charge(), PropellerFlight()],
            });

    /// <summary>Chips of a piece's colour: a handful in state 0, a shower in state 1.</summary>
    static SceneObject ColorBurst() =>
        new SceneObject("ColorBurst")
            .WithChildren(
                Chips("Small", count: 8, speed: 8).As<ParticleSystem>(out var small).WithChildren(Flash(2.6f)),
                Chips("Large", count: 20, speed: 14).As<ParticleSystem>(out var large).WithChildren(Flash(5)))
            .With(new ParticleItem
            {
                particleStateList = [small, large],
                particleColorList = [new() { state = [small] }, new() { state = [large] }],
            });

    /// <summary>
    /// Unlike the colour burst, it gives its ParticleItem no colour list; the sparkles draw their
    /// colours from the style itself.
    /// </summary>
    static SceneObject SparkleBurst() =>
        new SceneObject("SparkleBurst")
            .WithChildren(
                Emitter("Sparkles", "particle_sparkle", size: 0.9f, radius: 0.5f, new ParticleStyle
                {
                    Burst = 12,
                    Lifetime = (0.35f, 0.6f),
                    Speed = (4, 9),
                    Drag = 4,
                    Size = (0.6f, 1.1f),
                    EndSize = 0.2f,
                    Spin = (-180, 180),
                    Colors = [Color.White, Color.Hex(0xFFF59A), Color.Hex(0xFFC629)],
                }).As<ParticleSystem>(out var sparkles).WithChildren(Flash(3.5f)))
            .With(new ParticleItem { particleStateList = [sparkles] });

    /// <summary>Rings that close in on a glow. It loops, and so is for timed plays.</summary>
    static SceneObject Charge() =>
        new SceneObject("Charge")
            .WithChildren(Picture("Glow", "soft_glow", Color.Hex(0xFFF59A)), Picture("Ring", "shock_ring", Color.White))
            .With(
                Looping(new AnimationClip(0.4f, loop: true)
                    .Scale("Glow", (0, 1.1f), (0.2f, 1.5f), (0.4f, 1.1f))
                    .Scale("Ring", (0, 1), (0.4f, 0.25f, Ease.In))
                    .Fade("Ring", (0, 0), (0.25f, 0.9f), (0.4f, 0))),
                new AnimationItem());

    /// <summary>
    /// The clip turns only the child, while PropellerAnim sits on the root. A full linear turn ends
    /// at the angle where it began, so the loop shows no jump or change of speed.
    /// </summary>
    static SceneObject PropellerFlight() =>
        new SceneObject("PropellerFlight")
            .WithChildren(Picture("Blades", "propeller_blades", Color.White))
            .With(
                Looping(new AnimationClip(0.3f, loop: true).Turn("Blades", (0, 0), (0.3f, -360, Ease.Linear))),
                new PropellerAnim { _moveSpeed = 60, _controlPos = new Vector3(0, 12, 0) });

    /// <summary>
    /// The given speed is the upper bound and half of it the lower: the small burst flies at 4 to
    /// 8, the large one at 7 to 14.
    /// </summary>
    static SceneObject Chips(string name, int count, float speed) =>
        Emitter(name, "particle_Red", size: 1.1f, radius: 0.5f, new ParticleStyle
        {
            Burst = count,
            Lifetime = (0.4f, 0.65f),
            Speed = (speed / 2, speed),
            Drag = 3,
            Gravity = 14,
            Size = (0.6f, 1.1f),
            EndSize = 0.4f,
            Angle = (0, 360),
            Spin = (-360, 360),
        });

    /// <summary>
    /// A single ring that starts at a third of the given size and grows threefold to reach it:
    /// Flash(5) goes from about 1.67 to 5.
    /// </summary>
    static SceneObject Flash(float size) =>
        Emitter("Flash", "shock_ring", size / 3, radius: 0, new ParticleStyle
        {
            Burst = 1,
            Lifetime = 0.25f,
            EndSize = 3,
            SizeEase = Ease.Out,
            FadeOut = 0.8f,
        });

    static SceneObject Emitter(string name, string sprite, float size, float radius, ParticleStyle style) =>
        new SceneObject(name).With(new ParticleSystem
        {
            Style = style,
            Sprites = [Sprites.Get(sprite)],
            StartSize = size,
            Radius = radius,
            SortingOrder = AbovePieces,
        });

    /// <summary>
    /// The name is also the key by which an animation clip finds the object, so it must match the
    /// clip's tracks, such as "Glow", "Ring" or "Blades".
    /// </summary>
    static SceneObject Picture(string name, string sprite, Color color) =>
        new SceneObject(name).With(
            new SpriteRenderer { Sprite = Sprites.Get(sprite), Color = color, SortingOrder = AbovePieces });

    /// <summary>
    /// Adds no looping of its own: the clip has to be made with loop: true, as both callers do.
    /// </summary>
    static Animator Looping(AnimationClip clip) => new() { Graph = AnimationGraph.Of(clip) };
}
