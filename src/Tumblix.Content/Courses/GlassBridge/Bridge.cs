namespace Tumblix.Content;

/// <summary>
/// A glass bridge: a starting deck, spans of panes with resting places between them, and the chest's terrace.
/// </summary>
/// <param name="theme">Where it stands.</param>
/// <param name="crossing">All that lies between the deck and the terrace.</param>
internal sealed class Bridge(Theme theme, params Piece[] crossing)
{
    private const float DeckWidth = 11;
    private const float DeckLength = 12;
    private const float FallDepth = 9;
    private const float ChestScale = 1.7f;

    /// <summary>From the near edge of the terrace.</summary>
    private const float ChestDistance = 5;

    public void Build(Stage stage)
    {
        var site = Lay(stage.Root);
        var chest = Chests.Create(site.Add("Prize", new(0, 0, ChestDistance)));
        chest.Transform.LocalScale = new(ChestScale);
        KillVolumes.AddNet(stage.Root, site.LowestFloor - FallDepth);
        site.Root.Add(new PaneLore());
        site.Root.Add(new PoolItemManager { _poolItems = [Effects.GlassBreak(), Effects.GlassTouch()] });

        stage.Add(new MapSkyboxView { _skyboxMaterials = theme.Sky });
        stage.Add(
            new MapGlassBridgeView
            {
                _leftContainer = GlassPanes.Side(site, -1),
                _rightContainer = GlassPanes.Side(site, 1),
                secretChest = chest,
            }
        );
        stage.Add(new GlassBridgeSecretChestView { secretChest = chest, _skinReward = new SkinRewardSO() });
    }

    public Shot Pose(Transform set)
    {
        Lay(set);
        return new(new(3.2f, 7.5f, -2), new(-0.6f, 0, 17), 52) { Sky = theme.Sky };
    }

    /// <summary>An island to catch one's breath on between two spans.</summary>
    public static Piece Landing(float length = 6) =>
        site =>
        {
            site.Lay(Pieces.Platform(length, DeckWidth));
            Garden(site, -length / 2, length / 3);
        };

    /// <summary>Leaves the cursor on the near edge of the terrace.</summary>
    private Site Lay(Transform root)
    {
        var site = new Site(new SceneObject("Bridge", root), theme).MoveTo(Vector3.Back * DeckLength / 2);
        site.Lay([StartingDeck, .. crossing, Terrace]).Close();
        Scenery.Dress(root, theme, [site.Bounds], seed: site.Line.Count);
        return site;
    }

    private static void StartingDeck(Site site)
    {
        site.Draw(Fixtures.Fence(site.Theme, DeckWidth - 1).Turned(0, 90, 0).At(0.5f - DeckWidth / 2, 0, 0.4f));
        site.Add("Fence", new(0, 0, 0.4f)).AsObstacle(Colliders.Zone(DeckWidth, 0.8f, 0.2f));
        site.Lay(Pieces.Walkway(DeckLength, DeckWidth));
        var arrows = Model.Many(
            2,
            i => Patterns.Chevron.Scaled(1.7f).At(GlassPanes.Offset, Patterns.Coat, -1.4f - 1.2f * i)
        );
        site.Draw(arrows.Painted(site.Theme.Floor.Accent).Paired());
        Garden(site, -4, 2);
    }

    private static void Terrace(Site site)
    {
        var edge = site.Position;
        var rug =
            Patterns.Disc(2.6f, 20).Painted(Signals.Machine).At(0, Patterns.Coat, 0)
            + Patterns.Star(2.4f, 1.4f, 8).Painted(Signals.Gold).At(0, 2 * Patterns.Coat, 0);
        site.Draw(rug.At(0, 0, ChestDistance));
        site.Draw(Fixtures.Post(site.Theme, 1.2f, 0.2f).At(DeckWidth / 2 - 0.5f, 0, 0.6f).Paired());
        site.Floor(new(0, 0, 3.5f), DeckWidth, 7);
        site.Rest(new(0, 0, ChestDistance));
        Garden(site, 4, 2);

        // With every skin owned there is no chest, and the line behind it ends the round.
        site.Advance(7);
        site.Lay(Pieces.FinishArch(DeckWidth, runOut: 8));
        site.MoveTo(edge);
    }

    /// <summary>A tree on an islet at each side of the way, with plants along the edges.</summary>
    private static void Garden(Site site, float z, float spread)
    {
        var (theme, random) = (site.Theme, new RandomSource(site.Line.Count));
        foreach (var side in (int[])[-1, 1])
        {
            var islet = new Vector3(side * (DeckWidth / 2 + 2.6f), -0.4f, z);
            site.Draw((Fixtures.Footing(theme, 1.7f) + random.Pick(theme.Trees).Model).At(islet));
            site.Draw(
                Model.Many(
                    2,
                    i => random.Pick(theme.Plants).Model.At(side * (DeckWidth / 2 - 1), 0, z + (i - 0.5f) * spread)
                )
            );
        }
    }
}
