using Engine.UI;
using Nimbra;

namespace Tumblix.Content;

/// <summary>The two kinds of toast.</summary>
internal static class Toasts
{
    /// <summary>Gives the scene its pool, with a canvas for toasts and their templates.</summary>
    public static void AddToScene()
    {
        var pool = new SceneObject("Pools").Add<PoolManager>();
        pool.UIContainer = Canvas.Create("Toasts", sortingOrder: ScreenOrder.Toasts).Transform;
        pool.With(
            new PoolItemManager
            {
                _poolItems =
                [
                    // Both lift themselves when they play, so their labels start low.
                    Toast<MessageItem>(toast => toast._message = toast.Heading("", 36, 900).At(0, -200)),
                    Toast<TextNotification>(toast => toast.toastText = toast.Heading("", 36, 900).At(0, -210)),
                ],
            }
        );
    }

    private static T Toast<T>(Action<T> fill)
        where T : PrefabPoolElement, new() => Template.Deferred(typeof(T).Name, fill, new RectTransform());
}
