using Engine.UI;

namespace Tumblix.Content;

/// <summary>The themed parts that every screen is made of. Each is added to the part that it is called on.</summary>
internal static partial class Widgets
{
    extension(Component parent)
    {
        /// <summary>A sprite that fills its parent until it is given a size.</summary>
        public Image Surface(Sprite? sprite, Color? tint = null) =>
            parent
                .Group(sprite?.Name ?? "Surface")
                .With(
                    new Image
                    {
                        Sprite = sprite,
                        Color = tint ?? Color.White,
                        BlocksPointer = false,
                    }
                );

        /// <summary>A sprite in a square, in its own proportions.</summary>
        public Image Picture(Sprite? sprite, float size) =>
            parent
                .Group(sprite?.Name ?? "Picture", size, size)
                .With(
                    new Image
                    {
                        Sprite = sprite,
                        KeepAspect = true,
                        BlocksPointer = false,
                    }
                );

        /// <summary>A rounded area of one colour.</summary>
        public Image Patch(Color color, float width, float height) =>
            parent.Surface(UiSprites.Rounded, color).Centred(width, height);

        /// <summary>White, outlined text, for anything that stands on colour.</summary>
        public Label Heading(string text, float size, float width)
        {
            var label = parent.Text(text, size, width);
            label.Color = Color.White;
            label.OutlineWidth = 0.13f;
            label.OutlineColor = label.ShadowColor = UiColors.Ink;
            label.ShadowOffset = new(0, -0.07f);
            return label;
        }

        /// <summary>Dark text for a light panel. It shrinks rather than overflow.</summary>
        public Label Text(string text, float size, float width, int lines = 1) =>
            parent
                .Group("Text", width, size * 1.3f * lines)
                .With(
                    new Label
                    {
                        Text = text,
                        FontSize = size,
                        MinFontSize = size * 0.6f,
                        Color = UiColors.Ink,
                        Wraps = lines > 1,
                    }
                );

        /// <summary>The picture of a key on the keyboard.</summary>
        public Image KeyBadge(string key, float height = 30)
        {
            var width = height * MathF.Max(1, 0.7f + 0.36f * key.Length);
            var cap = parent.Surface(UiSprites.Keycap).Centred(width, height).Named($"Key {key}");
            cap.Text(key, height * 0.52f, width).At(0, 2);
            return cap;
        }

        /// <summary>The four movement keys as they lie on the keyboard.</summary>
        public RectTransform MoveKeys(float keySize)
        {
            var keys = parent.Group("Move keys", 3 * keySize, 2 * keySize);
            keys.KeyBadge("W", keySize).At(Alignment.Top);
            keys.KeyBadge("A", keySize).At(Alignment.BottomLeft);
            keys.KeyBadge("S", keySize).At(Alignment.Bottom);
            keys.KeyBadge("D", keySize).At(Alignment.BottomRight);
            return keys;
        }

        /// <summary>A progress bar; <paramref name="fill"/> is the part that grows.</summary>
        public Image Bar(Color color, float width, float height, out Image fill)
        {
            var groove = parent.Surface(UiSprites.Groove).Centred(width, height);
            fill = groove.Surface(UiSprites.Juice(color)).Filling(MathF.Min(height * 0.14f, 5));
            fill.FillAmount = 0;
            return groove;
        }

        /// <summary>An icon on a small glossy ball.</summary>
        public Image Medal(Sprite icon, Color color, float size)
        {
            var ball = parent.Picture(UiSprites.Ball(color), size);
            ball.Picture(icon, size * 0.6f).At(0, size * 0.02f);
            return ball;
        }

        /// <summary>The mark that says that something is waiting.</summary>
        public Image NoticeMark()
        {
            var mark = parent.Picture(UiSprites.Ball(UiColors.Red), 38).Named("Notice").At(Alignment.TopRight, 10, 10);
            mark.Heading("!", 22, 30).At(0, 2);
            return mark.Pulsing(0.18f);
        }

        /// <summary>Slowly turning rays of light, behind something won.</summary>
        public Image Sunburst(Color color, float size)
        {
            var rays = parent.Picture(UiSprites.Rays, size);
            rays.Color = color;
            rays.Surface(UiSprites.Glow, color.WithAlpha(color.A * 0.6f));
            return rays.Spinning(-20);
        }

        /// <summary>An outlined area of one colour, let into a panel.</summary>
        public Image Inset(Color color, float width, float height) =>
            parent.Surface(UiSprites.Inset, color).Centred(width, height);

        /// <summary>Fills an inset up to its outline, and cuts off what is put into it there.</summary>
        public Mask Window() => parent.Group("Window").Filling(4).With(new Mask { CornerRadius = 20 });

        /// <summary>A landscape picture in a rounded, outlined frame.</summary>
        public Image Photo(float width, float height, out Image picture)
        {
            var frame = parent.Patch(UiColors.Ink, width, height).Named("Photo");
            frame.BorderScale = 0.85f;
            picture = frame.Group("Window").Filling(3).With(new Mask { CornerRadius = 16 }).Surface(null);
            return frame;
        }

        /// <summary>An opaque background of drifting stars that stops the pointer.</summary>
        public Image Wallpaper(Color color)
        {
            var paper = parent.Surface(null, color).Named("Wallpaper");
            paper.BlocksPointer = true;
            paper.Surface(UiSprites.Glow, color.Lighter(0.55f)).Filling(-200);

            // Larger than any window's layout, so that the pattern never stretches.
            const float side = 3000;
            var stars = paper
                .Group("Stars", side, side)
                .With(
                    new RawImage
                    {
                        Texture = StarPattern.Value,
                        UvRect = new(0, 0, side / 200, side / 200),
                        BlocksPointer = false,
                        Alpha = 0.13f,
                    }
                );
            stars.With(new ScrollingBackground { backgroundImage = stars, scrollSpeed = 0.12f });
            return paper;
        }

        public TextInput Field(string name, float width, int maxLength)
        {
            var box = parent.Surface(UiSprites.Tile).Centred(width, 72).Named(name);
            box.BlocksPointer = true;
            var label = box.Text("", 32, width - 40).At(0, 3);
            return box.With(
                new TextInput
                {
                    Label = label,
                    MaxLength = maxLength,
                    FocusOnEnable = true,
                }
            );
        }
    }

    private static readonly WorldLocal<Texture> StarPattern = new(() =>
    {
        var texture = Texture.Paint(
            256,
            256,
            canvas =>
            {
                canvas.Shine(Brushwork.Star(64, 66, 5, 36, 18).Puffed(7), 1);
                canvas.Shine(Brushwork.Circle(192, 192, 30).Minus(Brushwork.Circle(192, 192, 16)), 1);
                canvas.Shine(Brushwork.Circle(192, 64, 9).Plus(Brushwork.Circle(64, 192, 9)), 1);
            }
        );
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    });
}
