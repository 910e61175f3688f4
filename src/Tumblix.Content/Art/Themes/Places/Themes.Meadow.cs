namespace Tumblix.Content;

internal static partial class Themes
{
    /// <summary>Green islands and windmills on a summer morning.</summary>
    public static Theme Meadow { get; } =
        new()
        {
            Name = nameof(Meadow),
            Floor = FloorPalette.Hex(0x8FDC5E, 0x62C04E, 0xE6B47C, 0xB07F6A, 0xFFFFFF),
            Inlay = () => Inlays.Daisy,
            Sky = SkyOf(zenith: 0x2F86F5, horizon: 0xBDE9FF, nadir: 0x3FA2F7, shade: 0xA6B8EB, sun: 0x66521A),
            Terrain = Terrain.Hex(0x9BE564, 0x4FB84C, 0xE0A872, 0x96707E, 0x5CD0FF),
            Cloud = CloudOf(0xFFFFFF, 0xA9CFFA),
            Trees = Props(() => Trees.Round(0x5CCB52), () => Trees.Poplar(0x3DB864), () => Trees.Round(0xFFB3D4)),
            Plants = Props(
                () => Plants.Flowers(0xFFFFFF),
                () => Plants.Bush(0x4DBE55),
                () => Plants.Flowers(0xFF9CC8),
                () => Plants.Stones(0xD5D3E6)
            ),
            Landmarks = [Buildings.Windmill(0xF2705E), new(() => Buildings.Castle(0xFFF4E6, 0x5C8CF2, 0xFFD23F))],
            Floaters = Props(
                () => Balloons.HotAir(0xFFD23F, 0xFF8FBF),
                () => Balloons.Bunch(0xFFD95C, 0xFF8FBF, 0x7FD4FF)
            ),
            Peaks = Props(() => Mountains.Hills(0x2E9E8A, 0x7FDC6A), () => Mountains.Peak(0x5A86D8, 0xFFFFFF, seed: 1)),
            HasRainbows = true,
            Weather = new([0xFFFFFF, 0xFFD1E6], Rate: 10, Gravity: 0.3f, Tumbles: true),
        };
}
