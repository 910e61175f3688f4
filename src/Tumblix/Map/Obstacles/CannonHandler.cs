/*
 * Repeats a shot on a timer: the loop waits, calls Fire and waits again, whether or not the ball
 * has landed.
 */
namespace Tumblix;

/// <summary>Fires its ball at a target again and again. Switching its object off stops it for good.</summary>
public sealed class CannonHandler : Behaviour
{
    private const float LobDelay = 2;
    private const float LobHeight = 1;

    [Designer]
    internal Transform _ball = null!;

    [Designer]
    internal Transform _target = null!;

    [Designer]
    internal ProjectType _type;

    [Designer]
    internal float _duration;

    [Designer]
    internal float _delayLoop;

    public void Fire()
    {
        switch (_type)
        {
            case ProjectType.Straight:
                _ball.TweenLocalMove(_target.Position, _duration);
                break;
            case ProjectType.Parapola:
                // The lob starts 2 seconds after Fire and ends with the ball back at its parent's
                // origin. With a _duration of 1 that takes 3 seconds, so a shorter _delayLoop
                // makes lobs overlap.
                _ball
                    .TweenJump(_target.Position, LobHeight, 1, _duration)
                    .SetDelay(LobDelay)
                    .SetEase(Ease.Linear)
                    .OnComplete(() => _ball.LocalPosition = Vector3.Zero);
                break;
        }
    }

    /// <summary>
    /// OnStart runs once, so switching the object on again starts no new loop.
    /// </summary>
    protected override void OnStart() => StartRoutine(FireLoop());

    private IEnumerator<Wait> FireLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(_delayLoop);
            Fire();
        }
    }
}
