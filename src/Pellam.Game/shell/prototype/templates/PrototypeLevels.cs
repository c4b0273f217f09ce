/*
 * Builds each level scene by chaining Prop and Ask on a Story, whose Build returns the root
 * objects. An answer's lambda runs only in Build, which hands it a Take to fill with stage
 * directions. The takes of one question start from the same poses, and the right answer's ending
 * carries over to the next question. An answer without a Prop of its own gets a hidden one from
 * Ask, at the default size and in front. The extension methods at the end are directions that
 * levels share.
 */
using static Pellam.Templates.Story;

namespace Pellam.Templates;

/// <summary>
/// The six little puzzles of the prototype flow, starring Dot the ink drop. Places are world units from the middle of
/// the desk, and an actor goes by the name of its sprite.
/// </summary>
static class PrototypeLevels
{
    const string Star = "icon_star";
    const string Hammer = "booster_hammer";
    const string Hat = "booster_hat";
    const string Pinwheel = "propeller_blades";
    const string Eraser = "piece_pink";
    const string Splash = "particle_Blue";

    /// <summary>
    /// As the hat makes the crate grow, its centre rises to keep it on the ground: at a height of
    /// 2.8 the bottom is at 0.3 - 1.4 = -1.1 before and 1.4 - 1.8 * 1.4 = -1.12 after.
    /// </summary>
    [Scene("Prototype/Prototype1.scene")]
    static SceneObject[] CrateInTheWay()
    {
        const string crate = "box_2";
        return new Story("The crate").Prop(crate, 0, 0.3f, size: 2.8f).Prop(Star, 3.2f, 0)
            .Ask(
                "A crate is in Dot's way.",
                Right(Hammer, take => take.Smash(crate, 0, 0.3f, "debris_wood", "hit_wood").FetchStar(3.2f, hops: 4)),
                Wrong(Hat, take => take
                    .Bring(Hat, 0, 2.3f).Sound("hat").Shake(Hat).Then()
                    .Grow(crate, 1.8f).Move(crate, 0, 1.4f, 0.2f).Move(Hat, 0, 4.5f, 0.2f)
                    .Burst("particle_sparkle", 0, 3).Then(0.2f)
                    .Faint()))
            .Build();
    }

    /// <summary>
    /// Paper and pencil are propped here because they need their own sizes and must lie beneath
    /// Dot: their orders are 16 and 19 and Dot's is 200, while Ask would put them above 400. Move
    /// and Shake begin together, so Dot wobbles while crossing the pencil.
    /// </summary>
    [Scene("Prototype/Prototype2.scene")]
    static SceneObject[] SpiltPaint()
    {
        const string pencil = "decor_pencil_red", paper = "decor_lined_paper";
        return new Story("Spilt paint").Puddle(0, -1, Color.Hex(0x9A6CF0)).Prop(Star, 3.3f, 0)
            .Prop(paper, 0, -4, size: 2.8f, hidden: true).Prop(pencil, 0, -4, size: 5, hidden: true)
            .Ask(
                "Dot needs a bridge over the puddle.",
                Wrong(paper, take => take
                    .Turn(paper, 90).Bring(paper, 0, -0.9f).Hop(Dot, 0, hops: 2).Then(0.2f).Shake(paper).Then()
                    .Sound("splash").Burst("debris_paint", 0, -0.5f).Vanish(paper, 0.4f)
                    .Move(Dot, 0, -1).Vanish(Dot, 0.5f).Then(0.5f)),
                Right(pencil, take => take
                    .Turn(pencil, -90).Bring(pencil, 0, -0.7f).Sound("land")
                    .Hop(Dot, -1.8f, 0.55f).Then().Move(Dot, 1.6f, 0.55f, 1).Shake(Dot).Then()
                    .FetchStar(3.3f, hops: 1)))
            .Build();
    }

