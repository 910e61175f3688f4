namespace Tumblix.Content;

/// <summary>
/// A row of sections, each a checkpoint and the pieces that lead on from it, written down as one walks it.
/// </summary>
internal sealed class Course
{
    /// <summary>How far under a section's lowest floor a fall ends.</summary>
    private const float FallDepth = 7;

    private readonly List<Stretch> _sections = [];
    private readonly Func<int, Piece> _checkpoint;
    private Theme _theme;
    private bool _hasBotLeaps;

    /// <summary>One for each section: the first stands at the start.</summary>
    public int Checkpoints => _sections.Count;

    private Course(Theme theme, Func<int, Piece> checkpoint) => (_theme, _checkpoint) = (theme, checkpoint);

    /// <summary>Begins a course whose first checkpoint is at the origin.</summary>
    /// <param name="theme">The theme of the first sections.</param>
    /// <param name="checkpoint">The piece that opens the section of each index; a flag unless given.</param>
    public static Course In(Theme theme, Func<int, Piece>? checkpoint = null) =>
        new(theme, checkpoint ?? (index => Pieces.FlagCheckpoint(index)));

    /// <summary>Changes the theme from the next checkpoint on.</summary>
    public Course Into(Theme theme)
    {
        _theme = theme;
        return this;
    }

    /// <summary>Gives bots on foot an unseen springboard wherever the pieces have marked a leap.</summary>
    public Course WithBotLeaps()
    {
        _hasBotLeaps = true;
        return this;
    }

    public Course Section(params Piece[] pieces)
    {
        _sections.Add(new(_theme, pieces));
        return this;
    }

    /// <summary>Ends the last section with a finish; the arch unless another is given.</summary>
    public Course Finish(Piece? finish = null)
    {
        _sections[^1] = _sections[^1] with { Pieces = [.. _sections[^1].Pieces, finish ?? Pieces.FinishArch()] };
        return this;
    }

    /// <summary>
    /// Builds the whole course with its surroundings, and gives the stage its checkpoints, sky and floors.
    /// </summary>
    public void Build(Stage stage)
    {
        var sites = Lay(stage.Root, _sections.Count);
        foreach (var site in sites)
            KillVolumes.AddPit(site, site.LowestFloor - FallDepth);
        if (_hasBotLeaps)
            foreach (var leap in sites.SelectMany(site => site.Leaps))
                BotLeap.Add(leap);
        stage.Add(new MapCheckpointView { _totalFront = 6, _totalBack = 3 });
        stage.Add(KillVolumes.AddRisingNet(stage.Root, sites));
        stage.Add(new MapSkyboxView { _skyboxMaterials = sites[0].Theme.Sky });
    }

    /// <summary>Lays some sections and their surroundings, without any rules: enough for a picture.</summary>
    public IReadOnlyList<Site> Lay(Transform root, int count, int first = 0)
    {
        List<Site> sites = [];
        foreach (var (index, section) in _sections.Index().Skip(first).Take(count))
        {
            var site = new Site(new SceneObject($"Section {index}", root), section.Theme);
            if (index > first)
                site.Follow(sites[^1]);
            site.Lay([_checkpoint(index), .. section.Pieces]).Close();
            sites.Add(site);
        }
        Scenery.Dress(root, [.. sites.Select(site => (site.Theme, site.Bounds))], seed: _sections.Count);
        return sites;
    }

    private sealed record Stretch(Theme Theme, Piece[] Pieces);
}
