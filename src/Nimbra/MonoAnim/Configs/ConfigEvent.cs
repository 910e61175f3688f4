/*
 * Holds the signals through which AMonoAnim reports a run's progress.
 */
namespace Nimbra.MonoAnim;

/// <summary>The signals of an animation.</summary>
[Serializable]
public class ConfigEvent
{
    [Designer]
    public Signal onStart = new();

    /// <summary>
    /// Tween animations raise this for each tween, so three separate axes give three.
    /// </summary>
    [Designer]
    public Signal onComplete = new();

    [Designer]
    public Signal onRevert = new();

    [Designer]
    public Signal onStop = new();
}
