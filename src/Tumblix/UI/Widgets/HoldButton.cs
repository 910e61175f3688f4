/*
 * Pointer events set the state and OnUpdate does the timing. After a press, frames add up the held
 * time until it exceeds requiredHoldTime; from then on Repeat invokes onHold at shrinking
 * intervals. A release, the pointer leaving or the component being disabled clears the state
 * through Reset, but only a release raises onStopHolding.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>Repeats an action faster and faster while a button is held. A tap runs it once.</summary>
public sealed class HoldButton : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private const float LongestTap = 0.5f;
    private const float ShortestInterval = 0.1f;
    private const float RepeatClockRate = 1.5f;

    [Designer]
    internal Button button = null!;

    [Designer]
    internal Signal onHold = new();

    [Designer]
    internal Signal onStopHolding = new();

    [Designer]
    internal float requiredHoldTime = 0;

    [Designer]
    internal float eventResetTime = 0.3f;

    [Designer]
    internal float speedOffset = 0.3f;

    [Designer]
    internal bool isInteractable = true;

    private bool pointerDown;
    private bool isStartInvoking;
    private float pointerDownTimeStamp;
    private float invokeResetTimeStamp;
    private float currentResetTime;

    public Button Button => button;

    private bool TakesInput => SceneObject.ActiveInHierarchy && isInteractable;

    public void SetInteractable(bool interactable) => button.Interactable = isInteractable = interactable;

    public void OnPointerDown(PointerData pointer)
    {
        if (!TakesInput)
            return;
        pointerDown = true;
        currentResetTime = eventResetTime;
    }

    public void OnPointerUp(PointerData pointer)
    {
        if (!TakesInput)
            return;
        // Zero means that no held time was counted, as after the pointer left and Reset ran, so a
        // release outside the button does not count as a tap.
        if (pointerDownTimeStamp is > 0 and <= LongestTap)
            onHold.Invoke();
        onStopHolding.Invoke();
        Reset();
    }

    public void OnPointerExit(PointerData pointer) => Reset();

    protected override void OnDisable() => Reset();

    protected override void OnUpdate()
    {
        if (!isInteractable)
            return;

        if (pointerDown && !isStartInvoking)
        {
            pointerDownTimeStamp += Time.Delta;
            isStartInvoking = pointerDownTimeStamp > requiredHoldTime;
        }

        if (isStartInvoking)
            Repeat();
    }

    private void Repeat()
    {
        // The clock gains 1.5 a second while the interval shrinks. With the default values they
        // first meet after about 0.17 seconds, where 1.5t = 0.3 - 0.3t.
        invokeResetTimeStamp += RepeatClockRate * Time.Delta;
        // By default the interval falls from 0.3 to its floor of 0.1 in about 0.67 seconds of
        // repeating.
        currentResetTime = Scalar.Clamp(currentResetTime - Time.Delta * speedOffset, ShortestInterval, eventResetTime);
        if (invokeResetTimeStamp < currentResetTime)
            return;
        onHold.Invoke();
        invokeResetTimeStamp = 0;
    }

    private void Reset()
    {
        // currentResetTime is left alone here because the next accepted press sets it back to
        // eventResetTime.
        pointerDown = isStartInvoking = false;
        pointerDownTimeStamp = invokeResetTimeStamp = 0;
    }
}
