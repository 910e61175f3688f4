namespace Nimbra;

/// <summary>An asset that copies one member to another when told to.</summary>
public class ReflectionInjectorScriptable : Asset, IReflectionInjector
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
}
