/// <summary>Something for an event of a clip to call.</summary>
public abstract class BaseCallAction : Component
{
    public abstract void CallFunc();
}

/// <summary>Lets a clip set a boolean of another animator.</summary>
public sealed class AnimiatorCall : BaseCallAction
{
    public string animatorAction = "";
    public bool animBool = true;
    public Animator? anim;

    public override void CallFunc() => anim.OrNone()?.SetBool(animatorAction, animBool);
}

/// <summary>Lets a clip destroy its object.</summary>
public sealed class DestroyAnimaEvent : Component
{
    public void Destroy() => Owner.Destroy();
}
