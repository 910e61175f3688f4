namespace Nimbra;

/// <summary>Starts the animator beside it at a random point of its cycle, through a float parameter.</summary>
public class AnimatorRandomOffset : Behaviour
{
    [Designer]
    public string paramName = "cycleOffset";

    protected override void OnStart()
    {
        if (GetComponent<Animator>() is { } animator)
            animator.SetFloat(paramName, Rng.Value);
    }
}
