namespace Nimbra;

/// <summary>The running total of a weighted pick: the entry whose weight takes it to the target wins.</summary>
internal struct WeightedDraw(float target)
{
    private float _total;

    public bool IsReachedBy(float weight) => (_total += weight) >= target;
}
