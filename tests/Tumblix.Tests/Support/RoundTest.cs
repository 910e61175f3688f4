/*
 * Sets up a round on a stage built by the test and offers measurements of how the player moves.
 * Play or PlayFlat must come first, because Round, Player and Bots are filled or reached only
 * after LoadRound. Hold and Release send single key events, and the measuring methods step the
 * game while they sample the player's position.
 */
using Pellar;
using Tumblix.Content;

namespace Tumblix.Tests;

/// <summary>A test that plays a small stage with the game's own racers, camera and controls.</summary>
public abstract class RoundTest : UiTest
{
    protected GamePlayController Round { get; private set; } = null!;
    protected GameModeCSO Mode => GameManager.Mode;
    protected Player Player => Round.PlayerController.Player;
    protected Vector3 Position => Player.View.Transform.Position;
    protected IReadOnlyList<Bot> Bots => Round.BotController.Bots;

    /// <summary>Starts a round and waits for the player to stand in it.</summary>
    private protected void Play(RoundKind kind, Action<Stage> build, bool bots = false, int checkpoint = 0)
    {
        World.Run(() => PlainGame.Boot(kind, RoundTemplate.Create("Test stage", kind, build)));
        Step();
        StepUntil(() => !GameSceneManager.Current.IsSwitching);

        RemoteConfig.CONFIG.spawnBot = bots;
        // The total is one more than the checkpoint, so the starting checkpoint is a valid index:
        // checkpoint 3 goes with a total of 4. This and the bot setting come before LoadRound, so
        // the round starts with them.
        Mode.SetTotalPoint(checkpoint + 1);
        Mode.SetCheckPoint(checkpoint);
        LoadRound();
    }

    private protected void PlayFlat(RoundKind kind, Action<Stage>? furnish = null) =>
        Play(
            kind,
            stage =>
            {
                stage.Floor(-10, 200);
                furnish?.Invoke(stage);
            }
        );

    protected void LoadRound()
    {
        Scenes.Load(SceneName.GAMEPLAY_SCENE);
        // The round is looked up only after this wait, when the scene has been built. Loading
        // again replaces Round with the new scene's controller.
        StepSeconds(2.5f);
        Round = Scenes.Find<GamePlayControllerView>()!.Data;
    }

    protected void PutPlayerAt(Vector3 feet) => Round.PlayerController.UpdatePlayerPosition(feet, Vector3.Zero);

    /// <summary>
    /// Leaves the key held, so the player is still running when this returns; the caller releases
    /// it.
    /// </summary>
    protected void RunUp()
    {
        Hold(Key.W);
        StepSeconds(1);
    }

    protected float SpeedOver(float seconds)
    {
        var from = Position;
        StepSeconds(seconds);
        // Straight-line distance between the two ends, height included: 6 units in 2 seconds give
        // 3. A detour in between is not counted.
        return Vector3.Distance(from, Position) / seconds;
    }

    protected float HighestOver(float seconds)
    {
        var top = Position.Y;
        // Counts one physics step of time per Step, and the starting height is part of the
        // maximum.
        for (var time = 0f; time < seconds; time += Time.PhysicsDelta)
        {
            Step();
            top = MathF.Max(top, Position.Y);
        }
        return top;
    }

    protected void Hold(Key key) => Send(InputEvent.KeyDown(key));

    protected void Release(Key key) => Send(InputEvent.KeyUp(key));

    /// <summary>Follows the player until the jump that it is in has ended.</summary>
    protected (float Length, float Height, float Seconds) Flight(Vector3 from)
    {
        var (top, frames) = (Position.Y, 0);
        for (; Player.Jump.IsJumping; frames++)
        {
            // Ends a jump that never lands with a clear failure after 600 frames instead of
            // looping forever.
            Assert.True(frames < 600, "The player never landed.");
            Step();
            top = MathF.Max(top, Position.Y);
        }
        // Length ignores height, and both length and height are measured from the given point,
        // which need not be where the player is when the call begins.
        return ((Position - from).Flat.Length(), top - from.Y, frames * Time.PhysicsDelta);
    }

    /// <summary>Presses the jump key once and follows the jump.</summary>
    protected (float Length, float Height, float Seconds) Jump()
    {
        // Taken before the key press, so movement during the tap counts towards the jump.
        var from = Position;
        Tap(Key.Space);
        Assert.True(Player.Jump.IsJumping, "The player did not jump.");
        return Flight(from);
    }
}
