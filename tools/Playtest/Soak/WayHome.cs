using Engine.UI;

namespace Playtest;

/// <summary>Gets from wherever the game is to a home screen that works, as a patient player would.</summary>
internal static class WayHome
{
    private const float PatienceSeconds = 120;

    private static readonly string[] WaysOut = ["Close ad", "Home", "Close", "No thanks", "Claim", "Continue", "OK"];

    extension(GameSession session)
    {
        /// <summary>Throws if no input leads there.</summary>
        public void GoHome() => session.PressOnUntil("a way home", () => session.IsHome, orElse: "Pause");

        /// <summary>Takes the ways out of dialogs, or any button where there is none, until something is so.</summary>
        public void PressOnUntil(string what, Func<bool> isSo, params string[] orElse)
        {
            var turn = 0;
            session.Await(what, () => isSo() || Press(), PatienceSeconds);

            bool Press()
            {
                if (Time.Frame % 6 != 0 || session.TryClick([.. WaysOut, .. orElse]))
                    return false;
                if (Menus.OpenDialog?.GetComponentsInChildren<Button>().ToArray() is [_, ..] buttons)
                    session.TryClick([buttons[turn++ % buttons.Length]]);
                return false;
            }
        }

        private bool IsHome =>
            Menus.IsShowing(SceneName.HOME_SCENE)
            && !session.IsInterrupted
            && Scenes.FindAll<GameItem>() is [_, ..] cards
            && cards.All(card => card._gameBtn.IsInteractable && UiProbe.TryLocate(card._gameBtn, out _));
    }
}
