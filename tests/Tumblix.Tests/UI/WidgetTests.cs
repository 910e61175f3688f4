/*
 * Tries single interface widgets on a bare canvas, without launching the game. Each test builds
 * the widget it needs, wires its fields by hand, sends input or steps frames, and reads the
 * outcome from counters, labels or what can be located on screen. The canvas is made in the
 * constructor, so each test has its own.
 */
using Engine.UI;
using Nimbra;
using Nimbra.Tutorial;
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class WidgetTests : UiTest
{
    private readonly Canvas _canvas;

    public WidgetTests() => _canvas = Canvas.Create("Screen");

    [Theory]
    [InlineData(0.2f, 1, 1)]
    [InlineData(3, 28, 36)]
    public void A_hold_button_acts_once_for_a_tap_and_ever_faster_while_held(float seconds, int least, int most)
    {
        var button = _canvas.Pressable<Button>("Hold", 100, 100);
        var hold = button.With(new HoldButton { button = button, requiredHoldTime = 0.6f });
        var count = 0;
        hold.onHold.AddListener(() => count++);

        PressAt(Screen.SafeArea.Center);
        StepSeconds(seconds);
        Send(InputEvent.MouseUp());
        // The extra second after the release catches a button that goes on repeating: the tap
        // would then count more than once.
        StepSeconds(1);

        Assert.InRange(count, least, most);
    }

    [Fact]
    public void A_cooldown_button_ignores_clicks_until_it_has_cooled_even_if_hidden_meanwhile()
    {
        var button = _canvas.Pressable<ButtonCooldown>("Cool", 100, 100);
        button.CooldownValue = 1;
        var clicks = 0;
        button.Clicked.AddListener(() => clicks++);

        Click(button);
        Click(button);
        // The first click counts and the second falls within the cooldown. The button is then
        // hidden for longer than the cooldown, so if it cooled only while active, the last click
        // would be lost and the total would be 1.
        button.Hidden();
        StepSeconds(1.1f);
        button.SceneObject.Active = true;
        Click(button);

        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData(0, 999, "500", "999")]
    [InlineData(3000, -2000, "2K", "1K")]
    public void A_sliding_value_counts_to_its_end(double start, double change, string halfWay, string end)
    {
        var label = _canvas.Text("", 20, 100);
        var value = label.With(new SlidingValue { _valueTxt = label, _isRoundValue = true });
        value.Initialize(start);
        value.AddValue(change);
        // After 29 frames the value is about half way: 499.5 is shown as 500, and 3000 less 1000
        // as 2K. Values under a thousand are written out in full.
        Step(29);
        Assert.Equal(halfWay, label.Text);
        StepSeconds(1);
        Assert.Equal(end, label.Text);
    }

    [Fact]
    public void Toasts_show_in_the_same_place_each_time_and_leave_while_time_stands()
    {
        Toasts.AddToScene();
        Time.Scale = 0;
        Step();

        HashSet<(string, Vector3)> places = [];
        for (var showing = 0; showing < 3; showing++)
        {
            MessageReceiver.SendMessage<MessageItem>(new("Message", Color.White));
            PoolManager.Current.SpawnAndPlay<TextNotification>(0, isUI: true).Play("Note", null);
            StepSeconds(0.2f);
            // The set keeps one entry for each different pair of text and position. Two toasts
            // shown three times leave two entries only if neither has moved between showings.
            places.UnionWith(UiProbe.Shown<Label>().Select(label => (label.Text, label.Transform.Position)));
            StepSeconds(1);
            Assert.Empty(UiProbe.Shown<Label>());
        }
        Assert.Equal(2, places.Count);
        Assert.All(places, place => Assert.True(Screen.SafeArea.Contains(place.Item2.AsVector2())));
    }

    [Fact]
    public void A_destroyed_hand_takes_only_its_own_tween_with_it()
    {
        var hand = _canvas.Picture(Icons.Mouse, 50).With(new HandMove());
        var other = Tween.Delay(10, () => { });
        // These frames let the hand start its tween, so that there is one to remove. Afterwards
        // only the unrelated delay may be left, hence the count of 1.
        Step(2);
        hand.SceneObject.DestroyNow();
        Step();
        Assert.Equal((true, 1), (other.IsPlaying, Tween.Count));
    }

    [Fact]
    public void A_button_step_leaves_only_its_button_within_reach_until_that_is_pressed()
    {
        var pointed = _canvas.Pressable<Button>("Pointed", 100, 100).At(-200, 0);
        var other = _canvas.Pressable<Button>("Other", 100, 100).At(200, 0);
        // The higher sorting order puts the tutorial above the canvas with the two buttons, so it
        // can cover them.
        var overlay = Canvas.Create("Tutorial", sortingOrder: 5);
        overlay.With(
            new UITutorial
            {
                tutorialCanvas = overlay,
                tutorialBlackScreen = overlay.Group("Dark").With(new Image()).Hidden().SceneObject,
                tutorialHand = overlay.Picture(Icons.Mouse, 50).Hidden().Box,
            }
        );
        // The step is the link between the test and the view: the view is given it, and the test
        // starts it and reads whether it has finished.
        var step = new TutorialStepCSO();
        _canvas.With(
            new ButtonTutView
            {
                TutorialStep = step,
                _button = pointed,
                _buttonRect = pointed.Box,
            }
        );

        step.StartStep();
        StepSeconds(0.5f);
        // The button must be out of reach during the step and back within reach after it, which
        // shows that the cover is also taken away.
        Assert.False(UiProbe.TryLocate(other, out _));
        Click(pointed);
        StepSeconds(0.5f);

        Assert.True(step.IsFinished);
        Assert.True(UiProbe.TryLocate(other, out _));
    }
}
