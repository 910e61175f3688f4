/*
 * Builds a pack in three passes over the entries: create every parameter, link the combiners to
 * their children, then publish the labelled ones. Creating all of them first lets an entry refer
 * to one further down the list. The arrays share their indexes, so parameters[i] always belongs to
 * all[i], and is null where the type has no class.
 */
namespace Nimbra;

/// <summary>A designer's graph of parameters, from which every <see cref="Create"/> builds a fresh pack.</summary>
public class ParametersBlueprint : Asset
{
    [Designer]
    public List<ParametersBlueprintEntry> entries = [];

    public IEnumerable<string?> Labels => Entries.Select(entry => entry.label);

    private IEnumerable<ParametersBlueprintEntry> Entries => (entries ?? []).OfType<ParametersBlueprintEntry>();

    /// <summary>Two entries with one label are logged, and then fail as a duplicate key.</summary>
    public ParameterPack Create()
    {
        ParametersBlueprintEntry[] all = [.. Entries];
        var labelled = all.Where(entry => !string.IsNullOrWhiteSpace(entry.label)).ToArray();
        if (labelled.DistinctBy(entry => entry.label).Count() < labelled.Length)
            SuperLog.LogError("DUPLICATE PARAMETER LABEL", this);

        var parameters = all.Select(entry => entry.Create()).ToArray();
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].IsValue || parameters[i] is not AParameterCombiner combiner)
                continue;
            var references = all[i].references ?? [];
            // Children are added in entry order, not reference order, and a GUID that matches no
            // entry adds nothing. AddParam refuses a link that would close a cycle.
            for (var j = 0; j < all.Length; j++)
            {
                if (parameters[j] is { } child && references.Contains(all[j].guid))
                    combiner.AddParam(child);
            }
        }

        var pack = new ParameterPack();
        for (var i = 0; i < all.Length; i++)
        {
            if (!string.IsNullOrWhiteSpace(all[i].label) && parameters[i] is { } parameter)
                pack.paramDict.Add(all[i].label!, parameter);
        }
        return pack;
    }
}
