namespace Nimbra;

/// <summary>A dialog that waits for its turn, and the data to show it with.</summary>
public sealed record PopupQueueConfig(Popup Popup, object? Data);
