using Engine.UI;
using Pellar;

namespace PellarTest;

/// <summary>A scene for trying advertisements by hand, with every timing rule switched off.</summary>
public sealed class TestScene : Behaviour
{
    [Designer]
    public Button btnTestShowInterstitial = null!;

    [Designer]
    public Button btnTestShowRewarded = null!;

    // For the collapsible banner, a format that the back-end does not serve.
    [Designer]
    public Button? btnTestShowCollap;

    [Designer]
    public Button? btnTestHideCollap;

    [Designer]
    public TextInput? inputSize;

    private static readonly WorldLocal<TestScene> Live = new();

    public static TestScene? INSTANCE
    {
        get => Live.Peek();
        private set => Live.Value = value!;
    }

    protected override void OnCreate()
    {
        INSTANCE = this;
        PellarSdk.InitOnStartup();
        RemoteConfig.CONFIG.SetTestMode();
        btnTestShowInterstitial.Clicked.AddListener(() => PellarAdsSdk.ShowInterstitial("Test Interstitial"));
        btnTestShowRewarded.Clicked.AddListener(() => PellarAdsSdk.ShowRewarded(null, "Test Rewarded"));
    }
}
