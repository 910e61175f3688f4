namespace Nimbra.Pathing;

public partial class SimpleMover
{
    /// <summary>How one move repeats, where it starts, and whom it tells of its progress.</summary>
    [Serializable]
    public class MoveParams
    {
        public string? label;

        /// <summary>Loops of the tween: −1 for ever, 0 once.</summary>
        public int repeats;

        /// <summary>0 restart, 1 back and forth, 2 incremental.</summary>
        public int repeatType;

        /// <summary>Measures the move from its end.</summary>
        public bool flip;

        /// <summary>Added to the tween's value before it is mapped onto the move.</summary>
        public float offset;

        public Action? onStart;
        public Action? onComplete;
        public Action? onKill;
        public Action<float>? onUpdate;

        private Action? _startCall;
        private Action? _completeCall;
        private Action? _killCall;

        /// <summary>The tween callbacks, made once per record so that a mover re-armed with it allocates nothing.</summary>
        internal Action StartCall => _startCall ??= InvokeStart;

        internal Action CompleteCall => _completeCall ??= InvokeComplete;

        internal Action KillCall => _killCall ??= InvokeKill;

        /// <summary>Maps the tween's value onto the move of length <paramref name="l"/>, through the repeat kind.</summary>
        public virtual void CalculateDistance(float a, float l, out float f, out bool isReversing)
        {
            f = flip ? l - (offset + a) : offset + a;
            isReversing = false;
            if (repeats != 0)
            {
                if (repeatType == 1)
                {
                    float q = l == 0 ? 0 : f / l;
                    isReversing = ((long)MathF.Floor(q) & 1) == 1;
                    float r = Math.Clamp(f - 2 * l * MathF.Floor(f / (2 * l)), 0, 2 * l);
                    f = l == 0 ? 0 : l - MathF.Abs(r - l);
                }
                else
                    f = l == 0 ? 0 : Math.Clamp(f - l * MathF.Floor(f / l), 0, l);
            }
            if (flip)
                isReversing = !isReversing;
        }

        public void InvokeStart() => onStart?.Invoke();

        public void InvokeComplete() => onComplete?.Invoke();

        public void InvokeKill() => onKill?.Invoke();
    }
}