    /// <summary>
    /// Pinwheel and Dot move with equal durations, which holds the blades 1.5 above Dot on the way
    /// up (7.5 and 6) and down (1.5 and 0). Angles are absolute, so turning from -1800 to -2800 in
    /// 1 second keeps the earlier speed of 1000 degrees per second.
    /// </summary>
    [Scene("Prototype/Prototype3.scene")]
    static SceneObject[] OutOfReach()
    {
        const string firecracker = "firecracker", bubble = "glass_ball";
        return new Story("Out of reach").Prop(Star, 2.4f, 6)
            .Prop(bubble, 0, -4, size: 2.9f, hidden: true, inFront: true)
            .Ask(
                "How can Dot get all the way up there?",
                Wrong(firecracker, take => take.Bring(firecracker, -2, -0.2f).BlowUp(firecracker, -2)),
                Wrong(bubble, take => take
                    .Bring(bubble, DotX, 0).Move(bubble, -1, 4, 1.4f).Move(Dot, -1, 4, 1.4f).Then()
                    .Sound("hit_glass").Vanish(bubble).Burst("debris_glass", -1, 4).Then(0.3f)
                    .Move(Dot, -1, 0, 0.4f, Ease.In).Then().Burst(Splash, -1, -0.5f).Faint()),
                Right(Pinwheel, take => take
                    .Bring(Pinwheel, DotX, 1.5f).Sound("propeller").Turn(Pinwheel, -1800, 1.8f, Ease.Linear)
                    .Move(Pinwheel, 2.4f, 7.5f, 1.8f).Move(Dot, 2.4f, 6, 1.8f).Then()
                    .Turn(Pinwheel, -2800, 1, Ease.Linear).Collect(Star, 2.4f, 6)
                    .Move(Pinwheel, 2.4f, 1.5f, 1).Move(Dot, 2.4f, 0, 1).Then()))
            .Build();
    }

    /// <summary>
    /// The second question relies on the first one's right answer, which leaves the stamp visible
    /// on the letter. Equal times for Move and Vanish make both shrink all the way into the box.
    /// </summary>
    [Scene("Prototype/Prototype4.scene")]
    static SceneObject[] Letter()
    {
        const string letter = "envelope", stamp = "leaf_stamp_2", postBox = "valentines_box", cannon = "booster_cannon";
        return new Story("The letter").Prop(letter, 0.4f, 2.4f, size: 4.4f).Prop(stamp, 0, -4, size: 1.2f, hidden: true)
            .Prop(postBox, 0, -4, size: 3, hidden: true).Prop(cannon, 0, -4, size: 3, hidden: true)
            .Ask(
                "Dot has written a letter. What does it still need?",
                Wrong(Eraser, take => take
                    .Bring(Eraser, 0.4f, 2.4f).Sound("hit_paper").Hop(Eraser, 1.4f, 2.4f, hops: 3).Shake(letter).Then()
                    .Vanish(letter).Burst("debris_paper", 0.4f, 2.4f).Then(0.2f).Faint()),
                Right(stamp, take => take
                    .Turn(stamp, 8).Bring(stamp, 1.4f, 3.1f).Sound("land").Burst("debris_leaf", 1.4f, 3.1f).Cheer()))
            .Ask(
                "Now to send it on its way.",
                Right(postBox, take => take
                    .Bring(postBox, 2.8f, 0.4f).Move(letter, 2.8f, 1.2f, 0.6f).Vanish(letter, 0.6f)
                    .Move(stamp, 2.8f, 1.2f, 0.6f).Vanish(stamp, 0.6f).Then()
                    .Sound("collect").Shake(postBox).Burst("debris_heart", 2.8f, 1.4f).Cheer()),
                Wrong(cannon, take => take
                    .Bring(cannon, 0.4f, -0.6f).Shake(cannon).Then().Sound("cannon").Burst("smoke_puff", 0.4f, 1)
                    .Vanish(letter).Vanish(stamp).Burst("debris_paper", 0.4f, 2.8f).Then(0.3f).Faint()))
            .Build();
    }

