/*
 * Follows one switch from the home screen to the gameplay scene, frame by frame. The loop records
 * the bar's text while the switch lasts and checks that the banner stays hidden, and the
 * assertions after it judge the recorded sequence.
 */
using Nimbra;

namespace Tumblix.Tests;

public sealed class LoadingScreenTests : GameTest
{
    [Fact]
    public void The_bar_counts_whole_percentages_and_the_scene_shows_only_when_it_is_full_and_the_banner_after_it()
    {
        Launch();
        var loading = GameSceneManager.Current;
        var banner = Scenes.FindByName("Banner ad")!;
        Assert.True(banner.ActiveInHierarchy);
        List<string> shown = [];
        var fullBeforeLoaded = false;
        // Runs at the moment the scene loads, so it sees what the bar had shown by then.
        Scenes.Loaded += _ => fullBeforeLoaded = shown.LastOrDefault() == "100%";

        GameSceneManager.LoadGameplay();
        while (loading.IsSwitching)
        {
            // Records changes only, so a text held for many frames appears once.
            if (shown.LastOrDefault() != loading.loadingTxt.Text)
                shown.Add(loading.loadingTxt.Text);
            Assert.False(banner.ActiveInHierarchy, "The banner shows during a switch.");
            Step();
        }

        Assert.True(fullBeforeLoaded, "The new scene showed before the bar was full.");
        Assert.Equal(("0%", "100%"), (shown[0], shown[^1]));
        Assert.All(shown, text => Assert.Matches("^[0-9]{1,3}%$", text));
        Assert.Equal(shown.OrderBy(text => int.Parse(text.TrimEnd('%'))), shown);
        Assert.True(banner.ActiveInHierarchy, "The banner did not come back.");
    }
}
