/*
 * Hands the home view its data once the universe is set up, either at start or through the
 * completion event.
 */
namespace Tumblix;

/// <summary>Sets the home screen up as soon as the managers are loaded.</summary>
public sealed class UIInjecter : Behaviour
{
    [Designer]
    internal MainUIDetailView _mainUIDetailView = null!;

    private Universe? _universe;

    public void Inject() => _mainUIDetailView.Setup(new MainUIDetail(Universe.Current));

    protected override void OnStart()
    {
        _universe = Universe.Current;
        // A setup that finished earlier has already raised its event, so waiting for it would
        // leave the screen empty.
        if (_universe.IsSetup)
            Inject();
        else
            _universe.OnSetupCompleted += Universe_OnSetupCompleted;
    }

    protected override void OnDisable()
    {
        _mainUIDetailView.Teardown();
        // Still null if the component is disabled before OnStart has run.
        _universe?.OnSetupCompleted -= Universe_OnSetupCompleted;
    }

    private void Universe_OnSetupCompleted(Universe universe)
    {
        Inject();
        universe.OnSetupCompleted -= Universe_OnSetupCompleted;
    }
}
