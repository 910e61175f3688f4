using Nimbra;

namespace Tumblix.Content;

/// <summary>
/// A road for boards, swept out as it is described. Its grade, bank and width ease from one stretch into the next, so
/// that it has no seam or kink. Grades are in degrees downhill.
/// </summary>
internal sealed partial class Ribbon
{
    public const float UsualWidth = 10;

    /// <summary>The length between one cross-section and the next.</summary>
    public const float Step = 1.5f;
    private const float UsualGrade = 9;

    // The most that each may change in a step. A sharper crest would throw a board into the air.
    private const float GradeEase = 1.8f;
    private const float WidthEase = 0.5f;
    private const float HollowEase = 0.15f;
    private const float LineEase = 0.4f;

    /// <summary>About the length over which the bank changes.</summary>
    private const float BankLength = 7;

    private const float PitDepth = 6;
    private const int FramesPerPit = 8;

    private readonly Site _site;
    private readonly List<RibbonFrame> _strip = [];

    /// <summary>The shape that the ribbon is easing toward.</summary>
    private RibbonFrame _aim = new()
    {
        Width = UsualWidth,
        HasRails = true,
        Play = UsualWidth / 2,
    };

    private float _rollRate;

    private Ribbon(Site site)
    {
        _site = site;
        _strip.Add(_aim);
    }

    private RibbonFrame Here => _strip[^1];

    /// <summary>A ribbon as a piece of a course. It begins and ends level, railed and of the usual width.</summary>
    public static Piece Run(Func<Ribbon, Ribbon> describe) =>
        site => describe(new Ribbon(site).Coast(3, grade: 0)).End();

    public Ribbon Coast(float length, float grade = UsualGrade)
    {
        for (var i = 0; i < length / Step; i++)
            Extend(grade);
        return this;
    }

    /// <summary>A banked curve, to the right for positive degrees.</summary>
    public Ribbon Bend(float degrees, float radius = 40, float grade = UsualGrade)
    {
        const float bankAtUnitRadius = 520;
        var steps = (int)MathF.Ceiling(float.DegreesToRadians(MathF.Abs(degrees)) * radius / Step);
        for (var i = 0; i < steps; i++)
            Extend(grade, degrees / steps, bank: -MathF.Sign(degrees) * bankAtUnitRadius / radius);
        return this;
    }

    /// <summary>
    /// Bends that swing out to one side, across to the other and so on, and end facing the way they began.
    /// </summary>
    public Ribbon Snake(int swings, float degrees, float radius = 40)
    {
        Bend(degrees, radius);
        for (var i = 1; i < swings; i++)
            Bend(2 * (degrees = -degrees), radius);
        return Bend(-degrees, radius);
    }

    /// <summary>Waves whose crests make a fast board light.</summary>
    public Ribbon Humps(int count, float steepness = 13)
    {
        const int stepsPerHump = 16;
        var grade = Here.Angles.X;
        for (var i = 1; i <= count * stepsPerHump; i++)
            Extend(grade + steepness * float.SinPi(2f * i / stepsPerHump), gradeEase: steepness);
        return this;
    }

    public Ribbon Railed(float width = UsualWidth) => Reshape(width, hollow: 0, hasRails: true);

    /// <summary>From here on nothing keeps a board from rolling over the edge.</summary>
    public Ribbon Open(float width) => Reshape(width, hollow: 0, hasRails: false);

    /// <summary>From here on the ribbon is a trough.</summary>
    public Ribbon Pipe(bool hasRails = true) => Reshape(UsualWidth + 2, hollow: 2.1f, hasRails);

    private Ribbon Reshape(float width, float hollow, bool hasRails)
    {
        _aim = _aim with { Width = width, Hollow = hollow, HasRails = hasRails, Line = 0, Play = width / 2 };
        return this;
    }

    private void Extend(float grade, float turn = 0, float bank = 0, float gradeEase = GradeEase)
    {
        var last = Here;
        Vector3 angles = new(
            Scalar.MoveTowards(last.Angles.X, grade, gradeEase),
            last.Angles.Y + turn,
            RollToward(bank)
        );
        _strip.Add(
            new()
            {
                Position = last.Position + Quaternion.Euler((last.Angles + angles) / 2) * Vector3.Forward * Step,
                Angles = angles,
                Width = Scalar.MoveTowards(last.Width, _aim.Width, WidthEase),
                Hollow = Scalar.MoveTowards(last.Hollow, _aim.Hollow, HollowEase),
                HasRails = _aim.HasRails,
                Line = Scalar.MoveTowards(last.Line, _aim.Line, LineEase),
                Play = Scalar.MoveTowards(last.Play, _aim.Play, LineEase),
            }
        );
        _site.Pass(Here.At(Here.Line));
    }

    // A twist that began or ended at once would be a kink to a board near the edge.
    private float RollToward(float bank)
    {
        const float unnoticed = 0.3f;
        var rolled = Scalar.SmoothDamp(Here.Angles.Z, bank, ref _rollRate, BankLength, Step);
        return MathF.Abs(rolled - bank) < unnoticed ? bank : rolled;
    }

    /// <summary>Runs straight on until the ribbon is level and has the shape that it was last given.</summary>
    private void Settle()
    {
        while ((Here.Angles.X, Here.Angles.Z, Here.Width, Here.Hollow) != (0, 0, _aim.Width, _aim.Hollow))
            Extend(grade: 0);
    }

    /// <summary>Ends the strip, and begins another further on and lower down.</summary>
    private void Break(float gap, float drop)
    {
        var next = Here with { Position = Here.Position + Here.Rotation * Vector3.Forward * gap + Vector3.Down * drop };
        LayStrip();
        AddPit([Here, next]);
        _strip.Clear();
        _strip.Add(next);

        // A board that fell just short would hang on the lip for as long as it pushed.
        if (gap > 0)
            Place("Lip", next).AsTrap(Colliders.Box(new(next.Width + 2, 1, 0.6f), new(0, -0.66f, -0.3f)));
    }

    private void End()
    {
        Railed().Settle();
        Coast(3, grade: 0).LayStrip();
        _site.Advance(Here.Position.Z, Here.Position.Y, Here.Position.X);
        _site.Turn(Here.Angles.Y);
    }

    private void LayStrip()
    {
        RibbonFrame[] frames = [.. _strip];
        _site.Draw(RibbonModels.Road(_site.Theme, frames));
        _site.Add("Ribbon").AsFloor(Solid(RibbonModels.Surface(frames)), TagName.SlopeTag);
        _site.Add("Rails").AsWall(Solid(RibbonModels.RailWalls(frames)), GameLayers.Obstacle);

        // Bots head straight for the next checkpoint. Sliding along these, they seem to steer.
        _site.Add("Guides").AsWall(Solid(RibbonModels.GuideWalls(frames)), GameLayers.BotsOnly);

        for (var i = 0; i < frames.Length - 1; i += FramesPerPit)
            AddPit([.. frames.Skip(i).Take(FramesPerPit + 1)]);
    }

    /// <summary>The section's own pit lies under its lowest point, which is a long fall from its highest.</summary>
    private void AddPit(RibbonFrame[] frames)
    {
        Vector3[] above = [.. frames.Select(frame => _site.ToStage(frame.Position))];
        var span = Bounds.FromMinMax(above.Aggregate(Vector3.Min), above.Aggregate(Vector3.Max));
        KillVolumes.AddPit(_site.Root, span, span.Min.Y - PitDepth);
    }

    private static MeshCollider Solid(Model model) => new() { Mesh = model.ToMesh() };
}
