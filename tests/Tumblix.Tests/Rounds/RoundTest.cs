/*
 * Builds a complete playable round in memory and gives derived tests the means to drive and
 * measure it. Play must come first: it assembles the skin, board, mode, managers and on-screen
 * controls, starts the game and sets Round, from which the other properties read. Keys go in as
 * input events and reach the player through the joystick and button that Play sets up. The
 * measuring helpers advance the game themselves, so each call moves the round on and the next one
 * starts where it ended.
 */
using Engine.UI;
using Nimbra;
using Nimbra.Tutorial;
using Pellar;
using Tumblix.Content;

namespace Tumblix.Tests;

/// <summary>A test that plays a small stage with the game's own racers, camera and controls.</summary>
public abstract class RoundTest : UiTest
{
    /// <summary>
    /// Null until Play has run, so Player, Position and Bots can't be used before it.
    /// </summary>
    protected GamePlayController Round { get; private set; } = null!;
    protected GameModeCSO Mode => GameManager.Mode;
    protected Player Player => Round.PlayerController.Player;
    /// <summary>
    /// Read afresh each time; keep a copy to compare with a later position.
    /// </summary>
    protected Vector3 Position => Player.View.Transform.Position;
    protected IReadOnlyList<Bot> Bots => Round.BotController.Bots;

    private protected void Play(RoundKind kind, Action<Stage> build, bool bots = false, int checkpoint = 0, string? mode = null)
    {
        Pellar.Local.LocalServices.Install();
        RemoteConfig.CONFIG.spawnBot = bots;
        GameLayers.Install();
        // One state for each animation and each trick, with an empty clip, so that code playing a
        // state by name finds it. Skins, boards and the mode share the one controller built from
        // them.
        var states = Enum.GetNames<AnimationState>().Concat(BoardRacers.Tricks).Select(n => new AnimatorState(n, new AnimationClip())).ToArray();
        var controller = new AnimatorController { States = states };
        var skin = Template.Build("Skin", o => { o.Add(new Animator{Controller = controller}); return o.Add(new CharacterVisualConfig()); });
        // The collider is disabled, yet its radius still matters: the player's own sphere is
        // expected to match that of the fitted board.
        var board = Template.Build("Board", o => { o.Add(new SphereCollider{Radius=.4f, Center=new(0,.4f,0), Enabled=false}); return o.Add(new VehicleVisualConfig{_animator = o.Add(new Animator{Controller = controller})}); });
        var vehicles = new VehicleManagerCSO { _id = "v", vehicles = [new VehicleCSO { prefab = board }] };
        var user = new UserConfigManagerCSO { _id = "u" };
        var m = new GameModeCSO
        {
            _id = "m", Name = kind.ToString(), gameMode = GameMode.ClearMap, animatorController = controller,
            config = [new GameMode_ConfigCSO { prefab = RoundTemplate.Create("Test", kind, build) }],
            startStage = kind == RoundKind.Pogo ? new StartStage_PogoSO() : kind == RoundKind.Skateboard ? new StartStage_SkateboardSO() : new StartStage_NormalSO(),
            endStage = new EndStage_FallRaceCSO(),
        };
        var universe = new Universe
        {
            saveName = "s", pogoVehicle = vehicles, skateboardVehicle = vehicles,
            SOs = [m, vehicles, user, new GameModeManagerCSO{_id="1"}, new SkinManagerCSO { _id="2", characters = [new CharacterCSO { prefab = skin }] }, new DailyLoginManagerCSO{_id="3"}, new TimeRewardManagerCSO{_id="4"}, new LuckySpinManagerCSO{_id="5"},
              new BoosterManangerCSO { _id="6", _shifterBoosterCSO = new(), doubleJumpBoosterCso = new(), skipCheckpointBoosterBoosterCso = new() }, new TutorialManagerCSO{_id="7"}],
        };
        var g = new SceneObject("Game");
        g.Add(new UniverseController { Universe = universe });
        g.Add(new GameManager { gameModeCSO = m });
        g.Add(new AudioManager { audioContainer = new(), userConfigManagerCSO = user, music = g.Add(new SoundSource()), sfx = g.Add(new SoundSource()), footStep = g.Add(new SoundSource()) });
        // The controls are added to the stage's prefab, so this has to be done before CreateGame
        // starts the round from the mode.
        var t = m.CurrentStage.Prefab;
        var canvas = Canvas.Create("Hud", t.Transform, 0).Transform;
        FloatingJoystick Stick() { var r = canvas.AddRect("Stick").Pin(Alignment.BottomLeft, new(300, 300), default); var b = r.AddRect("B").Pin(Alignment.Center, new(100,100), default); r.SceneObject.Add(new Image()); return r.SceneObject.Add(new FloatingJoystick { Background = b, Handle = b.AddRect("H") }); }
        t.cameraControlJoyStick = Stick();
        t.moveControlJoystick = Stick();
        // Only the move stick listens to keys; the camera stick has to be dragged.
        t.moveControlJoystick.SceneObject.Add(new JoystickKeys());
        var jr = canvas.AddRect("Jump").Pin(Alignment.BottomRight, new(100, 100), default).SceneObject;
        // Space works by way of this button, so switching the button off also cuts off the key.
        jr.Add(new Image()); jr.Add(new Button { ClickOnPress = true }); jr.Add(new ButtonKeys { Keys = [Key.Space] });
        m.SetTotalPoint(99); m.SetCheckPoint(checkpoint);
        m.StartStage.CreateGame();
        // The view can be found only after CreateGame, and the jump listeners need its player
        // controller, hence the order.
        Round = Scenes.Find<GamePlayControllerView>()!.Data;
        var jump = Scenes.Find<Button>()!;
        jump.Clicked.AddListener(Round.PlayerController.InvokePlayerJump);
        jump.Held.AddListener(Round.PlayerController.InvokeOnJumpHold);
        // Gives the player time to come to rest, so that a test starts from a settled position.
        StepSeconds(2);
    }

