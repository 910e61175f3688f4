namespace Engine;

/// <summary>Configures a tween before its first frame. Each callback setter replaces the one before.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T SetEase(Ease ease)
        {
            (tween.Ease, tween.EaseCurve) = (ease, null);
            return tween;
        }

        public T SetEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>The length of one loop, for a kept tween that is re-armed.</summary>
        public T SetDuration(float seconds)
        {
            tween.Duration = seconds;
            return tween;
        }

        public T SetDelay(float seconds)
        {
            tween.StartDelay = MathF.Max(0, seconds);
            return tween;
        }

        /// <summary>0 and 1 both mean once; -1 means for ever.</summary>
        public T SetLoops(int loops, LoopKind kind = LoopKind.Restart)
        {
            (tween.Loops, tween.LoopKind) = (loops == 0 ? 1 : loops, kind);
            return tween;
        }

        /// <summary>The end value is added to the start value.</summary>
        public T SetRelative(bool relative = true)
        {
            tween.IsRelative = relative;
            return tween;
        }

        /// <summary>It runs in real time, whatever the time scale.</summary>
        public T SetUnscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        public T SetPass(TweenPass pass)
        {
            tween.Pass = pass;
            return tween;
        }

        /// <summary>With false it is kept after completing, and can be restarted.</summary>
        public T SetAutoKill(bool autoKill)
        {
            tween.AutoKill = autoKill;
            return tween;
        }

        public T SetId(object? id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>What it changes: it can be killed by that, and dies when that is destroyed.</summary>
        public T SetTarget(object? target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>A further object whose destruction ends it.</summary>
        public T SetLink(EngineObject? link)
        {
            tween.Link = link;
            return tween;
        }

        /// <summary>Once, when the delay is over.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }
}
