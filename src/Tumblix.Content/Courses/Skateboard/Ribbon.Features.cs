using Nimbra;

namespace Tumblix.Content;

internal sealed partial class Ribbon
{
    /// <summary>How far before a hole or a bar a rider jumps.</summary>
    private const float TakeOff = 4.5f;

    /// <summary>From a take-off to where the board is surely down again, however fast and steep the ribbon.</summary>
    private const float JumpRoom = 2 * Reach.BoardJumpLength;

    private static readonly Vector3[] KickerProfile =
    [
        new(0, 0, 0),
        new(0, 0.25f, 2),
        new(0, 0.7f, 4),
        new(0, 1.4f, 6),
    ];

    /// <summary>
    /// A fly slope that throws the board through a hoop and over a gap, and the straight that it lands on.
    /// </summary>
    public Ribbon Leap(float gap, float drop = 2.5f)
    {
        // Thrown from the top of a descent and landing downhill, a board flies far beyond its reach on the level.
        const float landing = 2.5f * Reach.BoardFlyLength;

        Settle();
        var foot = Coast(3, grade: 0).Here;
        var length = KickerProfile[^1].Z;
        _site.Draw(foot.Carrying(RibbonFixtures.Kicker(foot.Width, KickerProfile)));
        _site.Draw(foot.Carrying(RibbonFixtures.StarHoop().At(0, 4.5f, length + gap / 2)));
        for (var i = 1; i < KickerProfile.Length; i++)
        {
            var (from, way) = (KickerProfile[i - 1], KickerProfile[i] - KickerProfile[i - 1]);
            var plank = Place("Kicker", foot).AddChild("Plank", from);
            plank.Transform.LocalRotation = Quaternion.LookRotation(way);

            // A board rides up the first plank and is thrown by the second alone: every new touch of a fly slope is
            // another jump, and the throw would be a lottery.
            var shape = Colliders.Box(new(foot.Width, 0.4f, way.Length()), new(0, -0.2f, way.Length() / 2));
            plank.AsFloor(shape, i == 2 ? TagName.FlySlopeTag : TagName.SlopeTag);
        }

        Coast(length, grade: 0).Break(gap, drop);
        _site.Then(Stride.Bounce);
        return Coast(landing - gap, grade: 4);
    }

    /// <summary>A gap that the rider must jump, and the straight that it lands on.</summary>
    public Ribbon Hole(float gap)
    {
        Settle();
        WarnOfJump(grade: 0);
        _site.Draw(Here.Carrying(Warnings.DangerStrip(Here.Width - 0.4f).At(0, 0, -0.4f)));

        // A far side that lay lower would hide its face, and the hole with it.
        Break(gap, drop: 0);
        _site.Draw(Here.Carrying(Warnings.DangerStrip(Here.Width - 0.4f).At(0, 0.03f, 0.4f)));
        return Coast(JumpRoom - TakeOff - gap, grade: 3);
    }

    /// <summary>A deadly bar from edge to edge, and the straight that the rider lands on.</summary>
    public Ribbon Bar()
    {
        const float height = 0.45f;
        var grade = Here.Angles.X;
        WarnOfJump(grade);
        Place("Cue", Here).AsZone(Colliders.Box(new(Here.Width, 3, 1), Vector3.Back * 2)).Add(new JumpCue());
        Coast(3, grade);
        _site.Draw(
            Here.Carrying(
                Fixtures.DeadlyBar(Here.Width).At(0, height, 0)
                    + Fixtures.Hub(0.5f, 1.2f).At(Here.Edge + 0.2f, 0, 0).Paired()
            )
        );
        Place("Bar", Here).AsTrap(Colliders.Box(new(Here.Width, 0.3f, 0.3f), Vector3.Up * height));
        return Coast(JumpRoom - TakeOff - 3, grade);
    }

    /// <summary>Terraces that the board drops from one to the next.</summary>
    public Ribbon Terraces(int count, float drop = 1.6f)
    {
        Settle();
        for (var i = 0; i < count; i++)
        {
            Break(gap: 0, drop);
            Coast(15, grade: 0);
        }
        return this;
    }

    /// <summary>Harmless bumpers that close the left and the right half in turn.</summary>
    public Ribbon Bumpers(int count, float spacing = 22) => Weave(count, spacing, blocked: Here.Edge, AddBumpers);

