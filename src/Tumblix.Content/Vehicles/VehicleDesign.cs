namespace Tumblix.Content;

/// <summary>The looks of one vehicle, standing on the origin and facing +z.</summary>
/// <param name="Frame">All that the rider touches.</param>
/// <param name="Trail">The colour that it leaves in the air.</param>
internal sealed record VehicleDesign(Model Frame, Color Trail)
{
    /// <summary>The part of a pogo stick below its footrests, which stretches as it hops.</summary>
    public Model Spring { get; init; } = Model.Empty;
}
