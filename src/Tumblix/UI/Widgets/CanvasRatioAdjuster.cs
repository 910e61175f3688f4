using Engine.UI;

namespace Tumblix;

/// <summary>
/// Scales a canvas by height on wide screens and by width on narrow ones, so that its layout always fits.
/// </summary>
public sealed class CanvasRatioAdjuster : Behaviour
{
    [Designer]
    internal float _targetAspectRatio = 0.5625f;

    private CanvasScaler? _canvasScaler;

    public void AdjustCanvasRatio()
    {
        if (_canvasScaler == null)
            Log.Error("CanvasScaler not assigned!", this);
        else
            _canvasScaler.MatchWidthOrHeight = _targetAspectRatio <= (float)Screen.Width / Screen.Height ? 1 : 0;
    }

    protected override void OnStart()
    {
        _canvasScaler = GetComponent<CanvasScaler>();
        AdjustCanvasRatio();
        Enabled = _canvasScaler != null;
    }

    // Unlike a phone's screen, a window can change its shape at any time.
    protected override void OnUpdate() => AdjustCanvasRatio();
}
