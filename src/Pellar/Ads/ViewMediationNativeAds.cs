using Engine.UI;

namespace Pellar;

/// <summary>The frame of a native advertisement, a format that the back-end does not serve.</summary>
public sealed class ViewMediationNativeAds : Behaviour
{
    private static readonly WorldLocal<ViewMediationNativeAds> Live = new();

    public static ViewMediationNativeAds? INSTANCE
    {
        get => Live.Peek();
        set => Live.Value = value!;
    }

    [Designer]
    public Button? btnClose;
}
