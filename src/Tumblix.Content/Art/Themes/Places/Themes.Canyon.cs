namespace Tumblix.Content;

internal static partial class Themes
{
    /// <summary>Mesas and cactuses at sunset.</summary>
    public static Theme Canyon { get; } =
        new()
        {
            Name = nameof(Canyon),
            Floor = FloorPalette.Hex(0xFAE9C6, 0xE8C79A, 0xCF8A68, 0x94586A, 0x4FC4B8),
            Sky = SkyOf(
                zenith: 0x7A5CD6,
                horizon: 0xFFBE7D,
                nadir: 0xB560B5,
                shade: 0xBFA8DB,
                sun: 0x525A1C,
                sunHeight: 0.55f
            ),
            Terrain = Terrain.Hex(0xFFDC94, 0xF0A860, 0xE8845A, 0x8F4A70, 0x5CE0DC),
            Cloud = CloudOf(0xFFDBB8, 0xF5809E),
            Trees = Props(
                () => Trees.Cactus(0x52BF78),
                () => Trees.Hoodoo(0xF7B67F, 0xDE7C58),
                () => Trees.Cactus(0x7ACB62)
            ),
            Plants = Props(() => Plants.Tuft(0x5CBF94), () => Plants.Stones(0xDE8C68), () => Plants.Bush(0xA8C25C)),
            Landmarks = Props(() => Mountains.Arch(0xF7A872, 0xDE7454), () => Buildings.Pyramid(0xFFD98F, 0x3FC9BE)),
            Floaters = Props(() => Balloons.HotAir(0x3FC9BE, 0xFFF4DF), () => Balloons.HotAir(0xFFD25C, 0x9A66D9)),
            Peaks = Props(
                () => Mountains.Mesa(0xB8506A, 0x963F6B, seed: 1),
                () => Mountains.Mesa(0xD1685A, 0xAD4C62, seed: 2)
            ),
            Heavens = HeavensOf(() => Backdrop.Orb(Canyon!.Sky, 0xFFF7CF, bearing: 15, radius: 19)),
        };
}
