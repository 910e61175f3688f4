using Nimbra;

namespace Tumblix;

/// <summary>A platform that vanishes a while after the player touches it, and returns as long after that.</summary>
public sealed class DisappearHandler : Behaviour
{
    [Designer]
    internal CollisionDetector _collisionDetector = null!;

    [Designer]
    internal SceneObject _disappearGameObject = null!;

    [Designer]
    internal float _disappearTime = 2;

    private bool _isDisappearing;

    public void Disappear()
    {
        if (_isDisappearing)
            return;
        _isDisappearing = true;
        StartRoutine(VanishAndReturn());
    }

    protected override void OnEnable()
    {
        _collisionDetector.CollisionEnterCallback += OnTouched;

        // Switching the section off ended the routine, which would have left the platform gone for good.
        if (!_isDisappearing)
            return;
        StopAllRoutines();
        Return();
    }

    protected override void OnDisable() => _collisionDetector.CollisionEnterCallback -= OnTouched;

    private void OnTouched(Contact contact, Transform source)
    {
        if (contact.Tag == TagName.PlayerTag)
            Disappear();
    }

    private IEnumerator<Wait> VanishAndReturn()
    {
        yield return Wait.Seconds(_disappearTime);
        _disappearGameObject.Active = false;
        yield return Wait.Seconds(_disappearTime);
        Return();
    }

    private void Return()
    {
        _isDisappearing = false;
        _disappearGameObject.Active = true;
    }
}