    /// <summary>Beds of spikes that reach in from left and right in turn, each by a share of the width.</summary>
    public Ribbon SpikeSlalom(int count, float share, float spacing = 22)
    {
        var bed = _aim.Width * share;
        return Weave(count, spacing, bed, side => AddSpikes(side * (Here.Width - bed) / 2, bed - 0.2f, length: 2.1f));
    }

    /// <summary>A long bed of spikes down the middle, with a lane on either side of it.</summary>
    public Ribbon Fork(int beds, float width = 2.8f)
    {
        const float bed = 2 * Step;
        var grade = Here.Angles.X;
        KeepClearOf(side: -1, blocked: (_aim.Width + width) / 2);
        Coast(15, grade);
        for (var i = 0; i < beds; i++)
        {
            AddSpikes(0, width, bed - 0.1f);
            Coast(bed, grade);
        }
        return KeepClearOf(side: 0, blocked: 0).Coast(9, grade);
    }

    /// <summary>A straight under a row of arches.</summary>
    public Ribbon Arcade(int arches, float grade = UsualGrade)
    {
        for (var i = 0; i < arches; i++)
            _site.Draw(
                Coast(7.5f, grade)
                    .Here.Upright(RibbonFixtures.Arch(_site.Theme, Here.Edge + 0.5f, i).At(0, Here.Hollow, 0))
            );
        return this;
    }

    private Ribbon Weave(int count, float spacing, float blocked, Action<int> addObstacle)
    {
        const float alongside = 3;
        for (var i = 0; i < count; i++)
        {
            var side = i % 2 * 2 - 1;
            KeepClearOf(side, blocked).Coast(spacing - alongside, grade: 7);
            addObstacle(side);
            Coast(alongside, grade: 7);
        }
        return KeepClearOf(side: 0, blocked: 0).Coast(9);
    }

    /// <summary>
    /// Leads the line past something that takes up part of the width, from the left (-1) or the right (1).
    /// </summary>
    private Ribbon KeepClearOf(int side, float blocked)
    {
        var play = side == 0 ? _aim.Edge : MathF.Min(1.8f, (_aim.Width - blocked) / 2);
        _aim = _aim with { Line = side * (_aim.Edge - blocked - play), Play = play };
        return this;
    }

    /// <summary>
    /// A slanting row with one smooth face, which turns a board aside instead of wedging it against the rail.
    /// </summary>
    private void AddBumpers(int side)
    {
        const int count = 3;
        const float radius = 1;

        // Long enough that a board leaning on the rail is turned aside too: a steeper row held it in the corner.
        const float slant = 7;
        Vector3 outer = new(side * (Here.Edge - radius), 0, -slant);
        Vector3 inner = new(side * radius, 0, 0);
        var bumper = RibbonFixtures.Bumper(_site.Theme, radius);
        _site.Draw(Here.Carrying(Model.Many(count, i => bumper.At(Vector3.Lerp(outer, inner, i / (count - 1f))))));

        // It reaches back through the rail, so that its end is no corner to catch on.
        var way = inner - outer;
        var face = Place("Bumpers", Here).AddChild("Face", outer);
        face.Transform.LocalRotation = Quaternion.LookRotation(way);
        face.AsWall(
            Colliders.Box(new(2 * radius, 4, 2 * way.Length()), Vector3.Forward * radius / 2),
            GameLayers.Obstacle
        );
    }

    private void AddSpikes(float across, float width, float length)
    {
        _site.Draw(Here.Carrying(Fixtures.SpikeBed(width, length), across));
        Place("Spikes", Here, across).AsTrap(Colliders.Zone(width - 0.7f, 0.5f, length - 0.4f));
    }

    /// <summary>Paints the place to jump from, and runs on over it.</summary>
    private void WarnOfJump(float grade)
    {
        Coast(3, grade);
        _site.Draw(Here.Carrying(RibbonFixtures.JumpMark(Here.Width)));
        _site.Then(Stride.Jump);
        Coast(TakeOff, grade);
    }

    private SceneObject Place(string name, RibbonFrame frame, float across = 0)
    {
        var placed = _site.Add(name, frame.At(across));
        placed.Transform.LocalRotation *= frame.Rotation;
        return placed;
    }
}
