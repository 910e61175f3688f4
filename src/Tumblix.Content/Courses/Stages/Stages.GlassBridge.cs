/*
 * Lists the glass bridge stages, each one a theme followed by spans of glass, with a landing
 * between spans where there are several. A span pairs a colour with a structure and a helper that
 * sets out its steps. Bridges are described here as data, and OfBridge turns each one into a
 * catalogue entry.
 */
using static Tumblix.Content.BridgeStructures;
using static Tumblix.Content.GlassPanes;

namespace Tumblix.Content;

internal static partial class Stages
{
    public static IReadOnlyList<StageEntry> GlassBridge() =>
        [
            OfBridge("Pennant Way", new(Themes.Meadow, Span(Color.Hex(0x9FF0FF), Suspension, Level(6)))),
            OfBridge(
                "Sugar Hoops",
                new(
                    Themes.Candy,
                    Span(Color.Hex(0x6FDCFF), SugarHoops, Rising(0, 0.45f, 0.45f, 0.3f, 0, -0.3f, -0.5f, -0.5f))
                )
            ),
            OfBridge(
                "Icicle Stair",
                new(
                    Themes.Snow,
                    Span(Color.Hex(0x6BFFC4), IceTrusses, Rising(0, 0.5f, 0.5f, 0.5f, 0.5f)),
                    Bridge.Landing(),
                    Span(Color.Hex(0xFF8FC4), IceTrusses, Rising(0.5f, 0.5f, 0.5f, 0.5f, 0.5f))
                )
            ),
            OfBridge(
                "Lantern River",
                new(
                    Themes.Night,
                    Span(Color.Hex(0x6FE4FF), Lanterns, Winding(0, 0.9f, 0.6f, -0.6f)),
                    Bridge.Landing(),
                    Span(Color.Hex(0xFF9ED6), Lanterns, Winding(-0.9f, -1, -0.6f, 0.6f)),
                    Bridge.Landing(),
                    Span(Color.Hex(0x8CF5E0), Lanterns, Winding(1, 1, 0, -1))
                )
            ),
        ];

    /// <summary>
    /// Build and Pose are handed over as delegates of the same Bridge, so round and picture share
    /// one description. The checkpoint count stays at its default of 0.
    /// </summary>
    private static StageEntry OfBridge(string name, Bridge bridge) =>
        new(name, RoundTemplate.Create(name, RoundKind.GlassBridge, bridge.Build), Picture(name, bridge.Pose));
}
