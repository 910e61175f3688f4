/*
 * Builds floors on which the danger or the ground itself turns. Both pieces work in the site's
 * frame, mark the bots' way with Pass and then advance by the length they have used, so that the
 * next piece joins on. A signed time sets the direction of turning: Twirlers flips it from disc to
 * disc, and Carousel leaves it to the caller.
 */
using Nimbra.MonoAnim;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Round floors, left and right in turn, each swept by a figure whose arms run the racers' way.</summary>
    public static Piece Twirlers(Toy figure, int count, int arms, float secondsPerTurn) =>
        site =>
        {
            const float radius = 7;
            const float shift = 2.6f;

            // The disc reaches into its neighbours, a little lower, so that the way on and off it is broad.
            const float middle = 5.6f;
            for (var i = 0; i < count; i++)
            {
                // Figure and arms are given the same signed time, so a change to its sign has to
                // reach both.
                var (hub, seconds) = (new Vector3(SideOf(i) * shift, 0, middle), SideOf(i) * secondsPerTurn);
                site.RoundFloor(hub + Vector3.Down * 0.04f, radius);
                SweeperArms(site, hub, arms, middle - 0.3f, seconds);
                var (_, look) = figure.AddTo(site.Add("Twirler", hub + Vector3.Up * (figure.Radius + 0.3f)));
                look.Add(new Spinner { axis = Vector3.Up, speed = 360 / seconds });

                // The hub lies 2.6 to one side, so a point on the centre line leads past the
                // figure instead of into it.
                site.Pass(new(0, 0, middle));
                site.Advance(2 * middle);
                if (i < count - 1)
                    site.Lay(Platform(3.5f, 8));
            }
        };

    /// <summary>A great turntable with toys riding on it. A negative time turns it the other way.</summary>
    public static Piece Carousel(Toy rider, int riders, float secondsPerTurn, float radius = 6.5f) =>
        site =>
        {
            var sense = MathF.Sign(secondsPerTurn);
            var disc = site.Add("Carousel", new(0, 0, radius)).SolidDisc(radius);
            disc.AddChild("Hold").AsZone(new SphereCollider { Radius = radius - 0.4f }).Add(new HolderHandler());
            // The key holds both values that the model is built from.
            disc.ShowShared((radius, sense), () => CarouselFloor(radius, sense));
            disc.Add(new Spinner { axis = Vector3.Up, speed = 360 / secondsPerTurn });
            for (var i = 0; i < riders; i++)
            {
                var turn = Quaternion.Euler(0, 360f * i / riders, 0);
                // With a positive sense the disc carries its -x side towards +z, so a rider placed
                // there and turned along with its place faces the way it rides. A negative sense
                // needs the +x side.
                var (body, look) = rider.AddTo(disc, turn * new Vector3(-sense * radius * 0.6f, rider.Radius, 0));
                body.Transform.LocalRotation = turn;
                look.Add(new Tilter { range = 10, speed = 240 + 20 * i });
            }

            // These points belong to the site and not to the disc, so they stay in line while it
            // turns: 1.5, 6.5 and 12.2 at the default radius.
            site.Pass(new(0, 0, 1.5f));
            site.Pass(new(0, 0, radius));
            site.Pass(new(0, 0, 2 * radius - 0.8f));
            site.Advance(2 * radius);
        };

    private static Model CarouselFloor(float radius, float sense) =>
        Model.Of(
            Decks.RoundPlate(
                Signals.Moves,
                radius,
                Patterns.Chevron.Scaled(radius * 0.15f).At(-sense * radius * 0.87f, 0, 0).Around(16)
                    + Patterns.Star(radius * 0.3f, radius * 0.15f)
            ),
            Patterns.Ring(radius * 0.76f, radius * 0.4f, 24).Painted(Signals.Gold.Lighter(0.45f)),
            Solids.Sphere(0.17f, 6).Painted(Signals.Chalk).Glowing().At(radius + 0.1f, -0.22f, 0).Around(16)
        );
}
