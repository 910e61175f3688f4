using System.Text.RegularExpressions;
using Nimbra;

namespace Playtest;

/// <summary>The folder of pictures that a tour fills, and the dialogs that none of them shows yet.</summary>
internal sealed partial class Album(string folder)
{
    private readonly HashSet<Type> _missingDialogs = [.. Menus.DialogTypes];

    public IReadOnlyCollection<Type> MissingDialogs => _missingDialogs;

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex Separators { get; }

    /// <summary>Saves what the window shows now, under a file name made from the caption.</summary>
    public void Add(GameSession session, string caption)
    {
        var path = Path.Combine(folder, $"{Separators.Replace(caption.ToLowerInvariant(), "-")}.png");
        session.Window!.SaveScreenshot(path);
        Console.WriteLine(path);
        if (Menus.OpenDialog is { } dialog)
            _missingDialogs.Remove(dialog.GetType());
    }

    /// <summary>Waits for a dialog to open and come to rest, and saves its picture.</summary>
    public void Add<TDialog>(GameSession session, string caption)
        where TDialog : Popup
    {
        session.Await($"the dialog {typeof(TDialog).Name}", () => Menus.OpenDialog is TDialog);
        session.Await(
            "the advertisement over it to close",
            () => session.Services.Ads.Showing is null || session.TryClick("Close ad")
        );
        session.StepSeconds(1.1f);
        Add(session, $"dialog {caption}");
    }
}
