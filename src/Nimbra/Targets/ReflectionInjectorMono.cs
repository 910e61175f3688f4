namespace Nimbra;

/// <summary>A component that copies one member to another when a signal tells it to.</summary>
public class ReflectionInjectorMono : Behaviour, IReflectionInjector
{
    [Designer]
    public ReflectionTarget source = new();

    [Designer]
    public ReflectionTarget dest = new();

    [Designer]
    public Converter converter;

    public ReflectionTarget Source => source;

    public ReflectionTarget Dest => dest;

    public Converter Converter => converter;

    public void Inject() => dest.Value = converter.Convert(source.Value);

    /// <summary>For signals that carry a value, which is ignored.</summary>
    public void Inject_(object? value) => Inject();
}
