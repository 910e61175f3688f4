using Nimbra;

namespace Tumblix.Content;

/// <summary>The part of a round's template that differs from stage to stage: its scenery and its features.</summary>
internal sealed class Stage(Transform root, MapControllerView map)
{
    /// <summary>The parent of all that the stage is made of. It stands at the origin.</summary>
    public Transform Root => root;

    /// <summary>Seconds from the stage's appearance to its start signal.</summary>
    public float StartDelay
    {
        set => map._timer = value;
    }

    /// <summary>
    /// Gives the stage a feature: checkpoints, a sky, lava, chests. Add checkpoints before chests and floors.
    /// </summary>
    public void Add<THandler>(View<THandler> feature)
        where THandler : MapHandler
    {
        // The map controller names each handler after its type.
        map.AddSubView(typeof(THandler).Name, feature);
    }
}
