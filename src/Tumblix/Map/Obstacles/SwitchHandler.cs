/*
 * Flips _switchObject's active state and the _switchOn flag together after each wait of
 * _switchTime seconds. The routine starts on enabling and stops on disabling.
 */
namespace Tumblix;

/// <summary>Switches an object on and off at a steady beat.</summary>
public sealed class SwitchHandler : Behaviour
{
    [Designer]
    internal float _switchTime = 3;

    [Designer]
    internal bool _switchOn;

    [Designer]
    internal bool _isLoop;

    [Designer]
    internal SceneObject _switchObject = null!;

    protected override void OnEnable()
    {
        if (_switchObject != null)
            StartRoutine(SwitchLoop());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> SwitchLoop()
    {
        // With _isLoop off, the routine ends before its first wait and the object is left as it
        // was.
        while (_isLoop)
        {
            yield return Wait.Seconds(_switchTime);
            _switchObject.Active = _switchOn = !_switchOn;
        }
    }
}
