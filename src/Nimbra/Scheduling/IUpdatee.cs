namespace Nimbra;

/// <summary>Something that the <see cref="Updater"/> calls on every pass that it is registered for.</summary>
public interface IUpdatee
{
    void DoUpdate(float dt, UpdateType updateType, bool realtime);
}
