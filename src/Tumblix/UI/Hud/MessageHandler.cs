namespace Tumblix;

/// <summary>The one line of text that a stage can show to the player.</summary>
public sealed class MessageHandler(UIController uiController)
{
    /// <summary>Raised with the text, and whether the line is shown.</summary>
    public event Action<string, bool>? OnUpdateMessage;

    public UIController UIController { get; } = uiController;
    public GameModeCSO CurrentGameMode => GameManager.Mode;

    public void InvokeMessage(string message, bool show) => OnUpdateMessage?.Invoke(message, show);
}
