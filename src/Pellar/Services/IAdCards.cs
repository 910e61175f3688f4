namespace Pellar;

/// <summary>
/// The look of advertisements that the application draws itself. A full-screen card covers the screen and takes all
/// input; timing, holding the game and paying the reward are the mediation's business.
/// </summary>
public interface IAdCards
{
    /// <summary>The close button of the full-screen card was pressed.</summary>
    event Action? ClosePressed;

    /// <summary>Shows a card, or moves it if it is showing. Full-screen formats are always centred.</summary>
    void Show(AdFormat format, AdsViewPosition position);

    void Hide(AdFormat format);

    /// <summary>
    /// Called every frame of a full-screen card with the time until it can be closed or, if it is a rewarded card
    /// (which can always be closed), until it pays.
    /// </summary>
    void SetCountdown(float secondsLeft, bool canClose);
}
