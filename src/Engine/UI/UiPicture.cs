/*
 * Flattens the canvas trees into one list of graphics, each with the transform, scale, alpha,
 * pointer blocking and mask that it inherits. Collect sorts the canvases into layers and walks
 * each one depth first, so a higher index lies further in front. The searches by point run through
 * that list from its end. They see the UI as it was at the last Collect, which must run again
 * after a change.
 */
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Every graphic in view, back to front. Drawing and the pointer read the same list, so they cannot disagree.</summary>
internal sealed class UiPicture
{
    private readonly List<UiElement> _elements = [];
    /// <summary>
    /// Elements hold ranges into this list, so during a Collect edges may be appended but not
    /// removed or reordered.
    /// </summary>
    private readonly List<HalfPlane> _maskEdges = [];
    private readonly List<Canvas> _layers = [];

    /// <summary>
    /// The span views the list's own storage, so don't keep it across a Collect.
    /// </summary>
    public ReadOnlySpan<UiElement> Elements => CollectionsMarshal.AsSpan(_elements);

    public ReadOnlySpan<HalfPlane> MaskOf(in UiElement element) => CollectionsMarshal.AsSpan(_maskEdges)[element.Mask];

    public void Collect(List<Canvas> canvases)
    {
        _elements.Clear();
        _maskEdges.Clear();
        _layers.Clear();
        foreach (var canvas in canvases)
            if (canvas.OverrideSorting || canvas.Root == canvas)
                InsertLayer(canvas);

        foreach (var layer in _layers)
        {
            // A layer can be a nested canvas with its own sorting, so the groups above it are
            // applied before the walk. Masks above it are not: its mask range starts empty.
            var state = new Inherited(layer.Root, layer.ScaleFactor);
            state.EnterAncestorsOf(layer.Transform);
            if (state.Root.Enabled)
                Visit(layer.Transform, state, layer);
        }
    }

    /// <summary>The place in <see cref="Elements"/> of the topmost graphic that stops the pointer there, or -1.</summary>
    public int IndexAt(Vector2 point)
    {
        var index = _elements.Count - 1;
        while (index >= 0 && !Stops(Elements[index], point))
            index--;
        return index;
    }

    public Graphic? GraphicAt(Vector2 point) => IndexAt(point) is >= 0 and var index ? _elements[index].Graphic : null;

    /// <summary>Finds a point, its centre if possible, where a press would reach the control; returns the index hit, or -1.</summary>
    public int Locate(Transform control, out Vector2 point)
    {
        point = default;
        if (control is not RectTransform rect)
            return -1;

        var toScreen = rect.LocalToScreen;
        var screen = Screen.SafeArea;
        ReadOnlySpan<float> samples = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        foreach (var y in samples)
        foreach (var x in samples)
        {
            // The centre comes first, then x varies before y: in a 200 by 100 rect with its
            // minimum at (0, 0), the tries begin (100, 50), (60, 50), (140, 50). After a failure
            // the point holds the last try.
            point = Vector2.Transform(rect.Rect.Min + rect.Size * new Vector2(x, y), toScreen);
            var index = screen.Contains(point) ? IndexAt(point) : -1;
            if (index >= 0 && Reaches(_elements[index].Graphic, control))
                return index;
        }
        return -1;
    }

    private static bool Reaches(Graphic hit, Transform control)
    {
        for (var at = hit.Transform; at is not null; at = at.Parent)
        {
            if (ReferenceEquals(at, control))
                return true;
            // The nearest ancestor that takes presses keeps them, so a control further up isn't
            // reached. The control itself is tested first, or it would block its own press.
            if (Handlers.TakesPresses(at))
                return false;
        }
        return false;
    }

    private bool Stops(in UiElement element, Vector2 point)
    {
        if (!element.BlocksPointer || element.Graphic == null || !Matrix3x2.Invert(element.ToScreen, out var toLocal))
            return false;
        if (!element.Graphic.RectTransform.Rect.Contains(Vector2.Transform(point, toLocal)))
            return false;
        // A point exactly on an edge has depth 0 and counts as inside; an empty range clips
        // nothing.
        foreach (var edge in MaskOf(element))
            if (edge.Depth(point) < 0)
                return false;
        return true;
    }

    private void InsertLayer(Canvas canvas)
    {
        var index = _layers.Count;
        // Only a strictly higher rank is passed, so canvases of equal rank keep their incoming
        // order: a second (0, 0) lands between (0, 0) and (0, 5).
        while (index > 0 && Rank(_layers[index - 1]).CompareTo(Rank(canvas)) > 0)
            index--;
        _layers.Insert(index, canvas);

        static (int, int) Rank(Canvas canvas) => (canvas.SortingLayer, canvas.SortingOrder);
    }

    /// <summary>
    /// The state is passed by value, so what a transform changes reaches its descendants but not
    /// its siblings.
    /// </summary>
    private void Visit(Transform transform, Inherited state, Canvas layer)
    {
        if (transform.TryGetComponent<Canvas>(out var canvas))
        {
            // A nested canvas with its own sorting gets its turn as a layer in Collect; walking it
            // here too would list its graphics twice.
            if (!canvas.Enabled || (canvas.OverrideSorting && !ReferenceEquals(canvas, layer)))
                return;
            state.HasReceiver = canvas.TryGetComponent<PointerReceiver>(out var receiver) && receiver.Enabled;
        }
        state.Enter(transform);

        if (transform is RectTransform rect)
        {
            if (rect.TryGetComponent<Graphic>(out var graphic) && graphic.Enabled)
            {
                var blocks = state.HasReceiver && state.GroupsBlock && graphic.BlocksPointer;
                _elements.Add(new(graphic, state.Root.ToScreen(rect), state.Scale, state.Alpha, blocks, state.Mask));
            }
            // Narrowing comes after the graphic is added, so a mask clips its descendants and not
            // its own graphic.
            if (rect.TryGetComponent<Mask>(out var mask) && mask.Enabled)
                state.Mask = Narrow(state.Mask, mask, rect.Rect, state.Root.ToScreen(rect));
        }

        foreach (var child in transform.ChildList)
            if (child.SceneObject.Active)
                Visit(child, state, layer);
    }

    private Range Narrow(Range outer, Mask mask, Rect rect, in Matrix3x2 toScreen)
    {
        var start = _maskEdges.Count;
        // Outer edges are copied so that one continuous range holds them all: with outer 0..4,
        // four edges in the list and four new ones, the result is 4..12.
        for (var i = outer.Start.Value; i < outer.End.Value; i++)
            _maskEdges.Add(_maskEdges[i]);
        mask.AddEdges(_maskEdges, rect, toScreen);
        return start.._maskEdges.Count;
    }

    private record struct Inherited(Canvas Root, float Scale)
    {
        public float Alpha = 1;
        public bool GroupsBlock = true;
        public bool HasReceiver;
        public Range Mask;

        public void EnterAncestorsOf(Transform transform)
        {
            if (transform.Parent is not { } parent)
                return;
            // The outermost group must be entered first, because each one builds on the values
            // above it.
            EnterAncestorsOf(parent);
            Enter(parent);
        }

        public void Enter(Transform transform)
        {
            if (!transform.TryGetComponent<CanvasGroup>(out var group) || !group.Enabled)
                return;
            // A group of 0.5 inside another of 0.5 gives 0.25, or 0.5 if it ignores its parents.
            Alpha = group.Alpha * (group.IgnoreParentGroups ? 1 : Alpha);
            GroupsBlock = group.BlocksRaycasts && (group.IgnoreParentGroups || GroupsBlock);
        }
    }
}
