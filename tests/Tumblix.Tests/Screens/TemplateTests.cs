/*
 * Walks the game's component trees and checks the links that are made by name or set in designer
 * fields. CheckHierarchy is the centre: it visits each behaviour once, hands views and binders to
 * their own checks, and CheckDesignerFields leads it on into further templates. A second test
 * opens the home dialogs and the pause menu at several window sizes and compares button areas with
 * the window and the banner.
 */
using System.Collections;
using System.Reflection;
using Engine.UI;
using Nimbra;
using Playtest;

namespace Tumblix.Tests;

/// <summary>Views and binders find members by name, and a miss is silent, so every template is checked here.</summary>
public sealed class TemplateTests : GameTest
{
    /// <summary>
    /// DeclaredOnly limits a query to one class, so CheckDesignerFields must climb the base types
    /// itself. Reflection would not return their private fields otherwise.
    /// </summary>
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Shared by all the walks of a test. It stops templates that refer to each other from looping
    /// forever, and it is the record of which types were reached.
    /// </summary>
    private readonly HashSet<Component> _checked = [];

    [Fact]
    public void Every_view_and_binder_member_resolves_and_no_screen_lacks_a_part()
    {
        Launch();
        CheckScene();
        // Stage prefabs are checked directly, since playing one mode would not bring up the stages
        // of the others.
        foreach (var stage in Universe.GameModeManager.GameModes.SelectMany(mode => mode.Config))
            CheckHierarchy(stage.Prefab.Transform);
        Play(ModeNames.VaroDovavur);
        CheckScene();

        // Guards the walk itself: a dialog type that was never reached would otherwise go
        // unchecked without a failure.
        Assert.Empty(Menus.DialogTypes.Except(_checked.Select(component => component.GetType())));
        Assert.Contains(_checked.OfType<DataBinder>(), binder => binder.DataProvider is PlayerSkateboardMoveView);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Every_button_is_inside_the_window_and_clear_of_the_banner(int width, int height)
    {
        // Set before the launch, so the screens are laid out for this size from the start.
        World.ScreenSize = new(width, height);
        Launch();
        foreach (var place in Menus.HomeDialogs)
        {
            Press(place);
            CheckButtons();
            Press("Close");
        }
        Play(ModeNames.VaroDovavur);
        Press("Pause");
        CheckButtons();
    }

    private static void CheckButtons()
    {
        var banner = Area((RectTransform)Scenes.FindByName("Banner ad")!.Transform);
        foreach (var button in Scenes.FindAll<Button>())
        {
            var area = Area(button.RectTransform);
            // For an upright rectangle two opposite corners are enough: if both lie in the safe
            // area, so does the rest.
            Assert.True(
                Screen.SafeArea.Contains(area.Min) && Screen.SafeArea.Contains(area.Max),
                $"{button} leaves the window."
            );
            Assert.False(area.Overlaps(banner), $"The banner covers {button}.");
        }
    }

    private static Rect Area(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        // Corners 0 and 2 are opposite. With (10, 20) and (110, 60) the result starts at (10, 20)
        // and measures 100 by 40.
        return new(corners[0].AsVector2(), (corners[2] - corners[0]).AsVector2());
    }

    private void CheckScene()
    {
        // Starts from parentless transforms only, as CheckHierarchy covers their children,
        // inactive ones included.
        foreach (
            var root in Scenes.FindAll<Transform>(includeInactive: true).Where(transform => transform.Parent is null)
        )
            CheckHierarchy(root);
    }

    private void CheckHierarchy(Transform root)
    {
        foreach (var behaviour in Template.Complete(root).GetComponentsInChildren<Behaviour>(includeInactive: true))
        {
            if (!_checked.Add(behaviour))
                continue;
            if (behaviour is View view)
                CheckSubViews(view);
            if (behaviour is DataBinder binder)
                CheckBinder(binder);
            CheckDesignerFields(behaviour);
        }
    }

    private static void CheckSubViews(View view)
    {
        foreach (var subView in view._views)
        {
            var member = DataTypeOf(view)
                .GetProperties()
                .FirstOrDefault(property => property.Name == subView.memberName);
            // The property must exist under the stored name, and its type must fit the data that
            // the child view takes.
            Assert.True(
                member is not null && member.PropertyType.IsAssignableTo(DataTypeOf(subView.target!)),
                $"{view} has no {subView.memberName} that suits {subView.target}."
            );
        }
    }

    private static void CheckBinder(DataBinder binder)
    {
        binder.Init();
        foreach (var binding in binder.Targets)
        {
            Assert.True(binding.IsValid, $"{binder} cannot bind {binding.Value} to {binding.Target.member}.");
            Assert.NotSame(binder.SceneObject, binding.Target.target);
        }
    }

    // Following the references finds the templates that only other templates know: racers, dialogs, list entries.
    private void CheckDesignerFields(Behaviour behaviour)
    {
        // Empty fields are an error only for the game's own components on UI transforms; elsewhere
        // an unset field is accepted.
        var isScreenPart =
            behaviour.Transform is RectTransform && behaviour.GetType().Assembly == typeof(Universe).Assembly;
        for (var type = behaviour.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Own).Where(field => field.IsDefined(typeof(DesignerAttribute))))
            {
                var value = field.GetValue(behaviour);
                Assert.False(
                    isScreenPart && value is (null or Array { Length: 0 }),
                    $"{behaviour} lacks {field.Name}."
                );
                // A single value is wrapped so that it and a collection go through the same loop.
                // OfType drops nulls and anything that is not a component.
                foreach (var other in (value as IEnumerable ?? new[] { value }).OfType<Component>())
                {
                    // Only a component on a root is followed; one with a parent belongs to a
                    // larger hierarchy.
                    if (other.Transform.Parent is null && !_checked.Contains(other))
                        CheckHierarchy(other.Transform);
                }
            }
        }
    }

    private static Type DataTypeOf(View view) => view.GetType().GetProperty(nameof(View<>.Data))!.PropertyType;
}
