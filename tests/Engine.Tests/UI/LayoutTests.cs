/*
 * Checks where rectangles end up after anchoring, resizing, copying, tweening and automatic
 * layout. A test builds a small tree under Root, steps once or more where layout or time must
 * advance, and compares OnScreen rectangles with sums done by hand. The last test moves the canvas
 * in front of a camera and uses UiProbe instead, because world corners are no longer screen pixels
 * there.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// The scale is the smaller of the two ratios to 1280 by 720: 1024 / 1280 = 0.8 and 1080 / 720
    /// = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void A_pinned_rectangle_stays_in_its_corner_when_the_window_changes(int width, int height, float scale)
    {
        var corner = Root.AddRect("Frame").Stretch(10).AddRect("Corner").Pin(Alignment.TopRight, new(100, 50));
        Assert.Equal(new Rect(1170, 660, 100, 50), OnScreen(corner));

        World.ScreenSize = new(width, height);
        Step();

        // The offsets 110 and 60 are the frame's margin of 10 plus the corner's own size, and they
        // scale with the rest. At 1024 by 768 the rectangle is (936, 720, 80, 40).
        Assert.Equal(new Rect(width - 110 * scale, height - 60 * scale, 100 * scale, 50 * scale), OnScreen(corner));
    }

    [Fact]
    public void A_copy_keeps_its_anchors_and_tweens_like_any_transform()
    {
        var template = Template.Build(
            "Panel",
            root =>
            {
                ((RectTransform)root.Transform).Pin(Alignment.BottomLeft, new(40, 20), new(5, 6));
            },
            new RectTransform()
        );
        var panel = (RectTransform)template.Instantiate(Root).Transform;
        Assert.Equal(new Rect(5, 6, 40, 20), OnScreen(panel));

        // Local zero is the centre of the canvas, while the anchor is its bottom left corner. The
        // same place therefore reads as (640, 360) in AnchoredPosition, which has to follow a
        // tween of the local position.
        panel.TweenLocalMove(Vector3.Zero, 0.1f);
        panel.TweenScale(new Vector3(2), 0.1f);
        StepSeconds(0.2f);

        // Doubling the scale grows the panel up and to the right, since it is pinned by its bottom
        // left corner.
        Assert.Equal(new Rect(640, 360, 80, 40), OnScreen(panel));
        Near.Equal(new Vector2(640, 360), panel.AnchoredPosition);
    }

    [Fact]
    public void A_row_shares_what_is_left_among_its_flexible_children()
    {
        var row = AddImage(Root, 0, 0, 400, 60)
            .SceneObject.Add(
                new RowLayout
                {
                    Padding = 10,
                    Spacing = 20,
                    StretchChildren = true,
                }
            );
        var first = AddImage(row.Transform, 0, 0, 50, 5);
        // Neither the inactive image nor the ignored badge may use up width or a gap.
        AddImage(row.Transform, 0, 0, 50, 5).SceneObject.Active = false;
        var badge = AddImage(row.Transform, 1, 2, 3, 4).SceneObject.Add(new LayoutItem { Ignored = true });
        var flexible = AddImage(row.Transform, 0, 0, 5, 5).SceneObject.Add(new LayoutItem { Flex = 1 });
        Step();

        Assert.Equal(new Rect(10, 10, 50, 40), OnScreen(first));
        // The remaining width is 400 less 20 of padding, 50 for the first child and one gap of 20,
        // which is 310. It starts at 10 + 50 + 20 = 80.
        Assert.Equal(new Rect(80, 10, 310, 40), OnScreen(flexible));
        Assert.Equal(new Rect(1, 2, 3, 4), OnScreen(badge));
    }

    [Fact]
    public void Nested_groups_fit_their_content_in_one_frame()
    {
        var column = AddImage(Root, 0, 0, 1, 1)
            .SceneObject.Add(
                new ColumnLayout
                {
                    Spacing = 10,
                    FitWidth = true,
                    FitHeight = true,
                }
            );
        var title = AddImage(column.Transform, 0, 0, 50, 20);
        var grid = column
            .Transform.AddRect("Grid")
            .SceneObject.Add(
                new GridLayout
                {
                    CellSize = new(40),
                    Spacing = new(10),
                    Columns = 2,
                    FitWidth = true,
                    FitHeight = true,
                }
            );
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Transform.AddRect("Cell")).ToArray();
        // One step has to be enough, so the grid's size must be known before the column adds it
        // up.
        Step();

        // Two columns and two rows of 40 with gaps of 10 make the grid 90 by 90. The title and one
        // more gap bring the height to 120, and the 50-unit title is centred at 20.
        Assert.Equal(new Rect(0, 0, 90, 120), OnScreen(column));
        Assert.Equal(new Rect(20, 100, 50, 20), OnScreen(title));
        // Cells fill from the top row, left to right, so the third one lands at the bottom left.
        Assert.Equal([new(0, 50, 40, 40), new(50, 50, 40, 40), new(0, 0, 40, 40)], cells.Select(OnScreen));
    }

    [Fact]
    public void A_canvas_in_front_of_a_camera_is_pressed_where_an_overlay_would_be()
    {
        var button = AddButton(Root, "Play", 300, 200);
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.SetPose(new(3, 4, 5), Quaternion.Euler(new Vector3(20, 130, 0)));
        var canvas = Root.GetComponent<Canvas>()!;
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, camera);

        Assert.True(UiProbe.TryLocate(button, out var point));
        // The point is the button's centre, 300 + 50 and 200 + 50, despite the camera's turned
        // pose. The tolerance absorbs the error of projecting there and back.
        Near.Equal(new Vector2(350, 250), point, tolerance: 0.5f);
        Assert.InRange(Vector3.Distance(camera.Transform.Position, button.Transform.Position), 1, 2);
    }
}
