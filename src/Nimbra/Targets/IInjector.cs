namespace Nimbra;

/// <summary>Copies a value from one place to another when asked to.</summary>
public interface IInjector
{
    void Inject();
}
