/*
 * Assembles the templates for players and bots, leaving the way they move to the caller. Each
 * build makes a RacerBody on the root first, adds the main view, then attaches sub views that are
 * handed parts of that body and are bound by name to a member of the racer's data. The caller's
 * addMotion runs last, on the same view and body. Wired and AddBoosters supply the death and
 * booster views, and AddJumpAtHoles is a helper for bots that have a rigid body.
 */
using Nimbra;

namespace Tumblix.Content;

/// <summary>The views that racers have whatever they ride: contacts, skin, animation and death.</summary>
internal static class RacerTemplate
{
    /// <summary>A racer's template.</summary>
    /// <param name="name">The template's name.</param>
    /// <param name="addMotion">Adds the collider and the views that move it.</param>
    public static PlayerView ForPlayer(string name, Action<PlayerView, RacerBody> addMotion) =>
        Template.Build(
            name,
            root =>
            {
                // The body comes first because the views below take its detector, rider, facing
                // and root. On this layer the player passes through bots and through whatever is
                // solid for bots alone.
                var body = new RacerBody(root, TagName.PlayerTag, GameLayers.Player);
                var player = root.Add(new PlayerView { _container = body.Facing });
                player.AddSubView(
                    nameof(Player.Collision),
                    new PlayerCollisionView { collisionDetector = body.Detector }
                );
                player.AddSubView(
                    nameof(Player.Animation),
                    new PlayerAnimationView { _animations = body.AddAnimations() }
                );
                player.AddSubView(nameof(Player.Visual), new PlayerVisualView { _container = body.Rider });
                player.AddSubView(nameof(Player.Died), Wired(new PlayerDiedView(), body));
                player.AddSubView(nameof(Player.Won), new PlayerWonView());
                AddBoosters(player, body);
                // Sub views are set up in the order they are added, so those that move the racer
                // follow the shared ones. The vehicle's container is already in use by the death
                // view at this point, so addMotion may add to it but must not replace it.
                addMotion(player, body);
                return player;
            }
        );

    /// <inheritdoc cref="ForPlayer"/>
    public static BotView ForBot(string name, Action<BotView, RacerBody> addMotion) =>
        Template.Build(
            name,
            root =>
            {
                // Bots on this layer pass through each other and through the player, but are still
                // stopped by the BotsOnly layer.
                var body = new RacerBody(root, TagName.BotTag, GameLayers.Bot);
                var bot = root.Add(new BotView());
                bot.AddSubView(nameof(Bot.Collision), new BotCollisionView { collisionDetector = body.Detector });
                bot.AddSubView(nameof(Bot.Animation), new BotAnimationView { _animations = body.AddAnimations() });
                bot.AddSubView(nameof(Bot.Visual), new BotVisualView { _container = body.Rider });
                bot.AddSubView(nameof(Bot.Died), Wired(new BotDiedView(), body));
                // Added straight to the object and not as a sub view, so it is bound to no member
                // of the bot's data.
                root.Add(new LensShyness { _look = body.Look });
                addMotion(bot, body);
                return bot;
            }
        );

    /// <summary>
    /// Lets a bot that is moved by forces jump, and makes it do so when the floor ends this far ahead.
    /// </summary>
    public static void AddJumpAtHoles(BotView bot, RacerBody body, RigidBody rigidBody, float force, float lookAhead)
    {
        // Both views are bound to the same Jump member: this one holds the rigid body and the
        // push, the next one looks for the hole. VelocityChange ignores mass, so the force given
        // is the speed gained at take-off.
        bot.AddSubView(
            nameof(Bot.Jump),
            new BotJumpView
            {
                rb = rigidBody,
                jumpNormalForce = force,
                forceMode = ForceMode.VelocityChange,
            }
        );
        // The probe sees the Ground layer alone. An obstacle ahead does not count as floor, and
        // neither does a floor that carries only its tag.
        bot.AddSubView(
            nameof(Bot.Jump),
            new BotAutoJumpView
            {
                targetRotate = body.Facing,
                holeCheckDistance = lookAhead,
                sphereRadius = 0.15f,
                groundLayer = GameLayers.Floors,
            }
        );
    }

    /// <summary>
    /// Generic so that the player's and the bot's death views share one wiring. The view itself
    /// comes back, ready to be passed on to AddSubView.
    /// </summary>
    private static RacerDiedView<T> Wired<T>(RacerDiedView<T> view, RacerBody body)
        where T : RacerDied
    {
        view._fxDeath = RacerEffects.Death(body.Root);
        view.characterContainer = body.Rider.SceneObject;
        view.vehicleContainer = body.Vehicle.SceneObject;
        return view;
    }

    /// <summary>
    /// Only players get these. Shift is called twice so that changing and changing back each have
    /// their own emitter, and one can start while the other's particles are still in the air.
    /// </summary>
    private static void AddBoosters(PlayerView player, RacerBody body)
    {
        player.AddSubView(
            nameof(Player.Shift),
            new PlayerShiftView
            {
                _shifter = Skins.Shifter(),
                _container = body.Rider,
                _fxShift = RacerEffects.Shift(body.Root),
                _fxDeShift = RacerEffects.Shift(body.Root),
            }
        );
        player.AddSubView(
            nameof(Player.DoubleJump),
            new PlayerDoubleJumpView
            {
                _doubleJumpEffect = RacerEffects.DoubleJump(body.Root),
                _activeEffect = RacerEffects.BoosterOn(body.Root),
            }
        );
    }
}
