/*
 * Checks three helpers: shortening numbers for display, destroying children at once, and searching
 * the scene by label.
 */
namespace Nimbra.Tests;

public class KitTests : WorldTest
{
    /// <summary>
    /// The unit is chosen before rounding, so 999999 becomes 1000K and not 1M. Negative numbers are
    /// not shortened, and -0.001 loses its sign.
    /// </summary>
    [Theory]
    [InlineData(999.994, "999.99")]
    [InlineData(1234, "1.23K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(1e9, "1B")]
    [InlineData(-5000, "-5000")]
    [InlineData(-0.001, "0")]
    public void Large_numbers_are_shortened(double number, string expected) => Assert.Equal(expected, number.ToKMB());

    [Fact]
    public void Children_are_gone_within_the_call()
    {
        var parent = new SceneObject("parent");
        // Held in an array because the parent's own list is empty afterwards.
        SceneObject[] children = [parent.AddChild("a"), parent.AddChild("b"), parent.AddChild("c")];

        parent.DestroyAllChildren();

        Assert.Empty(parent.Transform.Children);
        Assert.All(children, child => Assert.True(child.IsDestroyed));
    }

    [Fact]
    public void Scene_searches_see_inactive_objects_but_not_kept_ones()
    {
        DummyMono.Create("kept", "label").SceneObject.KeepAcrossScenes();
        var hidden = DummyMono.Create("hidden", "label");
        hidden.SceneObject.Active = false;

        Assert.Equal([hidden], DummyMono.SearchAll("label"));
    }
}
