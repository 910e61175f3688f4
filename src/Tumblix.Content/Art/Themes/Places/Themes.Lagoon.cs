namespace Tumblix.Content;

internal static partial class Themes
{
    /// <summary>Sand, palms and lighthouses over a turquoise deep.</summary>
    public static Theme Lagoon { get; } =
        new()
        {
            Name = nameof(Lagoon),
            Floor = FloorPalette.Hex(0xFCEBB8, 0x7FDDB4, 0xDDB388, 0xA08486, 0x35BFB0),
            Sky = SkyOf(
                zenith: 0x1FA0F5,
                horizon: 0xBFF7F2,
                nadir: 0x12BCD1,
                shade: 0xA3C4E6,
                sun: 0x66451A,
                sunHeight: 1
            ),
            Terrain = Terrain.Hex(0xFFF0B8, 0xF5D18A, 0xDBA67F, 0x8F7FB0, 0x3FC9F5),
            Cloud = CloudOf(0xFFFFFF, 0x8AE0EB),
            Trees = Props(() => Trees.Palm(0x3FC95C), () => Trees.Palm(0x7ADB4A).Turned(0, 160, 0)),
            Plants = Props(
                () => Plants.Tuft(0x3FC46E),
                () => Plants.Starfish(0xFF8F7A),
                () => Plants.Flowers(0xFF7AB0),
                () => Plants.Bush(0x35BA70)
            ),
            Landmarks = Props(() => Buildings.Lighthouse(0x4F7AF0), () => Buildings.BeachHut(0xFF7AA8)),
            Floaters = Props(
                () => Balloons.HotAir(0xFFD23F, 0xFF8F6B),
                () => Balloons.Bunch(0xFF8FBF, 0xFFFFFF, 0xFFD95C)
            ),
            Peaks = Props(
                () => Mountains.Hills(0x128F9E, 0x3FCC7A).Scaled(0.7f, 1.05f, 0.7f),
                () => Mountains.Peak(0x1FA894, 0x5CD680, seed: 4).Scaled(1, 0.75f, 1)
            ),
            HasRainbows = true,
        };
}
