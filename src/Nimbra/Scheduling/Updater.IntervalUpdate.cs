namespace Nimbra;

public sealed partial class Updater
{
    /// <summary>One registered interval callback, and the handle by which it is cancelled.</summary>
    public sealed class IntervalUpdate(
        IIntervalUpdatee? updatee,
        float interval = 1,
        int count = -1,
        bool realtime = false
    )
    {
        public IIntervalUpdatee? updatee = updatee;
        public float interval = interval;

        /// <summary>How often it may fire; negative for no limit.</summary>
        public int count = count;
        public bool realtime = realtime;

        /// <summary>How often it has fired.</summary>
        public int Elapsed { get; private set; }

        public bool IsMarkedRemove { get; private set; }

        /// <summary>Seconds until it fires again.</summary>
        public float Cooldown { get; set; }

        public void MarkRemove() => IsMarkedRemove = true;

        public bool CanContinue() => !IsMarkedRemove && (count < 0 || Elapsed < count);

        /// <summary>Fires at most once, however long the step; the overshoot is not carried over.</summary>
        public void Continue(float dt)
        {
            Cooldown -= dt;
            if (Cooldown > 0)
                return;
            DoUpdate();
            Cooldown = interval;
        }

        public void DoUpdate()
        {
            updatee?.DoUpdateInterval(this);
            Elapsed++;
        }
    }
}
