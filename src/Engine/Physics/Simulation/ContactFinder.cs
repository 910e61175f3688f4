using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Finds what a dynamic body's collider touches or is about to strike, leaving out the seams between pieces.</summary>
internal sealed class ContactFinder(PhysicsSystem system)
{
    private const float RestingGap = 0.02f;

    // An edge that stands no higher than this above a surface already touched is a seam, not a kerb.
    private const float SeamHeight = 0.02f;

    /// <summary>A contact for the solver, the point of the obstacle where it happens, and how soon.</summary>
    public readonly record struct Touch(Piece Obstacle, Separation Separation, Vector3 Point, float Nearness);

    private readonly List<Piece> _pieces = [];
    private readonly List<Touch> _touches = [];

    /// <summary>The contacts for the coming step. They hold until the next call.</summary>
    public ReadOnlySpan<Touch> Find(ColliderProxy part, float seconds)
    {
        _touches.Clear();
        var motion = part.Body!.Velocity * seconds;
        system.CollectObstacles(part, part.Bounds.Swept(motion).Grown(RestingGap), _pieces);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            var now = Proximity.Measure(part.Shape, piece.Shape);
            var other = piece.Collider.Proxy!;
            var approach = other.IsDynamic ? motion - other.Body!.Velocity * seconds : motion;
            if (now.Gap < RestingGap)
                Insert(new(piece, now, now.Point, now.Gap));
            else if (now.Gap < approach.Length())
                Foresee(part.Shape, approach, piece);
        }

        for (var i = 1; i < _touches.Count; i++)
            if (IsSeam(part.Shape, i))
                _touches.RemoveAt(i--);
        return CollectionsMarshal.AsSpan(_touches);
    }

    public void ClearScratch()
    {
        _pieces.Clear();
        _touches.Clear();
    }

    /// <summary>Gives the solver the plane of an impact before it happens, so that fast bodies cannot tunnel.</summary>
    private void Foresee(in ConvexShape shape, Vector3 motion, in Piece obstacle)
    {
        var direction = motion.Normalized;
        if (!Proximity.Sweep(shape, direction, motion.Length(), obstacle.Shape, out var distance, out var impact))
            return;

        // The contact is moved back along the path, so that its lever on the body is the one at impact.
        var gap = -Vector3.Dot(direction, impact.Normal) * distance;
        var contact = new Separation(gap, impact.Normal, impact.Point - direction * distance - impact.Normal * gap);
        Insert(new(obstacle, contact, impact.Point, distance));
    }

    private void Insert(in Touch touch)
    {
        var index = _touches.Count;
        while (index > 0 && _touches[index - 1].Nearness > touch.Nearness)
            index--;
        _touches.Insert(index, touch);
    }

    private bool IsSeam(in ConvexShape shape, int index)
    {
        var touches = CollectionsMarshal.AsSpan(_touches);
        var (obstacle, touch, point, _) = touches[index];
        if (shape.IsRounded && obstacle.Shape.HasFace(touch.Normal))
            return false;

        foreach (ref readonly var nearer in touches[..index])
        {
            var surface = nearer.Separation;
            // A flat body that spans two floor pieces rests on both.
            var sharesTheLoad = !shape.IsRounded && Vector3.Dot(surface.Normal, touch.Normal) > 0.999f;
            if (!sharesTheLoad && Vector3.Dot(point - nearer.Point, surface.Normal) < SeamHeight)
                return true;
        }
        return false;
    }
}