    /// <summary>
    /// A floor from -10 to 200 leaves room for long runs; furnish adds to it and may be null.
    /// </summary>
    private protected void PlayFlat(RoundKind kind, Action<Stage>? furnish = null) =>
        Play(
            kind,
            stage =>
            {
                stage.Floor(-10, 200);
                furnish?.Invoke(stage);
            }
        );

    protected void LoadRound() { }

    /// <summary>
    /// W is still held on return, so the player keeps running until the test releases it.
    /// </summary>
    protected void RunUp()
    {
        Hold(Key.W);
        StepSeconds(1);
    }

    /// <summary>
    /// Measures the straight line between start and end, height included, so on a slope it gives
    /// the speed along the slope.
    /// </summary>
    protected float SpeedOver(float seconds)
    {
        var from = Position;
        StepSeconds(seconds);
        return Vector3.Distance(from, Position) / seconds;
    }

    /// <summary>
    /// Returns a height in the world, not a rise, and counts the starting height, so the result is
    /// never below it.
    /// </summary>
    protected float HighestOver(float seconds)
    {
        var top = Position.Y;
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
            // Stops a jump that never ends from hanging the test run.
            Assert.True(frames < 600, "The player never landed.");
            Step();
            top = MathF.Max(top, Position.Y);
        }
        // Length ignores height and Height is relative to the given start, so a landing on a ledge
        // changes neither rule. Without a jump in progress the loop is skipped and Seconds is 0.
        return ((Position - from).Flat.Length(), top - from.Y, frames * Time.PhysicsDelta);
    }

    /// <summary>Presses the jump key once and follows the jump.</summary>
    protected (float Length, float Height, float Seconds) Jump()
    {
        // Taken before the key press, so that movement during the tap counts towards the jump.
        var from = Position;
        Tap(Key.Space);
        Assert.True(Player.Jump.IsJumping, "The player did not jump.");
        return Flight(from);
    }
}
