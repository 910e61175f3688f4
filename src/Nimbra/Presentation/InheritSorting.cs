using Engine.UI;

namespace Nimbra;

/// <summary>Gives renderers the draw order of a canvas or renderer above them, plus an offset.</summary>
public class InheritSorting : Behaviour
{
    public enum ParentType
    {
        Canvas,
        Renderer,
    }

    [Designer]
    public ParentType parentType;

    [Designer]
    public int offsetLayer;

    [Designer]
    public int offsetOrder;

    /// <summary>The source, if not the nearest one on or above this object.</summary>
    [Designer]
    public Component? manualParent;

    /// <summary>The renderers to change, if not all on and below this object.</summary>
    [Designer]
    public Renderer[] manualRenderers = [];

    public void Inherit()
    {
        if (SourceSorting() is not var (layer, order))
            return;

        foreach (var renderer in manualRenderers.Length > 0 ? manualRenderers : GetComponentsInChildren<Renderer>())
            (renderer.SortingLayer, renderer.SortingOrder) = (layer + offsetLayer, order + offsetOrder);
    }

    protected override void OnEnable() => Inherit();

    private (int Layer, int Order)? SourceSorting() =>
        parentType switch
        {
            ParentType.Canvas
                when Source<Canvas>() is { } canvas && (canvas.Root == canvas || canvas.OverrideSorting) => (
                canvas.SortingLayer,
                canvas.SortingOrder
            ),
            ParentType.Renderer when Source<Renderer>() is { } renderer => (
                renderer.SortingLayer,
                renderer.SortingOrder
            ),
            _ => null,
        };

    private T? Source<T>()
        where T : Component => manualParent is T { IsDestroyed: false } manual ? manual : GetComponentInParent<T>();
}
