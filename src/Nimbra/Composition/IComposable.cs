namespace Nimbra;

/// <summary>A member of a tree of assets.</summary>
public interface IComposable
{
    IComposable? Parent { get; }

    IComposable[] Children { get; }

    void SetParent(IComposable? p);
}
