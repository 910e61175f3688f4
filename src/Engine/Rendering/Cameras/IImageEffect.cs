namespace Engine;

/// <summary>
/// A component on a camera's object that changes the camera's finished picture. With one, the camera draws off screen
/// into <c>source</c>, and the effect blits it to <c>destination</c> (none: the camera's target or the screen),
/// through <see cref="Graphics.Blit"/>. An effect that blits nothing leaves the destination as it was.
/// </summary>
public interface IImageEffect
{
    void OnRenderImage(RenderTexture source, RenderTexture? destination);
}
