/*
 * Drives the splash scene, the scene manager and the advertisement test scene by stepping
 * simulated time and reading which scene or advertisement is active. Scenes are registered by name
 * with a callback that fills them, and Home and Shop stay empty because their names are enough for
 * the checks.
 */
using Engine.UI;
using PellarTest;

namespace Pellar.Tests;

public sealed class SceneTests : SdkTest
{
    [Fact]
    public void Splash_starts_the_SDK_and_moves_on_and_the_manager_finds_its_way_back()
    {
        Install();
        Scenes.Register("Splash", () => new SceneObject("Splash").Add<SplashScene>());
        Scenes.Register("Home", () => { });
        Scenes.Register("Shop", () => { });
        Scenes.Load("Splash");
        // The change to Home must fall between 2.9 and 3.2 seconds after the load.
        StepSeconds(2.9f);
        Assert.Equal(("Splash", true), (Scenes.Active.Name, PellarSdk.isInitialized));
        StepSeconds(0.3f);
        Assert.Equal("Home", Scenes.Active.Name);

        var host = new SceneObject("Manager");
        host.Add<PellarSdkLog>();
        SceneManager manager = host.Add(new SceneManager { currentScene = "Home" });
        manager.ChangeScene("Shop");
        Step(2);
        manager.BackScene();
        Step(2);
        // Going back swaps the two names: Shop, the scene just left, becomes oldScene.
        Assert.Equal(("Home", "Shop"), (Scenes.Active.Name, SceneManager.INSTANCE!.oldScene));
    }

    [Fact]
    public void Test_scene_shows_advertisements_back_to_back_on_a_new_install()
    {
        Install();
        Button interstitial = new SceneObject("Interstitial").Add<Button>();
        Button rewarded = new SceneObject("Rewarded").Add<Button>();
        new SceneObject("Test").Add(
            new TestScene { btnTestShowInterstitial = interstitial, btnTestShowRewarded = rewarded }
        );

        Assert.Equal(
            [AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.Interstitial],
            new[] { interstitial, rewarded, interstitial }.Select(Watch)
        );

        // Select calls this once per button in array order, and each call closes its advertisement
        // before the next click. Showing is read right after the click, before the wait and the
        // Close can change it.
        AdFormat? Watch(Button button)
        {
            StepSeconds(0.5f);
            button.Clicked.Invoke();
            AdFormat? shown = Services.Ads.Showing;
            StepSeconds(2.1f);
            Services.Ads.Close();
            return shown;
        }
    }
}
