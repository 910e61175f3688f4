using Nimbra;

namespace Tumblix.Content;

/// <summary>Grows a tree of views.</summary>
internal static class ViewBinding
{
    /// <summary>
    /// Adds a view beside its parent, to be set up, in this order, with a member of the parent's data.
    /// </summary>
    public static T AddSubView<T>(this View parent, string member, T view)
        where T : View => parent.BindSubView(member, parent.SceneObject.Add(view));

    /// <summary>As <see cref="AddSubView"/>, for a view that already has its object.</summary>
    public static T BindSubView<T>(this View parent, string member, T view)
        where T : View
    {
        parent._views.Add(new SubView { memberName = member, target = view });
        return view;
    }
}
