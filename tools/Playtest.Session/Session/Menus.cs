using Core.Data;
using Engine.UI;
using Nimbra;

namespace Playtest;

/// <summary>The ways through the game's screens that every command needs.</summary>
internal static class Menus
{
    /// <summary>The buttons of the home screen that open a dialog.</summary>
    public static readonly string[] HomeDialogs = ["Shop", "Daily", "Spin", "Settings", "Profile"];

    /// <summary>The topmost dialog that is open, or still closing.</summary>
    public static Popup? OpenDialog =>
        PopupManager.Current == null
            ? null
            : PopupManager.Current.PopupContainer.GetComponentsInChildren<Popup>().LastOrDefault();

    /// <summary>Every kind of dialog that the game has.</summary>
    public static IEnumerable<Type> DialogTypes =>
        typeof(Universe).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Popup)) && !type.IsAbstract);

    /// <summary>Whether a scene is shown and the loading screen has lifted from it.</summary>
    public static bool IsShowing(string scene) => Scenes.Active.Name == scene && !GameSceneManager.Current.IsSwitching;

    public static GameModeCSO ModeNamed(string name) =>
        Universe.Current.GameModeManager.GameModes.FirstOrDefault(mode =>
            mode.DisplayName.Equals(name, StringComparison.OrdinalIgnoreCase)
        ) ?? throw new PlaytestException($"There is no mode '{name}'.");

    extension(GameSession session)
    {
        /// <summary>Whether a dialog or an advertisement is up.</summary>
        public bool IsInterrupted => OpenDialog is not null || session.Services.Ads.Showing is not null;

        public void AwaitScene(string name) => session.Await($"the scene {name}", () => IsShowing(name));

        /// <summary>
        /// Goes from the boot to a home screen with nothing on top, taking the first character on offer.
        /// </summary>
        public void ReachHome()
        {
            session.AwaitScene(SceneName.HOME_SCENE);
            while (OpenDialog is ChooseCharacterPopup choice)
            {
                session.Await(
                    "a character to choose",
                    () => session.TryClick(choice.GetComponentsInChildren<Button>())
                );
                session.StepSeconds(1);
            }
            session.Await("the home screen to clear", () => !session.HandleInterruption());
        }

        /// <summary>Starts a stage from the home screen, and waits until the player stands in it.</summary>
        /// <param name="mode">The mode whose card is clicked.</param>
        /// <param name="stage">
        /// Counted from 0. Where stages are played in order, the save is made to have got that far.
        /// </param>
        public GamePlayController EnterStage(GameModeCSO mode, int stage)
        {
            if (stage > 0 && mode.EndStage is EndStage_SequenceCSO sequence)
                PretendProgress(sequence, stage);
            session.ClickCard(mode.DisplayName);
            session.AwaitScene(SceneName.GAMEPLAY_SCENE);
            if (mode.StartStage is StartStage_LavaSO)
                session.PickArena(stage);
            return session.AwaitRound();
        }

        /// <summary>
        /// Goes through whatever comes before the lava mode's stage picker, and picks a stage, counted from 0.
        /// </summary>
        public void PickArena(int stage)
        {
            session.DismissUntil("the stage picker", () => OpenDialog is SelectMapPopup);
            session.ClickCard(GameManager.Mode.Config[stage].Visual.Name);
        }

        /// <summary>Takes the free way out of every dialog and advertisement until something is so.</summary>
        public void DismissUntil(string what, Func<bool> isSo) =>
            session.Await(
                what,
                () =>
                {
                    session.HandleInterruption();
                    return isSo();
                }
            );

        /// <summary>Lets a pilot play, past whatever interrupts it, until something is so.</summary>
        public void Drive(Pilot pilot, string what, Func<bool> isSo)
        {
            session.Await(what, SteerUnlessSo, seconds: 180);

            bool SteerUnlessSo()
            {
                if (isSo())
                    return true;
                if (!session.HandleInterruption())
                    pilot.Steer();
                return false;
            }
        }

        /// <summary>Waits until a round other than the given one has placed its player.</summary>
        public GamePlayController AwaitRound(GamePlayController? after = null)
        {
            GamePlayController? round = null;
            session.Await(
                "a round to begin",
                () =>
                {
                    round = Scenes.Find<PlayerView>() is null ? null : Scenes.Find<GamePlayControllerView>()?.Data;
                    return !session.HandleInterruption()
                        && round is not null
                        && round != after
                        && !GameSceneManager.Current.IsSwitching;
                }
            );
            return round!;
        }

        /// <summary>
        /// Lets go of the keys while a dialog or an advertisement is up, and takes the way out that costs nothing.
        /// </summary>
        /// <returns>Whether anything is in the way.</returns>
        public bool HandleInterruption()
        {
            if (!session.IsInterrupted)
                return false;
            session.Keys.ReleaseAll();
            if (OpenDialog is not { IsHiding: true })
                session.TryClick("Close ad", "Close", "Claim", "Continue", "No thanks", "OK");
            return true;
        }

        /// <summary>Clicks a card in a list, turning the wheel while it is out of view.</summary>
        private void ClickCard(string name)
        {
            const int framesPerSweep = 120;
            session.Await($"the card '{name}'", TryCard);

            bool TryCard()
            {
                if (session.TryClick(name))
                    return true;
                Input.Post(InputEvent.MouseMove(new Vector2(Screen.Width, Screen.Height) / 2));
                Input.Post(InputEvent.Wheel(new Vector2(0, Time.Frame / framesPerSweep % 2 == 0 ? -0.3f : 0.3f)));
                return false;
            }
        }
    }

    /// <summary>Edits the save of a mode whose stages are played in order.</summary>
    public static void PretendProgress(EndStage_SequenceCSO sequence, int stagesFinished)
    {
        var saved = new PersistentData();
        sequence.SavePersistentData(saved);
        saved.Set("CurrentStage", stagesFinished);
        sequence.LoadPersistentData(saved);
    }
}
