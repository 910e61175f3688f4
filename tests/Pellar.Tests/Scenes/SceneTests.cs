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
        Assert.Equal(("Home", "Shop"), (Scenes.Active.Name, SceneManager.INSTANCE!.oldScene));
    }
}
