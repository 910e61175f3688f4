namespace Orvane;

/// <summary>The one-time set-up of a <see cref="PersistentSingleton{T}"/>.</summary>
public interface ICanInit
{
    void Init();
}
