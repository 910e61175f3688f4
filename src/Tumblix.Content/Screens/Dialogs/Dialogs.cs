/*
 * Gathers the popups of the home scene and of a round, and puts each set on a canvas of its own.
 * The two public methods create their popups from the managers of the current Universe, which must
 * therefore exist by then. Both end in Add, which gives the list to a controller and the
 * controller to a manager.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix.Content;

/// <summary>Gives each scene its dialogs.</summary>
internal static class Dialogs
{
    public static void AddForHome()
    {
        var universe = Universe.Current;
        Add(
            FirstCharacterDialog.Create(universe.SkinManager),
            ShopDialog.Create(universe),
            DailyDialog.Create(universe),
            WheelDialog.Create(universe.LuckySpinManager),
            RewardNoticeDialog.Create(),
            SettingsDialogs.Settings(universe.UserConfigManager),
            SettingsDialogs.Profile(universe.UserConfigManager)
        );
    }

    public static void AddForRound()
    {
        var boosters = Universe.Current.BoosterMananger;
        Add(
            RoundDialogs.Pause(),
            RoundDialogs.AdBreak(),
            RoundDialogs.SkipOffer(boosters.SkipCheckpointBoosterBooster),
            RoundDialogs.Rate(),
            LavaDialogs.StagePicker(),
            LavaDialogs.Result(),
            ChestDialogs.CheckpointBox(new RewardTables(boosters).CheckpointBox()),
            ChestDialogs.SecretChest(),
            SettingsDialogs.Debug()
        );
    }

    private static void Add(params List<Popup> templates)
    {
        var canvas = Canvas.Create("Dialogs", sortingOrder: ScreenOrder.Dialogs);
        var holder = canvas.With(new PopupController { _popupList = templates });
        // Comes after the controller, which it takes as its holder, and shares its canvas.
        canvas.With(new PopupManager { PopupContainer = canvas.Transform, _popupHolder = holder });
    }
}
