namespace Engine;

/// <summary>Code attached to an animator state. One instance serves every animator that uses the controller.</summary>
public abstract class StateBehaviour : Asset
{
    public virtual void OnStateEnter(Animator animator, StateInfo state, int layer) { }

    /// <summary>Every frame, before the pose is written.</summary>
    public virtual void OnStateUpdate(Animator animator, StateInfo state, int layer) { }

    /// <summary>Every frame, after the pose is written: the place to move the root.</summary>
    public virtual void OnStateMove(Animator animator, StateInfo state, int layer) { }

    /// <summary>Every frame, last: the place to adjust limbs.</summary>
    public virtual void OnStateIK(Animator animator, StateInfo state, int layer) { }

    public virtual void OnStateExit(Animator animator, StateInfo state, int layer) { }
}
