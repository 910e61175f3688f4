namespace Tumblix.Content;

/// <summary>What a theme's islands are made of.</summary>
/// <param name="Turf">The ground on top.</param>
/// <param name="Lip">The ground where it hangs over the edge.</param>
/// <param name="Rock">The highest layer of rock.</param>
/// <param name="Bedrock">The lowest.</param>
/// <param name="Water">What its ponds and falls run with.</param>
internal readonly record struct Terrain(Color Turf, Color Lip, Color Rock, Color Bedrock, Color Water)
{
    public static Terrain Hex(uint turf, uint lip, uint rock, uint bedrock, uint water) =>
        new(Color.Hex(turf), Color.Hex(lip), Color.Hex(rock), Color.Hex(bedrock), Color.Hex(water));
}
