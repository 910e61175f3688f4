namespace Nimbra;

/// <summary>Guards a change of a comparison, and announces at its end when the result flipped.</summary>
public readonly struct ComparisionChangeCheck : IDisposable
{
    private readonly IComparison icomp;
    private readonly bool prevTrue;

    public ComparisionChangeCheck(IComparison icomp)
    {
        this.icomp = icomp;
        prevTrue = icomp.IsTrue;
    }

    public void Dispose()
    {
        if (icomp.IsTrue != prevTrue)
            icomp.InvokeOnResultChanged();
    }
}
