using Engine.UI;
using Nimbra;

namespace Tumblix.Content;

/// <summary>Grows a tree of views, and ties the parts of a screen to their members.</summary>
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

    public static void BindText(this View view, string member, Label label) =>
        view.Bind(member, label, nameof(label.Text), DataConverter.Type.String);

    public static void BindFill(this View view, string member, Image image) =>
        view.Bind(member, image, nameof(image.FillAmount), DataConverter.Type.Float);

    /// <summary>Shows a part while a flag of the view is set, or while it is not.</summary>
    public static void BindShown(this View view, string member, Component part, bool when = true) =>
        view.Bind(
            member,
            part.SceneObject,
            nameof(SceneObject.Active),
            when ? DataConverter.Type.Bool : DataConverter.Type.NotBool
        );

    // The binder sits beside the view, never on what it hides.
    private static void Bind(
        this View view,
        string member,
        EngineObject target,
        string property,
        DataConverter.Type type
    )
    {
        var binding = new BindingTarget
        {
            Value = member,
            Target = { target = target, member = property },
            Converter = { type = type },
        };
        view.With(new DataBinder_MBProvider { _provider = view, _targets = [binding] });
    }
}
