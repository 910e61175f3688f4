using Engine.UI;

namespace Tumblix.Content;

// Buttons. A button's object keeps still and takes the pointer; all that is seen of it is on its face, which reacts.
internal static partial class Widgets
{
    public const float ButtonHeight = 72;

    extension(Component parent)
    {
        /// <summary>A button with nothing on its face yet.</summary>
        public TButton Pressable<TButton>(string name, float width, float height)
            where TButton : Button, new() => parent.Group(name, width, height).MakePressable<TButton>();

        /// <summary>Turns a sized rectangle into a button with nothing on its face yet.</summary>
        public TButton MakePressable<TButton>()
            where TButton : Button, new()
        {
            parent.With(new Image { Color = Color.Clear });
            var button = parent.With(new TButton());
            var feel = parent.With(new ButtonFeel { Face = parent.Group("Face") });
            button.StateChanged.Wire(feel.Show);
            return button;
        }

        /// <summary>A wide button that is named after its text, which follows an icon if there is one.</summary>
        public Button TextButton(string text, Color color, Sprite? icon = null, float width = 260)
        {
            var button = parent.Pressable<Button>(text, width, ButtonHeight);
            button.Face.Lettered(text, color, icon);
            return button;
        }

        /// <summary>The button of whatever costs an advertisement.</summary>
        public Button AdButton(string text, float width = 260) =>
            parent.TextButton(text, UiColors.Orange, Icons.Video, width);

        public TButton RoundButton<TButton>(string name, Sprite icon, Color color, float size)
            where TButton : Button, new()
        {
            var button = parent.Pressable<TButton>(name, size, size);
            button.Face.Medal(icon, color, size);
            return button;
        }

        /// <summary>The red cross, which Escape presses too.</summary>
        public Button CloseButton() =>
            parent.RoundButton<Button>("Close", Icons.Close, UiColors.Red, 64).OnKey(Key.Escape).WithClickSound();

        /// <summary>The look of a wide button, across the whole of the parent.</summary>
        public Image Lettered(string text, Color color, Sprite? icon = null)
        {
            const float iconSize = 42;
            var slab = parent.Surface(UiSprites.Slab(color));
            var row = slab.Group("Content").Filling(new Edges(0, 6, 0, 0)).With(new RowLayout { Spacing = 10 });
            if (icon != null)
                row.Picture(icon, iconSize);
            row.Heading(text, 28, 0).FitWidth = true;
            return slab;
        }
    }

    extension<TButton>(TButton button)
        where TButton : Button
    {
        public RectTransform Face => button.GetComponent<ButtonFeel>()!.Face;

        public TButton OnClick(Action handler)
        {
            button.Clicked.Wire(handler);
            return button;
        }

        public TButton OnKey(Key key)
        {
            button.With(new ButtonKeys { Keys = [key] });
            return button;
        }

        /// <summary>For a button whose handler makes no sound of its own.</summary>
        public TButton WithClickSound() => button.OnClick(button.GetComponent<ButtonFeel>()!.PlayClick);
    }
}
