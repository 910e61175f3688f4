using Nimbra;

namespace Playtest;

/// <summary>Enters in a report the rounds, modes and dialogs that a soak comes across.</summary>
internal sealed class Coverage(SoakReport report, Diary diary)
{
    private Popup? _dialog;
    private bool _hasEnded;

    /// <summary>The round that is being played, if any.</summary>
    public GamePlayController? Round { get; private set; }

    /// <summary>Whether that round has been won, so that another scene has to follow.</summary>
    public bool IsWon { get; private set; }

    public void Observe()
    {
        report.Frames++;
        if (Round is not null && Round.PlayerController.Player.View == null)
            Round = null;
        // Searching the scene is too slow to do in every frame of a round, but between rounds it is nearly empty.
        if (Round is null && Scenes.Active.Name == SceneName.GAMEPLAY_SCENE)
            NoteRound(Scenes.Find<GamePlayControllerView>()?.Data);

        var dialog = Menus.OpenDialog;
        if (dialog is not null && !ReferenceEquals(dialog, _dialog))
        {
            report.Dialogs.Add(dialog.GetType().Name);
            diary.Note($"== {dialog.GetType().Name}");
        }
        _dialog = dialog;

        if (Round is null)
            return;
        IsWon |= GameManager.Mode.EndStage.RoundEnded || dialog?.Data is EndgameConfig { IsWin: true };
        if (_hasEnded || !(IsWon || dialog is LavaEndgamePopup))
            return;
        _hasEnded = true;
        report.RoundsEnded++;
        diary.Note("== the round has ended");
    }

    private void NoteRound(GamePlayController? round)
    {
        if (round is null)
            return;
        (Round, IsWon, _hasEnded) = (round, false, false);
        report.Rounds++;
        report.Modes.Add(GameManager.Mode.DisplayName);
        diary.Note($"== a round of {GameManager.Mode.DisplayName}");
    }
}
