using Engine.UI;

namespace Tumblix.Content;

/// <summary>Says where the parts of a screen go. Sizes are in the units of a 1280 by 720 layout.</summary>
internal static class Placement
{
    extension<T>(T part)
        where T : Component
    {
        public RectTransform Box => (RectTransform)part.Transform;

        public T Sized(float width, float height)
        {
            part.Box.SizeDelta = new(width, height);
            return part;
        }

        /// <summary>
        /// Puts a sized part against a side or corner of its parent. It still turns and scales about its middle.
        /// </summary>
        public T At(Alignment place, float x = 0, float y = 0)
        {
            var box = part.Box;
            box.AnchorMin = box.AnchorMax = place.Point;
            box.AnchoredPosition = new Vector2(x, y) + (box.Pivot - place.Point) * box.SizeDelta;
            return part;
        }

        /// <summary>Moves a part from its parent's middle.</summary>
        public T At(float x, float y) => part.At(Alignment.Center, x, y);

        /// <summary>Gives a part that filled its parent a size of its own, in the middle.</summary>
        public T Centred(float width, float height) => part.At(0, 0).Sized(width, height);

        public T Filling(Edges margin = default)
        {
            part.Box.Stretch(margin);
            return part;
        }

        public T Tilted(float degrees)
        {
            part.Transform.LocalEulerAngles = new(0, 0, degrees);
            return part;
        }

        public T Named(string name)
        {
            part.SceneObject.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.SceneObject.Active = false;
            return part;
        }

        /// <summary>Adds another component to the part's object, and returns that one.</summary>
        public TNew With<TNew>(TNew component)
            where TNew : Behaviour => part.SceneObject.Add(component);
    }

    extension(Component parent)
    {
        /// <summary>An empty rectangle of the parent's size.</summary>
        public RectTransform Group(string name) => parent.Transform.AddRect(name).Stretch();

        /// <summary>An empty rectangle of a size of its own.</summary>
        public RectTransform Group(string name, float width, float height) =>
            parent.Transform.AddRect(name).Sized(width, height);

        public RowLayout Row(string name, float width, float height, float spacing) =>
            parent.Group(name, width, height).With(new RowLayout { Spacing = spacing });

        public ColumnLayout Column(string name, float width, float height, float spacing) =>
            parent.Group(name, width, height).With(new ColumnLayout { Spacing = spacing });
    }
}
