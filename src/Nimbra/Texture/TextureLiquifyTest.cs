/*
 * Drives a TextureLiquify with the mouse over a generated pattern. OnCreate builds texture, sprite
 * and writer through Setup; each OnUpdate then ages the twirl points, twirls round the survivors
 * and reads the mouse last. The two halves meet in TwirlPoints, kept in pixels with the newest at
 * the end, so a point laid in one frame first ages and twirls in the next. Twirls accumulate in
 * the writer's colours, which are copied to Tex, so a point's expiry ends its turning without
 * undoing it.
 */
namespace Nimbra;

/// <summary>Shows a patterned texture as a sprite and twirls it where the mouse drags, each twirl fading out.</summary>
public sealed class TextureLiquifyTest : Behaviour
{
    [Designer]
    public SpriteRenderer? sr;

    /// <summary>
    /// Read only in Setup, so a change takes effect at the next call of it.
    /// </summary>
    [Designer]
    public bool allowMixing;

    /// <summary>The texture's width and height, and its pixels per unit.</summary>
    [Designer]
    public int pixelSize = 512;

    /// <summary>In units.</summary>
    [Designer]
    public float radius = 0.075f;

    /// <summary>The spacing of twirl points along a drag, in units.</summary>
    [Designer]
    public float step = 0.05f;

    /// <summary>The life of a twirl point, in seconds.</summary>
    [Designer]
    public float duration = 1;

    /// <summary>Strength over the remaining life, 1 at birth and 0 at death.</summary>
    [Designer]
    public Curve lifeCurve = Curve.Linear(0, 0, 1, 1);

    [Designer]
    public bool twirling;

    /// <summary>Degrees a second at a curve value of 1.</summary>
    [Designer]
    public float twirlSpeed = 60;

    /// <summary>The smallest angle a frame that is applied.</summary>
    [Designer]
    public float twirlThreshold = 3;

    [Designer]
    public int maxTwirlPoints = 20;

    public Texture? Tex { get; private set; }
    public Sprite? Sprite { get; private set; }
    public TextureLiquify? Liquify { get; private set; }
    public Vector2? LastPoint { get; private set; }
    public List<TwirlPoint> TwirlPoints { get; } = [];

    /// <summary>
    /// Truncated: 0.075 units at 512 pixels per unit is 38.4, so 38.
    /// </summary>
    public int PixelRadius => (int)(radius * pixelSize);

    /// <summary>A twirl's centre in pixels, and its remaining life from 1 to 0.</summary>
    public sealed class TwirlPoint
    {
        public Vector2Int point;
        public float factor;
    }

    /// <summary>
    /// Can be called again: it destroys the texture and sprite it made before and starts from a
    /// fresh pattern.
    /// </summary>
    public void Setup()
    {
        Tex?.DestroyNow();
        Sprite?.DestroyNow();
        Tex = new Texture(pixelSize, pixelSize, TextureFormat.Rgba8) { Name = "Liquify" };
        for (var i = 0; i < pixelSize; i++)
        for (var j = 0; j < pixelSize; j++)
            Tex.SetPixel(i, j, new Color(Ramp(i), Ramp(j), 0));
        Tex.Apply();
        Sprite = new Sprite(Tex, null, pixelSize);
        if (sr != null)
            sr.Sprite = Sprite;
        var writer = new TextureWriter(pixelSize, pixelSize);
        writer.Read(Tex);
        // Tex already holds these colours, so nothing starts out marked as changed.
        writer.DirtyNone();
        Liquify = new TextureLiquify { Writer = writer, ColorBlending = allowMixing };

        // Repeats three times across a side: at 512 pixels, pixel 256 gives 1.5 and so 0.5.
        float Ramp(int pixel) => Math.Clamp(3f * pixel / pixelSize % 1, 0, 1);
    }

    public void UpdateTwirlPoints()
    {
        // A duration of 0 or less takes the whole life at once, which also avoids the division.
        var dt = duration > 0 ? Time.Delta / duration : 1;
        foreach (var point in TwirlPoints)
            point.factor -= dt;
        TwirlPoints.RemoveAll(static point => point.factor <= 0);
    }

    public void UpdateTwirl()
    {
        if (TwirlPoints.Count == 0 || Tex == null || Liquify?.Writer is not { } writer)
            return;
        for (var i = TwirlPoints.Count - 1; i >= 0; i--)
        {
            var point = TwirlPoints[i];
            if (point.factor <= 0)
                continue;
            ProfilerUtils.BeginSample("LIQUIFY_CALC");
            var amount = twirlSpeed * lifeCurve.Evaluate(point.factor) * Time.Delta;
            ProfilerUtils.EndSample();
            // The skipped angle is not saved up. With a speed of 60 and a frame of 0.1 s, a curve
            // value of 1 gives 6 degrees and is applied at a threshold of 3; 0.4 gives 2.4 and is
            // not.
            if (amount < twirlThreshold)
                continue;
            ProfilerUtils.BeginSample("LIQUIFY_TWIRL");
            Liquify.Twirl(point.point.X, point.point.Y, PixelRadius, amount);
            ProfilerUtils.EndSample();
            ProfilerUtils.BeginSample("LIQUIFY_WRITE");
            writer.Write(Tex);
            ProfilerUtils.EndSample();
        }
        // One upload serves all the twirls of the frame.
        ProfilerUtils.BeginSample("LIQUIFY_APPLY");
        Tex.Apply();
        ProfilerUtils.EndSample();
    }

    public void UpdateMouse()
    {
        if (!Input.IsMouseHeld())
        {
            // Otherwise the next press would draw a line of points from where this drag ended.
            LastPoint = null;
            return;
        }
        if (Camera.Main is not { } camera)
            return;
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        if (new LineEquation(ray.Origin, ray.Direction).EvaluateAt(y: 0) is not { } hit)
            return;
        // World X and Z on the plane y = 0 serve directly as texture coordinates, with the
        // texture's corner at the origin and one unit to its side.
        var p = new Vector2(hit.X, hit.Z);
        // A step of 0 must not get in, as the loop below would never advance.
        if (step > 0 && LastPoint is { } last && Vector2.Distance(last, p) >= step)
        {
            var length = Vector2.Distance(last, p);
            // A drag of 0.12 at a step of 0.05 lays points at 0, 0.05 and 0.1.
            for (var d = 0f; d <= length; d += step)
            {
                var along = Vector2.Lerp(last, p, Math.Clamp(d / length, 0, 1));
                if (twirling)
                    AddTwirlPoint(along);
                LastPoint = along;
            }
        }
        else if (twirling)
            AddTwirlPoint(p);
        LastPoint = p;
    }

    public void AddTwirlPoint(Vector2 p)
    {
        var pixel = new Vector2Int((int)MathF.Floor(p.X * pixelSize), (int)MathF.Floor(p.Y * pixelSize));
        // A pixel has one point at most: laying it again renews its life and moves it to the end,
        // so the cap below drops the points laid longest ago.
        TwirlPoints.RemoveAll(point => point.point == pixel);
        TwirlPoints.Add(new TwirlPoint { point = pixel, factor = 1 });
        if (TwirlPoints.Count > maxTwirlPoints)
            TwirlPoints.RemoveRange(0, TwirlPoints.Count - maxTwirlPoints);
    }

    protected override void OnCreate() => Setup();

    protected override void OnUpdate()
    {
        if (Tex != null && Liquify is not null && twirling)
        {
            UpdateTwirlPoints();
            UpdateTwirl();
        }
        UpdateMouse();
    }

    protected override void OnDestroy()
    {
        Tex?.DestroyNow();
        Sprite?.DestroyNow();
    }
}
