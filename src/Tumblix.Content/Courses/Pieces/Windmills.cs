/*
 * Builds a narrow lane with mills on alternate sides, whose sails cut down through slots in the
 * floor. The solid floor is one unbroken slab; only its drawing is split. The loop goes forward
 * along z, and each mill draws the floor up to its slot before adding its rotor, model and traps.
 * The traps stand at the same angles as the drawn sails.
 */
using Nimbra.MonoAnim;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Mills beside a narrow lane, left and right in turn, whose sails sweep down through it.</summary>
    public static Piece Windmills(
        int count,
        float secondsPerTurn,
        int sails = 3,
        float width = 3,
        float spacing = 6.5f
    ) =>
        site =>
        {
            const float reach = 4.6f;
            const float slot = 0.7f;
            var length = count * spacing + 1;
            site.Add("Floor", new(0, 0, length / 2)).SolidSlab(width, length);

            // The floor is drawn with a slot for each mill's sails, too narrow to be worth falling through.
            var from = 0f;
            for (var i = 0; i < count; i++)
            {
                // Set back 1.4 from the lane's edge and 1.4 up, a sail of 4.6 reaches about 4.4
                // sideways at floor level, which spans nearly all of a lane 3 wide.
                var axle = new Vector3(SideOf(i) * (width / 2 + 1.4f), 1.4f, 0.5f + spacing * (i + 0.5f));
                DrawFloor(axle.Z - slot / 2);
                site.Draw(
                    (Fixtures.Footing(site.Theme, 1).At(0, -1.6f, 0) + Fixtures.Hub(0.55f, 2.2f).At(0, -1.6f, 0)).At(
                        axle + Vector3.Forward * 0.9f
                    )
                );

                var rotor = site.Add("Windmill", axle);
                rotor.ShowShared(sails, () => Sails(sails, reach));
                // The spin changes sign with the side, so that the sail over the lane is on its
                // way down at every mill.
                rotor.Add(new Spinner { axis = Vector3.Forward, speed = SideOf(i) * 360 / secondsPerTurn });
                AddSpokes(
                    rotor,
                    Vector3.Forward,
                    sails,
                    Colliders.Box(new(reach, 0.6f, 0.2f), Vector3.Right * reach / 2)
                );
                site.Rest(new(0, 0, axle.Z - 2));
            }
            DrawFloor(length);
            site.Leave(length);

            void DrawFloor(float to)
            {
                // Relies on calls in rising order, as each starts where the last slot ended. With
                // the default spacing the first mill is at 3.75, so the first slab runs from 0 to
                // 3.4 and the next starts at 4.1.
                site.Draw(Decks.Slab(site.Theme, width, to - from).At(0, 0, (from + to) / 2));
                from = to + slot;
            }
        };

    private static Model Sails(int count, float reach)
    {
        const int stripes = 5;
        var stripe = (reach - 0.5f) / stripes;
        // With a reach of 4.6 each stripe takes 0.82, and its box is 0.06 longer so that
        // neighbours overlap. The first starts at 0.5, inside the golden ball of radius 0.62.
        var sail = Model.Many(
            stripes,
            i =>
                Solids
                    .Box(stripe + 0.06f, 0.55f + 0.1f * i, 0.26f, 0.08f)
                    .Painted(i % 2 == 0 ? Signals.Kills : Signals.Chalk)
                    .At(0.5f + (i + 0.5f) * stripe, 0, 0)
        );
        return Model.Many(count, i => sail.Turned(0, 0, 360f * i / count)) + Solids.Sphere(0.62f).Painted(Signals.Gold);
    }
}
