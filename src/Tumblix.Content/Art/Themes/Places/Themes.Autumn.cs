namespace Tumblix.Content;

internal static partial class Themes
{
    /// <summary>Turning leaves and giant mushrooms in golden light.</summary>
    public static Theme Autumn { get; } =
        new()
        {
            Name = nameof(Autumn),
            Floor = FloorPalette.Hex(0xB9D977, 0x8CB85E, 0xC08A62, 0x8A5E60, 0xFFF1D6),
            Sky = SkyOf(
                zenith: 0x6E9CF5,
                horizon: 0xFFE3BD,
                nadir: 0x7F92E8,
                shade: 0xB3ADD6,
                sun: 0x61521A,
                sunHeight: 0.6f
            ),
            Terrain = Terrain.Hex(0xD6DB66, 0x9CAD42, 0xBA825C, 0x73546E, 0x5CBDF0),
            Cloud = CloudOf(0xFFF5E3, 0xE8B8BF),
            Trees = Props(
                () => Trees.Round(0xFF9433),
                () => Trees.Poplar(0xFFCC38, bark: 0xF5EBDC),
                () => Trees.Round(0xEB5F4A)
            ),
            Plants = Props(Plants.Pumpkin, () => Plants.Toadstool(0xEB6A54), () => Plants.Bush(0xD9803A)),
            Landmarks =
            [
                new(() => Trees.Mushroom(0xF2604F).Scaled(2.6f).At(0, 0, 1)),
                Buildings.Windmill(0x4F94A8),
                new(() => Buildings.Cottage(0xFFF1D6, 0xD1604A)),
            ],
            Floaters = Props(() => Balloons.HotAir(0x3FA8A0, 0xFFF1D6), () => Balloons.HotAir(0x8F66C2, 0xFFD466)),
            Peaks = Props(
                () => Mountains.Hills(0xA84F52, 0xF28A33),
                () => Mountains.Hills(0x94703D, 0xE6B833),
                () => Mountains.Peak(0x8A6B9E, 0xFFF7E6, seed: 5)
            ),
            Weather = new([0xFF9433, 0xFFCC38, 0xE0603F], Rate: 22, Gravity: 0.45f, Tumbles: true),
        };
}
