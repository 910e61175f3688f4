namespace Nimbra.MonoAnim;

/// <summary>An animation whose own settings are a <typeparamref name="T"/>.</summary>
public interface IMonoAnimConfigured<out T>
    where T : ConfigAnim
{
    T AnimConfig { get; }
}
