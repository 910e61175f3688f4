namespace Tumblix.Content;

/// <summary>
/// The player and the bots on foot, with all their tuning. <see cref="Reach"/> says what it comes to.
/// </summary>
internal static class FootRacers
{
    private const float SecondsToTopSpeed = 0.25f;

    public static PlayerView CreatePlayer() => RacerTemplate.ForPlayer("Player", AddPlayerMotion);

    /// <summary>A bot that runs straight at its target and jumps at holes.</summary>
    public static BotView CreateBot() =>
        RacerTemplate.ForBot("Bot", (bot, body) => AddBotMotion(bot, body, Reach.BotSpeed, wander: 0.25f, spring: 6));

    /// <summary>
    /// The same for wide lanes. Bots always start behind the player, so only one that is faster is ever seen in a race.
    /// </summary>
    public static BotView CreateSprinter() =>
        RacerTemplate.ForBot(
            "Sprinter",
            (bot, body) =>
            {
                AddBotMotion(bot, body, Reach.SprinterSpeed, wander: 0.4f, spring: 2.6f);

                // As wide as its turning circle, or one that was shoved aside would orbit its checkpoint.
                var legs = bot.GetComponent<BotMoveView>()!;
                legs.stoppingDistance = 2 * Reach.BotCheckpointRadius;
                bot.AddSubView(nameof(Bot.Move), new Pacing { _spread = 0.25f });
                bot.AddSubView(nameof(Bot.Move), new ElbowRoom { _body = legs.rb, _whileRunning = true });
            }
        );

    /// <summary>A bot whose hop is about one row of panes long.</summary>
    public static BotView CreateBridgeBot() =>
        RacerTemplate.ForBot(
            "Bridge bot",
            (bot, body) =>
            {
                AddBotMotion(bot, body, speed: 6, wander: 0, spring: 6);
                bot.GetComponent<BotAutoJumpView>()!.holeCheckDistance = GlassPanes.Length / 2;
                var legs = bot.GetComponent<BotMoveView>()!;
                bot.AddSubView(nameof(Bot.Move), new PaneChoice { _legs = legs, _body = legs.rb });
                AddRestInSafety(bot, legs.rb);
            }
        );

    /// <summary>A bot that follows one of the stage's paths.</summary>
    public static BotView CreateWaypointBot() => RacerTemplate.ForBot("Waypoint bot", AddWaypointMotion);

    private static void AddPlayerMotion(PlayerView player, RacerBody body)
    {
        var capsule = body.AddController();
        player.AddSubView(
            nameof(Player.Jump),
            new PlayerJumpView
            {
                characterController = capsule,
                rotateTarget = body.Facing,
                jumpForce = 0.8f,
                jumpAccleration = 100,
                gravity = -16,

                // A runner drops off an edge at twice this at once, so it decides how late a jump may come.
                maxFallSpeed = -6,
                forwardJumpForce = 0.3f,
            }
        );
        player.AddSubView(
            nameof(Player.Move),
            new PlayerMoveView
            {
                characterController = capsule,
                rotateTarget = body.Facing,
                maxSpeed = Reach.RunSpeed,
                acceleration = Reach.RunSpeed / SecondsToTopSpeed,

                // A runner keeps its speed through a turn, and a wider one would swing it off a beam.
                turnSpeed = 50,
            }
        );
        player.AddSubView(
            nameof(Player.Climb),
            new PlayerClimbView
            {
                characterController = capsule,
                rotateTarget = body.Facing,
                ClimbSpeed = Reach.ClimbSpeed,
            }
        );
    }

    private static void AddBotMotion(BotView bot, RacerBody body, float speed, float wander, float spring)
    {
        body.AddCapsule();

        // With more grip a bot can hang for good on a ledge or on the shoulder of a round toy.
        var rigidBody = body.AddRigidBody(friction: 0.08f);
        bot.AddSubView(
            nameof(Bot.Move),
            new BotMoveView
            {
                rb = rigidBody,
                rotateTarget = body.Facing,
                normalForwardForce = speed,
                normalMaxSpeed = speed,
                slopeForwardForce = speed,
                flySlopeForwardForce = speed,
                stoppingDistance = Reach.BotCheckpointRadius,
                wanderStrength = wander,
                wanderFrequency = 0.6f,
            }
        );
        RacerTemplate.AddJumpAtHoles(bot, body, rigidBody, spring, lookAhead: 0.5f);
        bot.AddSubView(nameof(Bot.Climb), new BotClimbWaypointView { rb = rigidBody, rotateTarget = body.Facing });
        body.Root.Add(new Leaper { _view = bot, _body = rigidBody });
        body.Root.Add(new Entrance { _look = body.Rider, _puff = RacerEffects.Arrival(body.Root) });
    }

    private static void AddWaypointMotion(BotView bot, RacerBody body)
    {
        body.AddCapsule();
        var rigidBody = body.AddRigidBody(friction: 0.6f);
        bot.AddSubView(
            nameof(Bot.Move),
            new BotBrainWaypointView
            {
                rb = rigidBody,
                rotateTarget = body.Facing,
                stoppingDistance = Reach.WaypointRadius,
            }
        );
        bot.AddSubView(
            nameof(Bot.Move),
            new BotMoveWaypointView
            {
                rb = rigidBody,
                rotateTarget = body.Facing,
                normalForwardForce = Reach.PathWalkSpeed,
                stoppingDistance = 0.2f,
                wanderStrength = 0.5f,
            }
        );
        bot.AddSubView(
            nameof(Bot.Jump),
            new BotJumpWaypointView
            {
                rb = rigidBody,
                rotateTarget = body.Facing,
                jumpNormalForce = 2.1f,
            }
        );
        bot.AddSubView(nameof(Bot.Climb), new BotClimbWaypointView { rb = rigidBody, rotateTarget = body.Facing });
        AddRestInSafety(bot, rigidBody);
    }

    private static void AddRestInSafety(BotView bot, RigidBody rigidBody)
    {
        bot.AddSubView(nameof(Bot.Move), new ElbowRoom { _body = rigidBody });
        bot.AddSubView(nameof(Bot.Move), new Cheering { _body = rigidBody });
    }
}
