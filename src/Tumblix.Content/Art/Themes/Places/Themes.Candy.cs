namespace Tumblix.Content;

internal static partial class Themes
{
    /// <summary>Iced cakes and lollipops in a pink sky.</summary>
    public static Theme Candy { get; } =
        new()
        {
            Name = nameof(Candy),
            Floor = FloorPalette.Hex(0xFFF0D2, 0xFF9CC2, 0xC9855A, 0x8F5648, 0x3FD1B4),
            Inlay = () => Inlays.Sprinkles,
            Sky = SkyOf(zenith: 0x8F8CFA, horizon: 0xFFD9EC, nadir: 0x7A96F7, shade: 0xC4AEE6, sun: 0x45541C),
            Terrain = Terrain.Hex(0xFFC9E2, 0xFF8FC2, 0xF7CE94, 0x8F5648, 0x66E0CC),
            Cloud = CloudOf(0xFFF5FA, 0xF7A8DC),
            Trees = Props(
                () => Sweets.Lollipop(0x4FD0F0),
                () => Sweets.Cane(0x3FD1A8),
                () => Sweets.IceCream(0x94EDC4),
                () => Sweets.Lollipop(0xFFC23F)
            ),
            Plants = Props(
                () => Sweets.Gumdrop(0x7FE6A8),
                () => Sweets.Gumdrop(0xFFDD66),
                () => Sweets.Gumdrop(0xB394FF)
            ),
            Landmarks = Props(
                () => Sweets.Cupcake(0xFFF4DF, 0x6FD3F2),
                () => Sweets.Doughnut(0xFF86BE),
                () => Buildings.Cottage(0xD18F5C, 0xFFFFFF)
            ),
            Floaters = Props(
                () => Balloons.Bunch(0x8FF0DC, 0xFFE680, 0xFF8FBF),
                () => Balloons.HotAir(0x7FDDF0, 0xFFFFFF)
            ),
            Peaks = Props(
                () => Mountains.Pudding(0xB5705C, 0xFFFFFF),
                () => Mountains.Hills(0xC070E6, 0xFF8FC8),
                () => Mountains.Hills(0x4FB8D6, 0x8FF0CF)
            ),
            HasRainbows = true,
            Weather = new([0xFFFFFF, 0xFFE36E, 0x7FE0FF], Rate: 12, Gravity: 0.4f, Tumbles: true),
        };
}
