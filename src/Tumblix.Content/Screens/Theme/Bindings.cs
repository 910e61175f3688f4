using Engine.UI;
using Nimbra;

namespace Tumblix.Content;

/// <summary>
/// Ties a screen's parts to members of a view. The binders sit beside the view, never on what they hide.
/// </summary>
internal static class Bindings
{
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
