namespace Tumblix.Content;

internal static partial class Themes
{
    /// <summary>Dark rock, smoke and embers, lit from below.</summary>
    public static Theme Volcano { get; } =
        new()
        {
            Name = nameof(Volcano),
            Floor = FloorPalette.Hex(0xE3D9FC, 0x9F8AE6, 0x6A4FA8, 0x43306E, 0xFFD98A),
            Sky = SkyOf(
                zenith: 0x24124A,
                horizon: 0xE0604F,
                nadir: 0x47194F,
                shade: 0xB8A3CF,
                sun: 0x52522B,
                sunHeight: 0.65f
            ),
            Terrain = Terrain.Hex(0x7D6E9C, 0x54477A, 0x5E4266, 0xF0663D, 0xFF7014),
            Cloud = CloudOf(0xF07F5C, 0x732963),
            Trees = Props(
                () => Trees.Charred(0x45345C, 0xFFB43D),
                () => Trees.Basalt(0x8C80B0),
                () => Trees.Crystals(0xFFA83D)
            ),
            Plants = Props(
                () => Plants.Stones(0x54477A),
                () => Trees.Crystals(0xFFC24F).Scaled(0.24f),
                () => Plants.Tuft(0xC294B8)
            ),
            Landmarks = Props(
                () => Mountains.Volcano(0x66527F).Scaled(5, 6.5f, 5).At(0, 0, 1.5f),
                () => Buildings.Castle(0x8C80B0, 0x4A3366, 0xFFB43D)
            ),
            Floaters = Props(() => Balloons.Lanterns(0xFF9A4A)),
            Peaks = Props(
                () => Mountains.Volcano(0x331A4D).Scaled(1.2f),
                () => Mountains.Peak(0x2B1447, 0x47245C, seed: 6).Scaled(0.85f)
            ),
            Weather = new([0xFFC24F, 0xFF8A33], Rate: 28, Gravity: -0.5f),
        };
}
