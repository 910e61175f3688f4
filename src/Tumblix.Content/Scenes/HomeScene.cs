/*
 * Builds the home scene from its backdrop, screen, dialogs and toasts, in turn.
 */
namespace Tumblix.Content;

/// <summary>The scene between rounds.</summary>
internal static class HomeScene
{
    public static void Build()
    {
        HomeBackdrop.Build();
        HomeScreen.Build();
        Dialogs.AddForHome();
        Toasts.AddToScene();
    }
}
