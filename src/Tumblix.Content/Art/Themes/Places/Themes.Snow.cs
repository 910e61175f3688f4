namespace Tumblix.Content;

internal static partial class Themes
{
    /// <summary>Pines and snowmen at dawn on a winter's day.</summary>
    public static Theme Snow { get; } =
        new()
        {
            Name = nameof(Snow),
            Floor = FloorPalette.Hex(0xF4FAFF, 0xA9CDF7, 0xC9927A, 0x8F5F7A, 0x4A68DB),
            Inlay = () => Inlays.Snowflake,
            Sky = SkyOf(
                zenith: 0x5C94FA,
                horizon: 0xFCE0F0,
                nadir: 0x5C94F0,
                shade: 0xA8BAF0,
                sun: 0x614A14,
                sunHeight: 0.65f
            ),
            Terrain = Terrain.Hex(0xFFFFFF, 0xD6E8FF, 0x8FD2F5, 0x6672D1, 0x7AD6FF),
            Cloud = CloudOf(0xFFFAFF, 0xA8B8F7),
            Trees = Props(
                () => Trees.Pine(0x1F9484, 0xF2FAFF),
                () => Trees.Crystals(0x8FDCFF),
                () => Trees.Pine(0x1F8078, 0x5CC4A8)
            ),
            Plants = Props(
                () => Plants.Bush(0xFFFFFF),
                () => Plants.Stones(0x9CAEDE),
                () => Trees.Crystals(0xA8E6FF).Scaled(0.24f)
            ),
            Landmarks = Props(
                () => Buildings.Snowman(0xF2606E),
                () => Buildings.Cottage(0xC9805A, 0xFFFFFF),
                () => Buildings.Castle(0xD6F0FF, 0x7A7CF0, 0xFF8FBF)
            ),
            Floaters = Props(() => Balloons.HotAir(0xFFD466, 0x35B8A8), () => Balloons.HotAir(0xFF9CC8, 0x7A7CF0)),
            Peaks = Props(
                () => Mountains.Peak(0x4C62C4, 0xFFFFFF, seed: 2),
                () => Mountains.Peak(0x6684DE, 0xFFFFFF, seed: 3)
            ),
            Weather = new([0xFFFFFF], Rate: 45, Gravity: 0.7f),
        };
}
