namespace Tumblix.Content;

/// <summary>The sorting orders of the canvases, from back to front.</summary>
internal static class ScreenOrder
{
    public const int Main = 0;
    public const int Dialogs = 10;
    public const int Toasts = 20;
    public const int Loading = 30;
    public const int Ads = 40;
}
