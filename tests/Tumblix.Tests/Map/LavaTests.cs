/*
 * Plays the lava round on a small arena to check winning, losing and the single revive. PlayArena
 * raises the lava from y = -5 to a height the test picks: -1 stays below the floor, so the player
 * wins, and 3 floods it, so the player dies. The tests wait for the result popup, then put the
 * player into the lava or press a popup button and check that the outcome holds.
 */
using Nimbra;
using Pellar;
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class LavaTests : RoundTest
{
    private static LavaEndgamePopup? Result => Scenes.Find<LavaEndgamePopup>();

    [Fact]
    public void Player_who_stays_above_the_lava_wins_and_cannot_lose_afterwards()
    {
        PlayArena(lavaTop: -1);
        List<string> messages = [];
        Round.UIController.MessageHandler.OnUpdateMessage += (text, _) => messages.Add(text);
        StepUntil(() => Result != null);
        Assert.Contains("The floor will become lava in<color=red> 1 </color>seconds", messages);
        Assert.Contains("The floor is lava for more <color=red> 2.5 </color>seconds", messages);
        Assert.Equal("", messages[^1]);

        // At y = -2 the player is below the lava's surface at -1, so a death that still counted
        // could change the title.
        Player.View.Transform.Position = Vector3.Down * 2;
        StepSeconds(1);
        Assert.Equal("finish!", Result!._titleText.Text);
    }

    [Fact]
    public void Winner_put_into_the_lava_during_the_break_is_not_harmed_and_gets_the_next_round()
    {
        PlayArena(lavaTop: -1);
        StepUntil(() => Result != null);
        RemoteConfig.CONFIG.SetTestMode();
        RemoteConfig.CONFIG.showBreakAds = true;
        StepSeconds(1);
        Assert.True(PellarAdsSdk.IsShowInterstitial());

        Click(Result!._continueButton);
        Player.View.Transform.Position = Vector3.Down * 2;
        // The round waits for the break.
        StepSeconds(1);
        Assert.False(Player.Died.IsDead);
        StepUntil(() => GameSceneManager.Current.IsSwitching);
    }

    [Fact]
    public void Death_stops_the_lava_and_one_revive_starts_it_over()
    {
        PlayArena(lavaTop: 3);
        var lava = Scenes.Find<MapLavaView>()!._lava;
        StepUntil(() => Result != null);
        var stopped = lava.Position;
        StepSeconds(1.5f);
        Assert.Equal(stopped, lava.Position);

        Click(Result!._reviveButton);
        StepUntil(() => !Player.Died.IsDead);
        // The revive puts the lava back at its starting height, so the player doesn't come back
        // inside it.
        Assert.Equal(-5, lava.Position.Y);

        StepUntil(() => Result != null);
        Assert.Equal("lose!", Result._titleText.Text);
        Assert.False(Result._reviveButton.SceneObject.Active);
    }

    private void PlayArena(float lavaTop) =>
        Play(
            RoundKind.Lava,
            stage =>
            {
                stage.Floor(-5, 5);
                var lava = stage.Root.SceneObject.AddChild("Lava", Vector3.Down * 5);
                // The box is 10 high and centred 5 below its parent, so the lava's position is
                // also the height of its surface.
                stage.Box(TagName.TrapTag, Vector3.Down * 5, new(50, 10, 50), isTrigger: true, lava.Transform);
                lava.Active = false;
                stage.StartDelay = 1;
                stage.Add(
                    new MapLavaView
                    {
                        _lava = lava.Transform,
                        _delayTimer = 3,
                        _timer = 4,
                        _targetPosition = Vector3.Up * lavaTop,
                    }
                );
            }
        );
}
