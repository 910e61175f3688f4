/*
 * Alternates an object between visible and switched off. FadeLoop waits, runs one Fade to its end,
 * then flips isFadingIn and pauses before the next. Enabling starts the loop and disabling stops
 * it. The direction lives in a field, so a fade that was cut short runs again in full at the next
 * enabling.
 */
namespace Tumblix;

/// <summary>Fades an object in and out for ever; while faded out it is switched off.</summary>
public sealed class SwitchFade : Behaviour
{
    [Designer]
    internal bool _isLoop;

    /// <summary>
    /// Must not sit on this object or a parent of it, since switching it off would stop the loop
    /// that has to switch it on again.
    /// </summary>
    [Designer]
    internal MeshRenderer objectRenderer = null!;

    [Designer]
    internal float timeStart;

    [Designer]
    internal float fadeDuration = 1;

    [Designer]
    internal float delayBetweenLoops = 3;

    [Designer]
    internal bool isFadingIn = true;

    private Material objectMaterial => objectRenderer.Material;

    public IEnumerator<Wait> Fade(float startAlpha, float endAlpha)
    {
        for (var elapsed = 0f; elapsed < fadeDuration; )
        {
            elapsed += Time.Delta;
            SetAlpha(Scalar.Lerp(startAlpha, endAlpha, elapsed / fadeDuration));
            yield return Wait.Frame;
        }
        // Lands on the exact end value, and is the only step when fadeDuration is 0.
        SetAlpha(endAlpha);
    }

    protected override void OnEnable()
    {
        if (objectRenderer == null)
            Log.Error("Renderer not found!", this);
        else
            StartRoutine(FadeLoop());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> FadeLoop()
    {
        yield return Wait.Seconds(timeStart);
        while (_isLoop)
        {
            if (isFadingIn)
                objectRenderer.SceneObject.Active = true;
            yield return Wait.For(isFadingIn ? Fade(0, 1) : Fade(1, 0));
            objectRenderer.SceneObject.Active = isFadingIn;
            isFadingIn = !isFadingIn;
            yield return Wait.Seconds(delayBetweenLoops);
        }
    }

    private void SetAlpha(float alpha) => objectMaterial.Color = objectMaterial.Color with { A = alpha };
}
