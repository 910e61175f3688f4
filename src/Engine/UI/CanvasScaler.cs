namespace Engine.UI;

/// <summary>Scales the canvas beside it so that a layout made for one size serves every window.</summary>
public sealed class CanvasScaler : Behaviour
{
    [field: Designer]
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>0 keeps the reference width and 1 the height. With none, all of the reference size stays in view.</summary>
    [field: Designer]
    public float? MatchWidthOrHeight { get; set; }

    public float ScaleFactor
    {
        get
        {
            var ratio = Vector2.Max(new(Screen.Width, Screen.Height), Vector2.One) / ReferenceSize;
            return MatchWidthOrHeight is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : MathF.Min(ratio.X, ratio.Y);
        }
    }

    protected override void OnEnable() => GetComponent<Canvas>()?.FitToScreen();
}
