/*
 * Checks which element gets the pointer and what a press, drag or release does to it. Tests place
 * buttons under Root, send mouse events and read the clicked names from Clicks or the values
 * passed to listeners. AddList supplies a masked, horizontally scrolling row of ten buttons for
 * the scrolling tests.
 */
using Engine.UI;
using static Engine.InputEvent;

namespace Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    private static readonly Vector2 OnButton = new(50, 50);

    [Fact]
    public void A_button_goes_through_its_states_and_clicks_only_when_released_over_it()
    {
        List<ButtonState> states = [];
        AddButton(Root, "Play").StateChanged.AddListener(states.Add);

        PressAt(OnButton);
        Send(MouseMove(new(500, 500)), MouseUp());
        Assert.Empty(Clicks);
        // Leaving while pressed goes straight to Normal. The list is checked before the second
        // click, which would add more states.
        Assert.Equal([ButtonState.Hovered, ButtonState.Pressed, ButtonState.Normal], states);

        ClickAt(OnButton);
        Assert.Equal(["Play"], Clicks);
    }

    [Fact]
    public void The_topmost_receiver_takes_the_click_and_a_sorted_canvas_lifts_one_above_a_cover()
    {
        var lower = AddButton(Root, "Lower");
        AddButton(Root, "Upper");
        ClickAt(OnButton);

        AddCover();
        // The cover takes this click although it has no button, so nothing is added to Clicks.
        ClickAt(OnButton);

        lower.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        // The lifted button sits on a canvas of its own, which is given its own receiver to take
        // part in picking.
        lower.SceneObject.Add<PointerReceiver>();
        ClickAt(OnButton);

        Assert.Equal(["Upper", "Lower"], Clicks);
    }

    /// <summary>
    /// A locked group still stops the pointer, so neither button is clicked. Only a group that
    /// doesn't block raycasts lets the click fall through to Back.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Front")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "Back")]
    public void A_group_locks_its_buttons_or_lets_the_pointer_through(bool interactable, bool blocks, string clicked)
    {
        AddButton(Root, "Back");
        var group = Root.AddRect("Group")
            .Stretch()
            .SceneObject.Add(new CanvasGroup { Interactable = interactable, BlocksRaycasts = blocks });
        AddButton(group.Transform, "Front");

        ClickAt(OnButton);

        Assert.Equal(clicked, string.Concat(Clicks));
    }

    [Fact]
    public void A_hold_ends_when_its_button_is_hidden()
    {
        List<bool> holds = [];
        var button = AddButton(Root, "Fly");
        button.Held.AddListener(holds.Add);
        PressAt(OnButton);

        // No release is ever sent, so hiding the button has to end the hold, or a listener would
        // keep acting on it.
        button.SceneObject.Active = false;
        Step();

        Assert.Equal([true, false], holds);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_stops_at_the_end()
    {
        var (list, _) = AddList();
        list.HorizontalNormalizedPosition = 0;

        PressAt(new(250, 50));
        Send(MouseMove(new(75, 50)));
        // Ten buttons of 100 in a view of 300 leave 700 units to scroll, and a drag of 175 is a
        // quarter of that.
        Assert.Equal(0.25f, list.HorizontalNormalizedPosition, 3);
        Send(MouseUp());
        StepSeconds(2);
        Assert.Empty(Clicks);
        // The list moves on after the release, past the 0.25 where the drag ended, but not beyond
        // its end.
        Assert.InRange(list.HorizontalNormalizedPosition, 0.3f, 1);

        Send(Wheel(new(0, -50)));
        StepSeconds(2);
        Assert.Equal(1, list.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void What_a_mask_hides_cannot_be_pressed_until_it_is_scrolled_into_view()
    {
        var (list, items) = AddList();
        // The fifth button spans 400 to 500, outside the 300-unit mask, so this click must leave
        // no name behind.
        ClickAt(new(450, 50));
        Assert.False(UiProbe.TryLocate(items[^1], out _));

        list.HorizontalNormalizedPosition = 1;
        Click(items[^1]);

        Assert.Equal(["9"], Clicks);
    }

    private (ScrollView List, Button[] Items) AddList()
    {
        var view = AddImage(Root, 0, 0, 300, 100).SceneObject;
        view.Add<Mask>();
        // The width starts at 0 and is set by the row's FitWidth to the sum of its children, 1000.
        var content = view.Transform.AddRect("Content").Pin(Alignment.Left, new(0, 100));
        content.SceneObject.Add(new RowLayout { FitWidth = true });
        return (
            view.Add(new ScrollView { Content = content, Vertical = false }),
            [.. Enumerable.Range(0, 10).Select(i => AddButton(content, $"{i}"))]
        );
    }
}
