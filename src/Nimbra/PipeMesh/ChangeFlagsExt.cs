/*
 * Tests change masks by overlapping bits, the list test being built on the single one.
 */
namespace Nimbra;

/// <summary>Flag tests of <see cref="PipePoint.ChangeFlags"/>.</summary>
public static class ChangeFlagsExt
{
    /// <summary>
    /// One shared bit is enough, and a zero b gives false.
    /// </summary>
    public static bool Contains(this PipePoint.ChangeFlags a, PipePoint.ChangeFlags b) => (a & b) != 0;

    public static bool ContainsAny(this PipePoint.ChangeFlags a, IReadOnlyList<PipePoint.ChangeFlags> flags)
    {
        foreach (var flag in flags)
            if (a.Contains(flag))
                return true;
        return false;
    }
}
