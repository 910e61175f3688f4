using Engine.UI;

namespace Orvane;

/// <summary>Shows the frame rate, averaged over an interval, in the top left corner.</summary>
public sealed class FPSCounter : Behaviour
{
    [Designer]
    public float updateInterval = 0.5f;

    private float accum;
    private int frames;
    private float timeleft;
    private Label _label = null!;

    public float fps { get; private set; }

    protected override void OnStart()
    {
        _label = OverlayLabel.Create(Transform, new Rect(15, 80, 100, 25), Color.White);
        Show(0);
    }

    // Real time: the game's stands still in a pause, and the frames go on.
    protected override void OnUpdate()
    {
        if (Time.UnscaledDelta <= 0)
            return;

        timeleft -= Time.UnscaledDelta;
        accum += 1 / Time.UnscaledDelta;
        frames++;
        if (timeleft <= 0)
            Show(accum / frames);
    }

    private void Show(float rate)
    {
        (fps, timeleft, accum, frames) = (rate, updateInterval, 0, 0);
        _label.Text = $"{fps:F2}FPS";
    }
}