    /// <summary>
    /// Dye leaves Dot hidden, so the second question directs the purple figure instead. Hat and
    /// figure both travel 1 unit in 3 hops from the same moment, which keeps the hat on the head.
    /// </summary>
    [Scene("Prototype/Prototype5.scene")]
    static SceneObject[] Party()
    {
        const string purple = "debris_paint", green = "piece_green", bomb = "special_bomb";
        const string yellowJar = "colour_jar_yellow", redJar = "colour_jar_red";
        return new Story("The purple party").Prop("icon_gift", 3, 0.2f, size: 2.6f)
            .Prop(purple, 0, 0, size: 2.3f, hidden: true, hasEyes: true).Prop(green, 0, 0, hidden: true, hasEyes: true)
            .Ask(
                "Guests must wear purple. What should blue Dot mix in?",
                Wrong(yellowJar, take => take.Dye(yellowJar, "particle_Yellow", green).Faint(green)),
                Right(redJar, take => take.Dye(redJar, "particle_Red", purple).Hop(purple, 0, hops: 2).Then()))
            .Ask(
                "Something to top it off?",
                Wrong(bomb, take => take.Bring(bomb, 0.1f, 1.7f).BlowUp(bomb, 0, purple)),
                Right(Hat, take => take
                    .Bring(Hat, 0.1f, 1.35f).Sound("hat").Burst("particle_star", 0, 1.5f)
                    .Hop(purple, 1, hops: 3).Hop(Hat, 1.1f, 1.35f, hops: 3).Shake("icon_gift").Then(0.3f)))
            .Build();
    }

    /// <summary>
    /// Ring, crystal and bubble are propped from the inside out because later props cover earlier
    /// ones: their orders are 13, 16 and 19. The arrow's path from (-2, 1) to (1, 4) climbs at 45
    /// degrees, the angle it is turned to. The crystal falls to (2, 0.2), almost onto the hidden
    /// ring at (2, 0), so the ring can pop up where the crystal is smashed.
    /// </summary>
    [Scene("Prototype/Prototype6.scene")]
    static SceneObject[] Treasure()
    {
        const string bubble = "glass_ball", crystal = "crystal_3", ring = "diamond_ring", arrow = "booster_arrow";
        const string camera = "instant_camera", photo = "instant_photo", bomb = "special_bomb";
        return new Story("The treasure").Prop(ring, 2, 0, hidden: true).Prop(crystal, 2, 5, size: 2.4f)
            .Prop(bubble, 2, 5, size: 3.8f).Prop(photo, 2.8f, 0, size: 4, hidden: true)
            .Ask(
                "Something glitters in that bubble.",
                Wrong(Pinwheel, take => take
                    .Bring(Pinwheel, -1.5f, 4.5f).Sound("propeller").Turn(Pinwheel, -1400, 1.3f, Ease.Linear)
                    .Move(bubble, 9, 8, 1.3f, Ease.In).Move(crystal, 9, 8, 1.3f, Ease.In).Then().Faint()),
                Right(arrow, take => take
                    .Turn(arrow, 45).Bring(arrow, -2, 1).Sound("bow").Move(arrow, 1, 4, 0.2f, Ease.Linear).Then()
                    .Sound("hit_glass").Vanish(bubble).Vanish(arrow).Burst("debris_glass", 2, 5)
                    .Move(crystal, 2, 0.2f, 0.6f, Ease.In).Then().Sound("land").Shake(crystal).Then()))
            .Ask(
                "It is locked inside the crystal.",
                Right(Hammer, take => take
                    .Smash(crystal, 2, 0.2f, "debris_crystal", "hit_glass").Pop(ring).Then(0.3f)
                    .Sound("collect").Move(ring, -1.2f, 0).Cheer()),
                Wrong(bomb, take => take.Bring(bomb, -0.8f, 0).BlowUp(bomb, -0.8f)))
            .Ask(
                "A ring! How will Dot remember this day?",
                Wrong(Eraser, take => take
                    .Bring(Eraser, -1, 0.6f).Sound("hit_paper").Shake(Eraser).Then()
                    .Vanish(ring).Burst("particle_Pink", -1.2f, 0).Then(0.2f).Faint()),
                Right(camera, take => take
                    .Bring(camera, 2.8f, 0).Then(0.3f).Sound("camera").Burst("light_ball", 2.8f, 0.3f).Then(0.4f)
                    .Pop(photo).Move(photo, 0.6f, 4.2f, 0.7f).Turn(photo, 360, 0.7f).Cheer().Then(0.4f)))
            .Build();
    }

