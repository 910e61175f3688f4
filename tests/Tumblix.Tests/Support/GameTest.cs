using Engine.UI;
using Pellar;
using Playtest;

namespace Tumblix.Tests;

/// <summary>A test of the whole game, launched as the executable launches it and worked by mouse and keys.</summary>
public abstract class GameTest : UiTest, IBrowser
{
    /// <summary>The play-test tool's hands on this run of the game.</summary>
    private protected GameSession Session { get; private set; } = null!;

    /// <summary>The addresses that the game has asked the browser to open.</summary>
    protected List<string> Opened { get; } = [];

    protected static Universe Universe => Universe.Current;

    protected static GamePlayController Round => Scenes.Find<GamePlayControllerView>()!.Data;

    protected static Player Player => Round.PlayerController.Player;

    /// <summary>The stock of all three kinds together.</summary>
    protected static int Boosters =>
        Universe.BoosterMananger.Children.Cast<BoosterCSO>().Sum(booster => booster.Quantity);

    bool IBrowser.Open(string address)
    {
        Opened.Add(address);
        return true;
    }

    /// <summary>Starts the game and waits for the home screen, whatever is on top of it.</summary>
    protected void Boot()
    {
        Session = new GameSession(World, TestClock, browser: this);
        Session.Step();
        Session.AwaitScene(SceneName.HOME_SCENE);
    }

    /// <summary>Starts the game and waits for the home screen, past the choice of a first character.</summary>
    protected void Launch()
    {
        Boot();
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
        Assert.True(Session.TryClick(name), $"No button named {name} is within reach.");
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

    protected static GameModeCSO ModeNamed(string name) => Menus.ModeNamed(name);
}
