/*
 * Pairs each vehicle's name with a template to ride and a portrait to show. The two public lists
 * pass a name and a design factory to the helper for their kind, which wraps the factory in
 * lambdas. The template's lambda has PogoFrame or BoardFrame assemble the design onto the vehicle,
 * while the portrait's poses the joined model. Within each list, order matters, since the plain
 * vehicle comes first.
 */
namespace Tumblix.Content;

/// <summary>
/// The templates and portraits of everything that can be ridden. The first of each kind is the plain one.
/// </summary>
internal static class Vehicles
{
    public static IReadOnlyList<Collectible<VehicleVisualConfig>> PogoSticks() =>
        [
            PogoStick("Boing", PogoDesigns.Classic),
            PogoStick("Peppermint", PogoDesigns.Sweet),
            PogoStick("Daisy Hop", PogoDesigns.Daisy),
            PogoStick("Flamingo", PogoDesigns.Flamingo),
            PogoStick("Moonshot", PogoDesigns.Rocket),
            PogoStick("Royal Bounce", PogoDesigns.Royal),
        ];

    public static IReadOnlyList<Collectible<VehicleVisualConfig>> Skateboards() =>
        [
            Skateboard("Zippy", BoardDesigns.Classic),
            Skateboard("Melon Slice", BoardDesigns.Melon),
            Skateboard("Ice Lolly", BoardDesigns.Lolly),
            Skateboard("Goldfish", BoardDesigns.Fish),
            Skateboard("Daydream", BoardDesigns.Cloud),
            Skateboard("Afterburner", BoardDesigns.Jet),
        ];

    private static Collectible<VehicleVisualConfig> PogoStick(string name, Func<VehicleDesign> design) =>
        new(
            name,
            Template.Deferred<VehicleVisualConfig>(name, stick => PogoFrame.Assemble(stick, design())),
            Studio.Portrait(name, () => Whole(design()).Turned(0, 0, 16), from: new(0.45f, 0.25f, 1))
        );

    /// <summary>
    /// The factory itself is passed on, so no design is built while the list is made; each lambda
    /// calls it for itself.
    /// </summary>
    private static Collectible<VehicleVisualConfig> Skateboard(string name, Func<VehicleDesign> design) =>
        new(
            name,
            Template.Deferred<VehicleVisualConfig>(name, board => BoardFrame.Assemble(board, design())),
            Studio.Portrait(name, () => Whole(design()).Turned(-18, 0, 0), from: new(1, 1, -0.55f))
        );

    /// <summary>
    /// A portrait needs a single model, whereas a pogo stick keeps its spring on a child object to
    /// stretch it. A design that sets no spring adds the empty model.
    /// </summary>
    private static Model Whole(VehicleDesign design) => design.Frame + design.Spring;
}
