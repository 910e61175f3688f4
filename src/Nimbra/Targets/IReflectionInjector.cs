namespace Nimbra;

/// <summary>An injector from one reflection target, through a converter, to another.</summary>
public interface IReflectionInjector : IInjector
{
    ReflectionTarget Source { get; }

    ReflectionTarget Dest { get; }

    Converter Converter { get; }
}
