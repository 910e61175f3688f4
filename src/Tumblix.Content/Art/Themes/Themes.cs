/*
 * Creates the eight places and lists them in All. Each is built once, when the class is
 * initialised, and kept in a get-only property, so a named theme and its entry in All are the same
 * object. Create derives the simple tree and plant from the floor palette, which is all that sets
 * one theme's props apart from another's.
 */
namespace Tumblix.Content;

/// <summary>All the places that stages are set in.</summary>
internal static class Themes
{
    public static Theme Meadow { get; } =
        Create(nameof(Meadow), FloorPalette.Hex(0x8FDC5E, 0x62C04E, 0xE6B47C, 0xB07F6A, 0xFFFFFF));
    public static Theme Candy { get; } =
        Create(nameof(Candy), FloorPalette.Hex(0xFFF0DC, 0xFFB9D5, 0xD99A70, 0xA06A62, 0x8FE3CF));
    public static Theme Canyon { get; } =
        Create(nameof(Canyon), FloorPalette.Hex(0xF7D9A0, 0xE8B67E, 0xCF8A68, 0x94586A, 0x4FC4B8));
    public static Theme Snow { get; } =
        Create(nameof(Snow), FloorPalette.Hex(0xF4FAFF, 0xC4DDF8, 0x94B4E8, 0x7580CC, 0x5C7CE0));
    public static Theme Lagoon { get; } =
        Create(nameof(Lagoon), FloorPalette.Hex(0xFCEBB8, 0x7FDDB4, 0xDDB388, 0xA08486, 0x35BFB0));
    public static Theme Autumn { get; } =
        Create(nameof(Autumn), FloorPalette.Hex(0xC8CF6A, 0xA2B257, 0xC08A62, 0x8A5E60, 0xFFF1D6));
    public static Theme Volcano { get; } =
        Create(nameof(Volcano), FloorPalette.Hex(0xA79CBE, 0x82769F, 0x62567E, 0x403558, 0xF5E3C8));
    public static Theme Night { get; } =
        Create(nameof(Night), FloorPalette.Hex(0x9C9CF0, 0xC9CCFF, 0x6660BE, 0x443C8C, 0x9FF5DC));

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the themes: any
    /// theme declared after it would be null here.
    /// </summary>
    public static IReadOnlyList<Theme> All { get; } = [Meadow, Candy, Canyon, Snow, Lagoon, Autumn, Volcano, Night];

    /// <summary>
    /// The props are passed as functions, so no model is built here.
    /// </summary>
    private static Theme Create(string name, FloorPalette floor) =>
        new()
        {
            Name = name,
            Floor = floor,
            Sky = new Sky(),
            Trees =
            [
                new(() =>
                    Solids.Sphere(1.4f).Painted(floor.Trim).At(0, 2.8f, 0)
                    + Solids.Cylinder(0.3f, 2).Painted(floor.Side).At(0, 1, 0)
                ),
            ],
            Plants = [new(() => Solids.Dome(0.5f).Painted(floor.Trim))],
        };
}
