/*
 * Stands in for the drawn advertisement cards by remembering which formats are visible and where,
 * so tests can inspect them and press close.
 */
namespace Pellar.Tests;

public sealed class FakeCards : IAdCards
{
    public event Action? ClosePressed;

    public Dictionary<AdFormat, AdsViewPosition> Visible { get; } = [];
    public bool CanClose { get; private set; }

    /// <summary>
    /// Raises the event even when CanClose is false, so a test can press too early.
    /// </summary>
    public void PressClose() => ClosePressed?.Invoke();

    public void Show(AdFormat format, AdsViewPosition position) => Visible[format] = position;

    public void Hide(AdFormat format) => Visible.Remove(format);

    public void SetCountdown(float secondsLeft, bool canClose) => CanClose = canClose;
}
