namespace Tumblix.Content;

internal static partial class Themes
{
    /// <summary>Glowing crystals and lanterns under the moon.</summary>
    public static Theme Night { get; } =
        new()
        {
            Name = nameof(Night),
            Floor = FloorPalette.Hex(0xAECBEE, 0xE0EEFF, 0x5674B8, 0x37448C, 0x9FF5DC),
            Inlay = () => Inlays.Sparkle,
            Sky = SkyOf(zenith: 0x0F0F42, horizon: 0x7050C7, nadir: 0x1C2678, shade: 0x9CA3E0, sun: 0x4F5224),
            Terrain = Terrain.Hex(0x5CC2CC, 0x3D8AC2, 0x8A7FDB, 0x4F3FA3, 0x3FDBE0),
            Cloud = CloudOf(0x8C99F5, 0x3F3FA8),
            Trees = Props(
                () => Trees.Crystals(0x5CF0E6),
                () => Trees.Mushroom(0xC285FF, glow: 1),
                () => Trees.Crystals(0xFF8FE0),
                () => Trees.Pine(0x29528F, 0x5CB8D1)
            ),
            Plants = Props(
                () => Plants.Toadstool(0x7AF5DC, glow: 1),
                () => Trees.Crystals(0xC79CFF).Scaled(0.24f),
                () => Plants.Tuft(0x66D9D1)
            ),
            Landmarks = Props(
                () => Trees.Crystals(0x7AD9FF).Scaled(2.7f),
                () => Buildings.Castle(0xBDB8F5, 0x7A4FD1, 0xFFE58A),
                () => Trees.Mushroom(0x4FE0D1, glow: 1).Scaled(2.6f).At(0, 0, 1)
            ),
            Floaters = Props(() => Balloons.Lanterns(0xFFB85C), () => Balloons.Star(0xFFE680)),
            Peaks = Props(
                () => Mountains.Peak(0x14144F, 0x9CA8FF, seed: 7).Scaled(0.85f),
                () => Mountains.Hills(0x0F1247, 0x24308A).Scaled(0.8f)
            ),
            Heavens = HeavensOf(() => Backdrop.Stars() + Backdrop.Orb(Night!.Sky, 0xFFF9DE, bearing: -17, radius: 13)),
            Weather = new([0xE6FF9C, 0x9CFFEB], Rate: 18, Gravity: -0.08f),
        };
}
