namespace Nimbra;

/// <summary>Something that the <see cref="Updater"/> calls every so many seconds.</summary>
public interface IIntervalUpdatee
{
    void DoUpdateInterval(Updater.IntervalUpdate entry);
}
