/*
 * Sets up a bridge of paired panes and brings the player back after a fall. Set-up draws one
 * random flag per row, then gives the left pane that flag and the right its opposite, so one pane
 * in each row holds. A death leads after a short delay to a revival, and the revival event places
 * the player at the origin.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Draws which pane of each row holds, and returns a fallen player to the start of the bridge.</summary>
public sealed class MapGlassBridgeView : View<GlassBridgeHandler>
{
    private const float ReviveDelay = 0.25f;

    [Designer]
    internal Transform _leftContainer = null!;

    [Designer]
    internal Transform _rightContainer = null!;

    [Designer]
    internal GlassHandler[] _leftSide = [];

    [Designer]
    internal GlassHandler[] _rightSide = [];

    [Designer]
    internal SecretChest secretChest = null!;

    /// <summary>For each row, whether its left pane is the one that shatters.</summary>
    private bool[] _config = [];

    private PlayerController Player => Data.PlayerController;

    public void Randomize() => _config = [.. _leftSide.Select(_ => Rng.Range(0, 2) == 0)];

    public void SetupGlassBridge()
    {
        Data.FinishTransform = secretChest.Transform;
        // The flags are counted from the left side, so the right needs at least as many panes.
        // Rows pair up by index: true drops the left pane and keeps the right.
        for (var row = 0; row < _config.Length; row++)
        {
            _leftSide[row].Setup(_config[row]);
            _rightSide[row].Setup(!_config[row]);
        }
    }

    protected override void OnTemplateBuilt()
    {
        if (_leftContainer != null)
            _leftSide = [.. _leftContainer.GetComponentsInChildren<GlassHandler>()];
        if (_rightContainer != null)
            _rightSide = [.. _rightContainer.GetComponentsInChildren<GlassHandler>()];
    }

    protected override void OnSetup()
    {
        Player.OnPlayerDied += OnPlayerDied;
        Player.OnPlayerRevived += Player.PlaceAtOrigin;
        Randomize();
        SetupGlassBridge();
    }

    protected override void OnTeardown()
    {
        Player.OnPlayerDied -= OnPlayerDied;
        Player.OnPlayerRevived -= Player.PlaceAtOrigin;
    }

    private void OnPlayerDied() => this.DelayAction(Player.InvokePlayerRevived, ReviveDelay);
}
