namespace Playtest;

/// <summary>The keys under a pilot's fingers. Changes reach the game as input events, in its next frame.</summary>
internal sealed class Keyboard
{
    private readonly HashSet<Key> _held = [];

    public bool IsHeld(Key key) => _held.Contains(key);

    public void Set(Key key, bool isHeld)
    {
        if (isHeld ? _held.Add(key) : _held.Remove(key))
            Input.Post(isHeld ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    /// <summary>
    /// Holds whichever of the eight ways of W, A, S and D is nearest to a direction in the world; none for zero.
    /// </summary>
    public void Head(Vector3 direction)
    {
        // The sine of 22.5 degrees, which is where one way gives way to the next.
        const float border = 0.383f;
        var ahead = Camera.Main?.Transform.Forward.Flat.Normalized ?? Vector3.Forward;
        var way = direction.Flat.Normalized;
        var (forward, right) = (Vector3.Dot(way, ahead), way.X * ahead.Z - way.Z * ahead.X);
        Set(Key.W, forward > border);
        Set(Key.S, forward < -border);
        Set(Key.D, right > border);
        Set(Key.A, right < -border);
    }

    public void ReleaseAll()
    {
        foreach (var key in _held)
            Input.Post(InputEvent.KeyUp(key));
        _held.Clear();
    }
}
