/*
 * Drives the popup manager through showing, hiding, queueing and destroying dialogs. The
 * constructor puts a holder with the Shop and Notice templates and a manager on one canvas;
 * Missing gets no template on purpose. Tests show a dialog with some data, let its animation end
 * with Settle, and read the data of the visible dialogs from OnScreen. Dialog instances are kept
 * and reused between showings until they are destroyed.
 */
using Engine.UI;

namespace Nimbra.Tests;

public class PopupTests : WorldTest
{
    private readonly PopupManager _manager;

    public PopupTests()
    {
        var canvas = Canvas.Create("canvas", null, 0);
        var holder = canvas.SceneObject.Add(new PopupController { _popupList = [Build<Shop>(), Build<Notice>()] });
        _manager = canvas.SceneObject.Add(
            new PopupManager { PopupContainer = canvas.Transform, _popupHolder = holder }
        );
    }

    /// <summary>
    /// Built from the enum itself, so a mode added later is tested without a change here.
    /// </summary>
    public static TheoryData<PopupShowMode> Modes => [.. Enum.GetValues<PopupShowMode>()];

    private static object?[] OnScreen => [.. Scenes.FindAll<Popup>().Select(popup => popup.Data)];

    [Theory, MemberData(nameof(Modes))]
    public void A_dialog_opens_and_closes_with_time_stopped_and_takes_input_only_in_between(PopupShowMode mode)
    {
        // With game time stopped, the animations can end only if they run on unscaled time.
        Time.Scale = 0;
        var shop = _manager.InstantiatePopup<Shop>()!;
        var (group, panel) = (shop.GetComponent<CanvasGroup>()!, shop.Transform.Children[0]);
        shop.ShowMode = mode;

        // The second round shows that the hidden instance is reused, loads its new data and gets
        // back to its full place, scale and alpha.
        for (var showing = 1; showing <= 2; showing++)
        {
            Assert.Same(shop, _manager.ShowImmediately<Shop>(showing));
            Assert.Equal((showing, false), (shop.Loaded, group.Interactable));
            // Read before any step: an animated mode has already moved, scaled or faded the dialog
            // away from its end state, while None starts in it.
            Assert.Equal(mode == PopupShowMode.None, IsInPlace());
            Settle();
            Assert.True(group.Interactable && IsInPlace());
            Assert.Equal(0.6f, shop.GetComponent<Image>()!.Color.A, 3);

            shop.HidePopup();
            Assert.False(group.Interactable);
            Settle();
            Assert.Empty(OnScreen);
        }

        bool IsInPlace() => panel.LocalScale == Vector3.One && panel.LocalPosition == Vector3.Zero && group.Alpha == 1;
    }

    [Theory]
    [InlineData(PopupShowMode.FlyRight, -400, 0)]
    [InlineData(PopupShowMode.FlyLeft, 400, 0)]
    [InlineData(PopupShowMode.FlyBot, 0, -300)]
    [InlineData(PopupShowMode.FlyTop, 0, 300)]
    public void A_flying_panel_leaves_to_where_it_came_from(PopupShowMode mode, float x, float y)
    {
        var shop = _manager.InstantiatePopup<Shop>()!;
        var panel = shop.Transform.Children[0];
        shop.ShowMode = mode;

        _manager.ShowImmediately<Shop>();
        // The distances match the panel size set in Build, 400 wide and 300 high. FlyRight
        // therefore starts 400 to the left and moves right, while FlyBot starts 300 below.
        Near.Equal(new Vector3(x, y, 0), panel.LocalPosition);
        Settle();
        Close<Shop>();
        Near.Equal(new Vector3(x, y, 0), panel.LocalPosition);
    }

    [Fact]
    public void Showing_a_dialog_that_is_hiding_completes_the_hide_first_and_keeps_the_queue_waiting()
    {
        var shop = _manager.ShowImmediately<Shop>("old")!;
        _manager.ShowPopupInQueue<Notice>("queued");
        List<object?> hidden = [];
        shop.OnHideCompleteAction += () => hidden.Add(shop.Data);
        shop.HidePopup();
        // A second call during the hide must not make the completion action run twice; hidden
        // holds a single entry at the end.
        shop.HidePopup();
        Step(3);

        // The hide is still under way here. Its completion runs while Data is still "old", and the
        // queued notice must not slip in between the two showings.
        _manager.ShowImmediately<Shop>("new");
        Settle();

        Assert.Equal(["old"], hidden);
        Assert.Equal(["new"], OnScreen);
    }

