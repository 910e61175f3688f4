using Engine.UI;

namespace Pellar;

/// <summary>The frame of a native advertisement, a format that the back-end does not serve.</summary>
public sealed class ViewMediationNativeAds : Behaviour
{
    public static ViewMediationNativeAds? INSTANCE;

    [Designer]
    public Button? btnClose;
}
