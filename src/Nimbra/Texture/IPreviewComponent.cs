namespace Nimbra;

/// <summary>A component that prepares its object for a preview picture, and undoes that afterwards.</summary>
public interface IPreviewComponent
{
    /// <summary>Just before the picture is rendered.</summary>
    void OnPreviewCapturing(PreviewGenerator generator);

    /// <summary>Just after the picture is rendered.</summary>
    void OnPreviewCaptured(PreviewGenerator generator);
}