    [Fact]
    public void Queued_dialogs_show_by_priority_and_wait_for_an_immediate_one()
    {
        // Without the pause the first request, priority 5, would be shown at once. Paused, all
        // three are gathered first and come out as 1, 3, 5, the lowest number first.
        _manager.PauseQueue();
        foreach (var priority in new[] { 5, 1, 3 })
            _manager.ShowPopupInQueuePriority<Notice>(priority, priority);
        _manager.ContinueQueue();
        Close<Notice>();
        Assert.Equal([3], OnScreen);

        _manager.ShowImmediately<Shop>("shop");
        Assert.Equal([3, "shop"], OnScreen);
        // Closing the notice does not bring up 5 while the immediate shop is open; that happens
        // once the shop is closed too.
        Close<Notice>();
        Assert.Equal(["shop"], OnScreen);
        Close<Shop>();
        Assert.Equal([5], OnScreen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_a_dialog_lets_the_queue_go_on(bool immediate)
    {
        var shop = (immediate ? _manager.ShowImmediately<Shop>() : _manager.ShowPopupInQueue<Shop>())!;
        _manager.ShowPopupInQueue<Shop>("never shown");
        _manager.ShowPopupInQueue<Notice>("queued");

        // Destroying Shop also drops its waiting request, so the queue moves on to the notice.
        shop.HideDestroyPopup<Shop>();
        Settle();

        Assert.Equal(["queued"], OnScreen);
        Assert.NotSame(shop, _manager.InstantiatePopup<Shop>());
    }

    [Fact]
    public void Destroying_a_dialog_leaves_the_instance_of_the_same_template_under_another_type()
    {
        var asShop = _manager.InstantiatePopup<Shop>()!;
        // Dialog is abstract, so the request is met by a template of a derived type. Instances are
        // kept by the type asked for, which is why this one differs from asShop and can be
        // destroyed alone.
        var asDialog = _manager.InstantiatePopup<Dialog>()!;
        Assert.NotSame(asShop, asDialog);

        asDialog.HideDestroyPopup<Dialog>();
        Step(1);

        Assert.Same(asShop, _manager.InstantiatePopup<Shop>());
        Assert.True(asShop != null);
        Assert.NotSame(asDialog, _manager.InstantiatePopup<Dialog>());
    }

    [Fact]
    public void A_dialog_without_a_template_does_not_hold_up_the_queue()
    {
        Assert.Null(_manager.ShowImmediately<Missing>());
        _manager.ShowPopupInQueue<Notice>("queued");
        Assert.Equal(["queued"], OnScreen);
    }

    /// <summary>
    /// Makes a template with the parts the tests look up: a backdrop of alpha 0.6, a canvas group,
    /// and the panel as first child, which is reached through Children[0].
    /// </summary>
    private static T Build<T>()
        where T : Popup, new() =>
        Template.Build(
            typeof(T).Name,
            root =>
            {
                root.Add(new Image { Color = Color.Black.WithAlpha(0.6f) });
                root.Add<CanvasGroup>();
                root.Transform.AddRect("panel").SizeDelta = new(400, 300);
                return root.Add<T>();
            },
            new RectTransform()
        );

    private void Close<T>()
        where T : Popup
    {
        // InstantiatePopup returns the existing instance if there is one, so it serves as a lookup
        // here.
        _manager.InstantiatePopup<T>()!.HidePopup();
        Settle();
    }

    /// <summary>
    /// The extra 0.05 seconds carry the steps past the end of the animation. StepSeconds has to
    /// count unscaled time, since one test settles at a time scale of 0.
    /// </summary>
    private void Settle() => StepSeconds(Popup.ANIM_TIME + 0.05f);

    private abstract class Dialog : Popup
    {
        /// <summary>
        /// Keeps what Data was when LoadData ran, which proves that loading happened during the
        /// show call.
        /// </summary>
        public object? Loaded { get; private set; }

        protected override void LoadData() => Loaded = Data;
    }

    private sealed class Shop : Dialog;

    private sealed class Notice : Dialog;

    private sealed class Missing : Dialog;
}
