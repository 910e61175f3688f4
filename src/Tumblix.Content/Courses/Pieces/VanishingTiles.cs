/*
 * Builds floors of tiles that give way when touched, or that fade in and out on a timer. Each tile
 * helper places its tile relative to the site's present origin and returns the object that the
 * route is measured from. The caller then adds route points on that object and advances the site
 * by one tile, so a tile must be made before the site moves on. The stepping pieces leave both of
 * those steps to HopOver.
 */
using Nimbra;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>
    /// Both the side of a square tile and the distance that the site advances for it; the trapdoors
    /// are built to it as well.
    /// </summary>
    private const float TileSize = 3;

    /// <summary>A bridge of abutting tiles that shudder when trodden on and are gone a moment later.</summary>
    public static Piece CrumblingBridge(int rows, int columns = 1, float seconds = 0.9f) =>
        site =>
        {
            for (var row = 0; row < rows; row++)
            {
                // The list makes the whole row at once, before the site advances; the query alone
                // would create nothing until it was read. Columns are centred on the way: three
                // stand at -3, 0 and 3, two at -1.5 and 1.5.
                var tiles = Enumerable
                    .Range(0, columns)
                    .Select(column => CrumblingTile(site, (column - (columns - 1) / 2f) * TileSize, seconds))
                    .ToList();
                // An even row has no tile on the centre line, so the point is shifted left from
                // the tile just right of it. At least one column is needed, or the index fails.
                site.Pass(tiles[columns / 2], new(columns % 2 == 0 ? -0.5f : 0, 0, 0));
                site.Advance(TileSize);
            }
        };

    /// <summary>Crumbling tiles with gaps between them.</summary>
    public static Piece CrumblingSteps(int count, float gap, float sway = 0, float rise = 0, float seconds = 0.9f) =>
        Series(count, Gap(gap, rise), i => site => HopOver(site, CrumblingTile(site, sway * SideOf(i), seconds)));

    /// <summary>Round tiles that fade away under the player, with gaps between them.</summary>
    public static Piece FadingSteps(
        int count,
        float gap,
        float sway = 0,
        float rise = 0,
        float seconds = 1.3f,
        float drift = 0
    ) => Series(count, Gap(gap, rise, drift), i => site => HopOver(site, FadingTile(site, sway * SideOf(i), seconds)));

    /// <summary>Tiles that come and go by themselves, in a wave that runs forward.</summary>
    public static Piece BlinkingSteps(int count, float gap, float sway = 0, float seconds = 1.6f) =>
        Series(
            count,
            Gap(gap),
            i => site => HopOver(site, BlinkingTile(site, sway * SideOf(i), seconds, delay: 0.85f * i))
        );

    /// <summary>
    /// The tile is what disappears, so the handler sits on its parent and watches through a
    /// detector on the tile. Only the look is handed to the shudder, which runs for the same time
    /// as the handler waits.
    /// </summary>
    private static SceneObject CrumblingTile(Site site, float shift, float seconds)
    {
        var place = site.Add("Crumbling tile", new(shift, 0, TileSize / 2));
        var tile = place.AddChild("Tile").SolidSlab(TileSize, TileSize, thickness: 0.6f);
        var look = tile.AddChild("Look");
        look.ShowShared(null, () => Decks.Vanishing(TileSize - 0.15f, TileSize - 0.15f));
        tile.Add(new Shudder { _look = look.Transform, _seconds = seconds });
        place.Add(
            new DisappearHandler
            {
                _collisionDetector = tile.Add(new CollisionDetector()),
                _disappearGameObject = tile,
                _disappearTime = seconds,
            }
        );
        return tile;
    }

    private static SceneObject FadingTile(Site site, float shift, float seconds)
    {
        const float radius = TileSize / 2 + 0.1f;
        var tile = site.Add("Fading tile", new(shift, 0, TileSize / 2)).SolidDisc(radius);
        tile.ShowShared(
            null,
            () =>
                Decks.RoundPlate(
                    Signals.Vanishes,
                    radius,
                    Patterns.Disc(0.22f, 10).At(1, 0, 0).Around(8) + Patterns.Disc(0.4f)
                )
        );
        // The floor's collider is looked up before the zone is added, so that the search cannot
        // find the zone instead.
        var floor = tile.GetComponentInChildren<Collider>()!;
        tile.AsZone(Colliders.Zone(TileSize - 0.5f, 0.3f, TileSize - 0.5f))
            .Add(new FadeHandler { _collider = floor, _fadeDuration = seconds });
        return floor.SceneObject;
    }

    /// <summary>
    /// The delay sets the wave: BlinkingSteps passes 0.85 times the index, so the first three tiles
    /// start at 0, 0.85 and 1.7 seconds.
    /// </summary>
    private static SceneObject BlinkingTile(Site site, float shift, float seconds, float delay)
    {
        var middle = new Vector3(shift, 0, TileSize / 2);

        // Hidden inside the tile, this frame shows where it will come back.
        const float frame = TileSize - 0.4f;
        var bar = Solids.Box(frame, 0.1f, 0.12f, bevel: 0).Painted(Signals.Vanishes.Lighter(0.45f)).Glowing();
        site.Draw(bar.At(0, -0.2f, frame / 2).Around(4).At(middle));

        var place = site.Add("Blinking tile", middle);
        var tile = place.AddChild("Tile").SolidSlab(TileSize, TileSize, thickness: 0.6f);
        place.Add(
            new SwitchFade
            {
                objectRenderer = tile.ShowShared(null, () => Decks.Vanishing(TileSize, TileSize)),
                _isLoop = true,
                isFadingIn = false,
                timeStart = delay,
                fadeDuration = 0.6f,
                delayBetweenLoops = seconds,
            }
        );
        return tile;
    }

    private static void HopOver(Site site, SceneObject tile)
    {
        // Route points are given in the tile's own scaled space, so distances are divided by its
        // scale. At a scale of 3, -0.3 becomes -0.1 and still means 0.3 short of the middle.
        var scale = tile.Transform.LocalScale.Z;
        site.Pass(tile, new(0, 0, -0.3f / scale));
        site.Pass(tile, new(0, 0, (TileSize / 2 - Site.TakeOffMargin) / scale));
        site.Advance(TileSize);
    }
}
