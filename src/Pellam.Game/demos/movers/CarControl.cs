/*
 * Each frame derives the engine speed from the front wheels, picks a gear by it, then drives the
 * rear wheels and steers the front ones. The order matters: ShiftGears reads the EngineRPM just
 * computed, and the torque uses the gear just chosen. GearRatio has to be filled, with CurrentGear
 * a valid index, before the first frame.
 */
namespace WemboDemo.Car;

/// <summary>A car with rear-wheel drive and an automatic gearbox, driven with the arrow keys.</summary>
public sealed class CarControl : Component
{
    const float MassCenterHeight = -1.5f;
    const float SpeedPerDrag = 250;
    const float FullLockDegrees = 20;

    public Wheel FrontLeftWheel = null!;
    public Wheel FrontRightWheel = null!;
    public Wheel BackLeftWheel = null!;
    public Wheel BackRightWheel = null!;
    public float[] GearRatio = [];
    public int CurrentGear;
    public float EngineTorgue = 600;
    public float MaxEngineRPM = 3000;
    public float MinEngineRPM = 1000;
    public float EngineRPM;

    public Body Body { get; set; } = null!;

    protected override void OnFirstEnabled() => Body.MassCenter = Body.MassCenter with { Y = MassCenterHeight };

    protected override void OnFrame()
    {
        Body.Drag = Body.Velocity.Length() / SpeedPerDrag;
        EngineRPM = (FrontLeftWheel.Rpm + FrontRightWheel.Rpm) / 2 * GearRatio[CurrentGear];
        ShiftGears(FrontLeftWheel.Rpm);
        BackLeftWheel.Torque = BackRightWheel.Torque = EngineTorgue / GearRatio[CurrentGear] * Input.Arrows.Y;
        FrontLeftWheel.Steering = FrontRightWheel.Steering = Input.Arrows.X * FullLockDegrees;
    }

    /// <summary>
    /// With ratios 10, 7, 5, 3.6 and 2.6 and wheels at 350 rpm, index 0 gives 3500, so the first
    /// search picks index 1 (2450). In the next frame the second search picks index 3, since 3.6
    /// gives 1260 and 2.6 only 910. If no gear fits, as with standing wheels, the search returns
    /// null and the gear stays.
    /// </summary>
    internal void ShiftGears(float wheelRpm)
    {
        if (EngineRPM >= MaxEngineRPM)
            CurrentGear = LowestGearUnderMax(wheelRpm) ?? CurrentGear;
        if (EngineRPM <= MaxEngineRPM)
            CurrentGear = HighestGearOverMin(wheelRpm) ?? CurrentGear;
    }

    int? LowestGearUnderMax(float wheelRpm)
    {
        for (var gear = 0; gear < GearRatio.Length; gear++)
        {
            if (wheelRpm * GearRatio[gear] < MaxEngineRPM)
                return gear;
        }

        return null;
    }

    int? HighestGearOverMin(float wheelRpm)
    {
        for (var gear = GearRatio.Length - 1; gear >= 0; gear--)
        {
            if (wheelRpm * GearRatio[gear] > MinEngineRPM)
                return gear;
        }

        return null;
    }
}
