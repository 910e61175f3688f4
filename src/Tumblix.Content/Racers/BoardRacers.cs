namespace Tumblix.Content;

/// <summary>
/// The player and the bots on skateboards, with all their tuning. <see cref="Reach"/> says what it comes to.
/// </summary>
internal static class BoardRacers
{
    /// <summary>Of the sphere on every board's template, which touches the ground between its wheels.</summary>
    public const float SphereRadius = 0.4f;

    /// <summary>The states of a board's animator that jumps are drawn from.</summary>
    public static readonly string[] Tricks = ["Ollie", "Kickflip", "Spin"];

    // Just enough to hold a board still on the usual slope. More would stop it dead at a rail and jolt it at landings.
    private const float WheelFriction = 0.18f;

    // Enough to keep a board below a slope's speed limit, where the rules would take a quarter of its speed at a
    // stroke.
    private const float Drag = 1.12f;
    private const float JumpForce = 2.6f;

    public static PlayerView CreatePlayer() => RacerTemplate.ForPlayer("Skateboard player", AddPlayerMotion);

    public static BotView CreateBot() => RacerTemplate.ForBot("Skateboard bot", AddBotMotion);

    private static void AddPlayerMotion(PlayerView player, RacerBody body)
    {
        var rigidBody = body.AddRigidBody(WheelFriction, Drag);
        player.AddSubView(
            nameof(Player.Jump),
            new PlayerSkateboardJumpView
            {
                rb = rigidBody,
                jumpNormalForce = JumpForce,
                forceMode = ForceMode.VelocityChange,
            }
        );
        var move = new PlayerSkateboardMoveView
        {
            smokeFx = RacerEffects.BoardSmoke(body.Facing.SceneObject),
            turnSpeed = 14,
        };
        player.AddSubView(nameof(Player.Move), Paced(move, rigidBody, body, share: 1));
        Speedometer.AddTo(move);
        player.AddSubView(nameof(Player.Move), WithProbes(new PlayerSkateboardAutoBalancingView(), body));
        player.AddSubView(
            nameof(Player.Vehicle),
            new PlayerVehicleView
            {
                animations = [.. Tricks.Select(body.AddAnimation)],
                container = body.Vehicle,
                playerContainer = body.Rider,
                playerView = body.Root,
            }
        );
        player.AddSubView(nameof(Player.Move), CarvingOf(rigidBody, body));
    }

    private static void AddBotMotion(BotView bot, RacerBody body)
    {
        var rigidBody = body.AddRigidBody(WheelFriction, Drag);
        var move = new BotMoveView
        {
            stoppingDistance = 2 * Reach.BotCheckpointRadius,
            wanderStrength = 0.15f,
            wanderFrequency = 0.6f,
        };
        bot.AddSubView(nameof(Bot.Move), Paced(move, rigidBody, body, share: 0.95f));
        bot.AddSubView(nameof(Bot.Move), new Slipstream { _board = move, _spread = 1.2f });
        bot.AddSubView(nameof(Bot.Move), WithProbes(new BotAutoBalancingView(), body));
        RacerTemplate.AddJumpAtHoles(bot, body, rigidBody, JumpForce, lookAhead: 0.8f);
        bot.AddSubView(
            nameof(Bot.Vehicle),
            new BotVehicleView_Skateboard
            {
                container = body.Vehicle,
                BotContainer = body.Rider,
                BotView = body.Root,
            }
        );
        bot.AddSubView(nameof(Bot.Move), CarvingOf(rigidBody, body));
    }

    private static Carving CarvingOf(RigidBody rigidBody, RacerBody body) =>
        new()
        {
            _body = rigidBody,
            _facing = body.Facing,
            _figure = body.Look,
            _vehicle = body.Vehicle,
        };

    /// <summary>Gives a move view a share of the player's speeds.</summary>
    private static PropelledMoveView<T> Paced<T>(
        PropelledMoveView<T> view,
        RigidBody rigidBody,
        RacerBody body,
        float share
    )
        where T : RacerMove
    {
        view.rb = rigidBody;
        view.rotateTarget = body.Facing;
        // On plain ground a board is pushed by what it may reach, and no faster.
        view.normalForwardForce = view.normalMaxSpeed = Reach.BoardSpeed * share;
        view.slopeForwardForce = Reach.BoardSlopePeakSpeed * share;
        view.flySlopeForwardForce = Reach.BoardFlySpeed * share;
        return view;
    }

    private static DeckBalancingView<T> WithProbes<T>(DeckBalancingView<T> view, RacerBody body)
        where T : RacerMove
    {
        const float reach = 0.5f;

        view.rotateTarget = body.Facing;
        view.groundLayer = GameLayers.Floors;
        view.rayOffset = 2 * reach;
        view.rayDistance = 2;
        view.alignSpeed = 12;
        view.frontPoint = Probe(Vector3.Forward);
        view.rearPoint = Probe(Vector3.Back);

        // The view lowers the right of the deck when its right probe finds higher ground, so that one stands left.
        view.rightPoint = Probe(Vector3.Left);
        view.leftPoint = Probe(Vector3.Right);
        return view;

        Transform Probe(Vector3 side) =>
            body.Facing.SceneObject.AddChild("Probe", (side + Vector3.Up) * reach).Transform;
    }
}
