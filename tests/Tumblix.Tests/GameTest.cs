using Engine.UI;
using Pellar;
using Pellar.Local;
using Tumblix.Content;

namespace Tumblix.Tests;

/// <summary>A test of the whole game, launched as the executable launches it and worked by mouse and keys.</summary>
public abstract class GameTest : UiTest, IBrowser
{
    protected LocalServices Services { get; private set; } = null!;

    /// <summary>The addresses that the game has asked the browser to open.</summary>
    protected List<string> Opened { get; } = [];

    protected static Universe Universe => Universe.Current;

    bool IBrowser.Open(string address)
    {
        Opened.Add(address);
        return true;
    }

    /// <summary>Starts the game and waits for the home screen, past the choice of a first character.</summary>
    protected void Launch()
    {
        TumblixGame.Launch(cards => Services = LocalServices.Install(cards, browser: this));
        Step(2);
        AwaitScene();
        if (!Universe.SkinManager.FirstChoice)
            Press(Universe.SkinManager.SkinFirstChoice[0].Name);
    }

    /// <summary>Quits, lets time pass, and launches again.</summary>
    protected void Relaunch(TimeSpan after = default)
    {
        Restart();
        TestClock.Advance(after);
        Launch();
    }

    /// <summary>Picks a mode on the home screen, with the tutorial out of the way.</summary>
    protected void Play(string mode)
    {
        Universe.TutorialMananger.Phases[0].ForceComplete();
        Press(mode);
        AwaitScene();
    }

    protected void AwaitScene() => StepUntil(() => !GameSceneManager.Current.IsSwitching);

    /// <summary>Clicks the button of that name, and gives dialogs the time to open or close.</summary>
    protected void Press(string name)
    {
        var button = Reachable(name);
        Assert.True(button != null, $"No button named {name} is within reach.");
        Click(button!);
        StepSeconds(0.5f);
    }

    /// <summary>Sits through the rewarded card that is showing, and closes it.</summary>
    protected void WatchAd()
    {
        StepSeconds(5.5f);
        Press("Close ad");
    }

    protected static Button? Reachable(string name) =>
        Scenes
            .FindAll<Button>()
            .FirstOrDefault(button => button.SceneObject.Name == name && UiProbe.TryLocate(button, out _));

    protected static IEnumerable<string> ShownTexts() => UiProbe.Shown<Label>().Select(label => label.Text);

    protected static GameModeCSO ModeNamed(string name) =>
        Universe.GameModeManager.GameModes.Single(mode => mode.DisplayName == name);
}