    /// <summary>
    /// Ends at DotX wherever Dot was, so the hops are on the spot only if Dot is still there.
    /// </summary>
    static Take Cheer(this Take take) => take.Hop(Dot, DotX, hops: 2).Then();

    /// <summary>
    /// The turn is to an absolute 90 degrees and waits for the shake, as both write the angle
    /// track. The closing pause lengthens the clip and so delays the lose panel.
    /// </summary>
    static Take Faint(this Take take, string who = Dot) =>
        take.Sound("refuse").Shake(who).Then().Turn(who, 90, 0.35f, Ease.In).Then(0.5f);

    /// <summary>
    /// Has no Then of its own, so the caller's next directions start as the prize disappears.
    /// </summary>
    static Take Collect(this Take take, string prize, float x, float y) =>
        take.Sound("star").Vanish(prize).Burst("particle_star", x, y);

    static Take FetchStar(this Take take, float x, int hops) =>
        take.Hop(Dot, x, hops: hops).Then().Collect(Star, x, 0).Hop(Dot, x, hops: 2).Then();

    /// <summary>
    /// For the crate at (0, 0.3) the hammer arrives at (1.2, 2.5), tilts to -40 degrees, then
    /// strikes down to (0.8, 1.8) in 0.12 seconds. No Then follows its exit, so the caller's next
    /// directions overlap it.
    /// </summary>
    static Take Smash(this Take take, string target, float x, float y, string debris, string sound) => take
        .Bring(Hammer, x + 1.2f, y + 2.2f).Turn(Hammer, -40).Then()
        .Turn(Hammer, 60, 0.12f, Ease.In).Move(Hammer, x + 0.8f, y + 1.5f, 0.12f, Ease.In).Then()
        .Sound(sound).Vanish(target).Burst(debris, x, y).Then(0.2f).Vanish(Hammer);

    /// <summary>
    /// The stage lies at y -2.4, so a height of 16 is 13.6 in the scene, beyond the camera's upper
    /// edge at 9.6. The x places only the smoke and has to match where the explosive was brought.
    /// </summary>
    static Take BlowUp(this Take take, string explosive, float x, string who = Dot) => take
        .Shake(explosive).Then().Sound("bomb").Vanish(explosive).Burst("smoke_puff", x, 0.5f)
        .Move(who, -1, 16, 0.9f, Ease.Out).Turn(who, 900, 0.9f, Ease.Linear).Then(0.3f);

    /// <summary>
    /// The dyed actor must be a hidden prop at (0, 0), where Dot hops and shrinks away. The hops
    /// take 0.64 seconds and the jar's flight 0.5; Bring waits for the longer plus 0.1, so the jar
    /// tips at 0.74, once Dot has landed.
    /// </summary>
    static Take Dye(this Take take, string jar, string drops, string dyed) => take
        .Hop(Dot, 0, hops: 2).Bring(jar, 0.7f, 2.8f).Turn(jar, 140).Then()
        .Sound("splash").Burst(drops, 0, 1.4f).Vanish(Dot, 0.3f).Then().Pop(dyed).Vanish(jar).Then(0.3f);
}
