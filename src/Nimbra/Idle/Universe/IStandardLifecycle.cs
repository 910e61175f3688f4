namespace Nimbra.Idle;

/// <summary>The three steps that an idle object goes through: woken by its owner, begun, ended.</summary>
public interface IStandardLifecycle<T>
{
    void WakeUp(T caller);

    void Begin();

    void End();
}
