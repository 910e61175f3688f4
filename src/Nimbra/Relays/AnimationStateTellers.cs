namespace Nimbra;

/// <summary>Sits on an animator state and passes one of its callbacks to the listener beside the animator.</summary>
public abstract class AbstractAnimationStateTeller<T> : StateBehaviour
    where T : AbstractAnimationStateListener
{
    // Not cached: the search is as cheap as a lookup, and a table would keep every animator ever seen alive.
    public T? GetReceiver(Animator stateMachine) => stateMachine.GetComponent<T>();

    public void Tell(Animator stateMachine, StateInfo stateInfo, int layerIndex) =>
        GetReceiver(stateMachine)?.Listen(stateMachine, stateInfo, layerIndex);
}

public class AnimationStateEnterTeller : AbstractAnimationStateTeller<AnimationStateEnterListener>
{
    public override void OnStateEnter(Animator animator, StateInfo state, int layer) => Tell(animator, state, layer);
}

public class AnimationStateExitTeller : AbstractAnimationStateTeller<AnimationStateExitListener>
{
    public override void OnStateExit(Animator animator, StateInfo state, int layer) => Tell(animator, state, layer);
}

public class AnimationStateUpdateTeller : AbstractAnimationStateTeller<AnimationStateUpdateListener>
{
    public override void OnStateUpdate(Animator animator, StateInfo state, int layer) => Tell(animator, state, layer);
}

public class AnimationStateMoveTeller : AbstractAnimationStateTeller<AnimationStateMoveListener>
{
    public override void OnStateMove(Animator animator, StateInfo state, int layer) => Tell(animator, state, layer);
}

public class AnimationStateIKTeller : AbstractAnimationStateTeller<AnimationStateIKListener>
{
    public override void OnStateIK(Animator animator, StateInfo state, int layer) => Tell(animator, state, layer);
}
