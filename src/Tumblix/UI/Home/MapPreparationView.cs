/*
 * Fills the container with one card per game mode, and on a click makes that mode current and
 * opens the gameplay scene.
 */
using Nimbra;
using Pellar;

namespace Tumblix;

/// <summary>The list of mini-games.</summary>
public sealed class MapPreparationView : View<MainUIDetail>
{
    [Designer]
    internal GameItem _gameItemPrefab = null!;

    [Designer]
    internal Transform _container = null!;

    protected override void OnSetup()
    {
        // The order is fixed, whatever the remote configuration asks for.
        var order = RemoteConfig.CONFIG.MapDisplayIdx = [0, 1, 2, 3, 4, 5];
        var modes = Data.GameModeManager.GameModes;
        for (var slot = 0; slot < modes.Count; slot++)
        {
            // The order needs an entry for every mode. The variable is declared inside the loop,
            // so each card's click keeps its own mode.
            var mode = modes[order[slot]];
            _gameItemPrefab.Instantiate(_container).Initialize(slot, mode, () => Pick(mode));
        }
    }

    private static void Pick(GameModeCSO mode)
    {
        Log.Info($"Loaded game {mode}");
        // Set before the load begins, so that the new scene finds the chosen mode.
        GameManager.Current.SetCurrentGameMode(mode);
        PellarSdk.LogEvent("enter_minigame", [AdBreak.TitleKey, mode.DisplayName]);
        GameSceneManager.LoadGameplay();
        AudioManager.PlayClick();
    }
}
