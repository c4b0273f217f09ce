/*
 * Collects what the board looks up into a TemplateRefs, in two stages. WithSprites makes one with
 * just the sprite table and the list of special elements; WithTemplates starts from that and adds
 * pieces, ground, flights, effects and tutorial animations. Each call builds a new registry.
 */
namespace Pellam.Templates;

/// <summary>Fills the registry for the scenes that show elements.</summary>
public static class BoardRegistry
{
    /// <summary>A registry without templates, for a scene that builds no board.</summary>
    public static TemplateRefs WithSprites() =>
        new() { sprites = BoardSprites.All(), specialElement = [0, 11, 12, 13, 14, 15] };

    public static TemplateRefs WithTemplates()
    {
        var registry = WithSprites();
        registry.elementPrefabs = ElementTemplates.All();
        registry.framePiecePrefabs = ElementTemplates.Frames();
        registry.blanketSprites = new() { [50] = Blanket("plaid"), [51] = Blanket("dots"), [52] = Blanket("stars") };
        registry.cellPrefab = GroundTemplates.Cell();
        registry.mask = GroundTemplates.Mask();
        registry.hintFrame = GroundTemplates.HintFrame();
        registry.spawnPanel = GroundTemplates.SpawnMarker();
        registry.counterPrefab = GroundTemplates.Badge();
        registry.selectEffectList = [GroundTemplates.SelectionMark()];
        registry.rocketEffect = FlightTemplates.Rocket();
        registry.propellerEffectPrefab = FlightTemplates.Propeller();
        registry.lightBall = FlightTemplates.LightBall();
        registry.lightBallLineEffect = FlightTemplates.LightLine();
        registry.converterPrefab = FlightTemplates.Envelope();
        registry.collectEffect = FlightTemplates.Collected("particle_star");
        registry.effects = EffectTemplates.Combinations();
        registry.BosterProps = EffectTemplates.Boosters();
        registry.turtorialAnimations = TutorialAnimations.All();
        return registry;
    }

    /// <summary>
    /// The order is part of the result: rows from top to bottom, and left before mid within a row,
    /// so "mid_mid" lands at index 3. The keys 50 to 52 that these arrays are stored under are also
    /// the ids that ElementTemplates builds as Curtain pieces.
    /// </summary>
    static Sprite[] Blanket(string pattern) =>
        Array.ConvertAll(
            ["left_up", "mid_up", "left_mid", "mid_mid", "left_bottom", "mid_bottom"],
            (string place) => Sprites.Get($"blanket_{pattern}_{place}"));
}
