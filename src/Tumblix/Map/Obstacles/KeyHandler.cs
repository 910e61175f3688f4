using Nimbra;

namespace Tumblix;

/// <summary>A button in the floor that switches another object on or off for a while.</summary>
public sealed class KeyHandler : PlayerTrigger
{
    private const float PressedHeight = 0.01f;
    private const float RaisedHeight = 0.5f;
    private const float TravelSeconds = 0.3f;

    [Designer]
    internal float _timeReload = 3;

    [Designer]
    internal Transform _controlObject = null!;

    [Designer]
    internal Transform _transKey = null!;

    private bool _active;

    private bool currentState => _controlObject.SceneObject.Active;

    protected override void OnPlayerEnter(Collider player)
    {
        if (_active)
            return;
        Toggle();

        // A tween, unlike a routine, goes on while the section is switched off.
        Tween.Delay(TravelSeconds + _timeReload, Toggle).SetTarget(this);
    }

    private void Toggle()
    {
        _active = !_active;
        _controlObject.SceneObject.Active = !currentState;
        _transKey.TweenLocalMoveY(_active ? PressedHeight : RaisedHeight, TravelSeconds).SetEase(Ease.Linear);
    }
}
