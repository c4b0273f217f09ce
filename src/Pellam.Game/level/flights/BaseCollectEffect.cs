/// <summary>A widget that flies from a collected piece to its objective.</summary>
public class BaseCollectEffect : Component
{
    public const int KeepSprite = -1;
    const float ArrivalDistance = 0.1f;

    public Image sprite = null!;
    public float _forwardVelocity = 20;
    public float _accelerated = 2;
    public bool isMove = true;

    ArcFlight? flight;
    Vector3 target;
    Action? backHandle;

    /// <summary>Starts the flight between two world positions, which on a canvas over the screen are screen points.</summary>
    public virtual void SetTarget(int id, Vector3 start, Vector3 end, Action? backHandle)
    {
        if (id != KeepSprite)
            sprite.Sprite = TemplateRefs.current.IconOf(id);
        (Transform.Position, target, this.backHandle) = (start, end, backHandle);
        flight = new ArcFlight(_forwardVelocity, _accelerated);
        flight.Aim(start, end, decayFactor: 1);
    }

    public void SetMoveState(int state) => isMove = state == 1;

    protected override void OnFrame()
    {
        if (!isMove || flight is null)
            return;

        Transform.Position = flight.Step(Transform.Position, target);
        if (Vector3.Distance(Transform.Position, target) > ArrivalDistance)
            return;

        flight = null;
        backHandle?.Invoke();
        Owner.Destroy();
    }
}
