/*
 * Holds a note's text and colours on an object, either built by Create or placed in a scene, and
 * outside development runs creates none and destroys those that wake.
 */
namespace Nimbra;

/// <summary>A note pinned to a place in the scene, which only development runs keep.</summary>
public sealed class PointOfInfo : Behaviour
{
    [Designer]
    public Texture? boxBG;

    [Designer]
    public string title = "info";

    [Designer]
    public string details = "";

    [Designer]
    public Visual visual = new();

    public static void Create(
        Vector3 position,
        string title,
        string details = "",
        Transform? parent = null,
        Visual? visual = null
    )
    {
        if (!App.IsDevelopment)
            return;

        var host = new SceneObject($"poi-{title}", parent == null ? null : parent);
        host.Transform.Position = position;
        // The fields are filled before Add, so the component is complete when it joins the object.
        // A Visual passed in is shared, not copied, so later changes to it reach this note too.
        host.Add(
            new PointOfInfo
            {
                title = title,
                details = details,
                visual = visual ?? new(),
            }
        );
    }

    protected override void OnCreate()
    {
        if (!App.IsDevelopment)
            SceneObject.DestroyNow();
    }

    /// <summary>The colours of a note.</summary>
    [Serializable]
    public sealed class Visual
    {
        [Designer]
        public Color textColor = Color.Black;

        [Designer]
        public Color backgroundTint = Color.White;
    }
}
