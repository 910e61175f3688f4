namespace Nimbra;

/// <summary>Carries the animator, its state and the layer.</summary>
public sealed class AnimationStateEvent : Signal<Animator, StateInfo, int>;

/// <summary>Stands beside an animator and relays what a teller on one of its states says; its type picks the teller.</summary>
public abstract class AbstractAnimationStateListener : Behaviour
{
    [Designer]
    public AnimationStateEvent onEvent = new();

    public void Listen(Animator stateMachine, StateInfo stateInfo, int layerIndex) =>
        onEvent.Invoke(stateMachine, stateInfo, layerIndex);
}

public class AnimationStateEnterListener : AbstractAnimationStateListener;

public class AnimationStateExitListener : AbstractAnimationStateListener;

public class AnimationStateUpdateListener : AbstractAnimationStateListener;

public class AnimationStateMoveListener : AbstractAnimationStateListener;

public class AnimationStateIKListener : AbstractAnimationStateListener;
