/// <summary>The tutorial that a level opens with.</summary>
public sealed class GuideData
{
    public GuideType isGuideLevel;
    public EmTag tag;
}

public enum GuideType
{
    none,
    basic,
    blocker,
}

/// <summary>What a tutorial explains; its number is the key of the guide table.</summary>
public enum EmTag
{
    Match,
    Rocket,
    Bomb,
    TrackingBomb,
    ColorBomb,
    Box,
    LeavesPoststamp,
    GlassBall,
    Envelope,
    Statue,
    Firecracker,
    PaperRolls,
    DiamondRing,
    Paint,
    Polaroid,
    Crystal,
    ChainBomb,
    ColorJar,
    PaperFolder,
    ValentinesBox,
    PencilSharpener,
    ColorChalks,
    Blanket,
    SurpriseBox,
    BrushVase,
}
