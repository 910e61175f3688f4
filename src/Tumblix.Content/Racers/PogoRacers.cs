namespace Tumblix.Content;

/// <summary>
/// The player and the bots on pogo sticks, with all their tuning. <see cref="Reach"/> says what it comes to.
/// </summary>
internal static class PogoRacers
{
    public static PlayerView CreatePlayer() => RacerTemplate.ForPlayer("Pogo player", AddPlayerMotion);

    public static BotView CreateBot() => RacerTemplate.ForBot("Pogo bot", AddBotMotion);

    private static void AddPlayerMotion(PlayerView player, RacerBody body)
    {
        var capsule = Mount(body);
        player.AddSubView(
            nameof(Player.Jump),
            new PlayerPogoJumpView
            {
                characterController = capsule,
                rotateTarget = body.Facing,
                jumpForce = 2,
                jumpAccleration = 101,
                // Without a combo nothing is thrown ahead: steering alone carries the rider, and letting go stops it.
                jumpMultiphier = new Vector2(-0.5f),
                gravity = -25,
                maxFallSpeed = -6,
            }
        );
        player.AddSubView(nameof(Player.Jump), new HopHint());
        player.AddSubView(
            nameof(Player.Move),
            new PlayerPogoMoveView
            {
                _characterController = capsule,
                _rotateTarget = body.Facing,
                Speed = 5.2f,
                maxAngle = 12,
                returnSpeed = 8,
            }
        );
        player.AddSubView(
            nameof(Player.Vehicle),
            new PlayerPogoVehicleView
            {
                _container = body.Vehicle,
                _jumpEffect = RacerEffects.PogoJump(body.Root),
                _landingEffect = RacerEffects.Landing(body.Root),
            }
        );
    }

    private static void AddBotMotion(BotView bot, RacerBody body)
    {
        var capsule = Mount(body);
        bot.AddSubView(
            nameof(Bot.Jump),
            new BotPogoJumpView
            {
                characterController = capsule,
                rotateTarget = body.Facing,
                jumpForce = 2.3f,
                jumpAccleration = 100,
                // A bot cannot steer in the air, so the sideways part of a full combo is all but cancelled.
                jumpMultiphier = new Vector2(-1.3f, 0.6f),
                gravity = -25,
                maxFallSpeed = -12,
            }
        );
        bot.AddSubView(
            nameof(Bot.Move),
            new BotPogoMoveView { _characterController = capsule, _rotateTarget = body.Facing }
        );

        // Even a few steps behind the player, a hop would hide the pad that the player is about to land on.
        bot.GetComponent<LensShyness>()!._wholeDistance = 7.6f;
        bot.AddSubView(nameof(Bot.Move), new HopAim { _capsule = capsule, _spread = 0.8f });
        bot.AddSubView(
            nameof(Bot.Vehicle),
            new BotVehicleView_Pogo
            {
                container = body.Vehicle,
                _jumpEffect = RacerEffects.PogoJump(body.Root),
                _landingEffect = RacerEffects.Landing(body.Root),
            }
        );
    }

    private static CapsuleController Mount(RacerBody body)
    {
        body.Rider.LocalPosition = Vector3.Up * PogoFrame.FootrestHeight;
        return body.AddController();
    }
}
