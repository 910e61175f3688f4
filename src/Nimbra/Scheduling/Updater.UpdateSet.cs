namespace Nimbra;

public sealed partial class Updater
{
    /// <summary>The members of one pass on one time base. Changes made during the pass take effect after it.</summary>
    public sealed class UpdateSet(UpdateType updateType, bool realtime)
    {
        public readonly UpdateType updateType = updateType;
        public readonly bool realtime = realtime;

        private readonly HashSet<IUpdatee> _updatees = new(ReferenceEqualityComparer.Instance);
        private readonly HashSet<IUpdatee> _queuedAdds = new(ReferenceEqualityComparer.Instance);
        private readonly HashSet<IUpdatee> _queuedRemoves = new(ReferenceEqualityComparer.Instance);

        public bool isUpdating { get; private set; }

        public bool Contains(IUpdatee u) =>
            (_updatees.Contains(u) || _queuedAdds.Contains(u)) && !_queuedRemoves.Contains(u);

        public void Add(IUpdatee u)
        {
            _queuedRemoves.Remove(u);
            (isUpdating ? _queuedAdds : _updatees).Add(u);
        }

        public void Remove(IUpdatee u)
        {
            _queuedAdds.Remove(u);
            if (isUpdating)
                _queuedRemoves.Add(u);
            else
                _updatees.Remove(u);
        }

        public void Update(float dt)
        {
            isUpdating = true;
            try
            {
                foreach (var updatee in _updatees)
                {
                    if (!_queuedRemoves.Contains(updatee))
                        updatee.DoUpdate(dt, updateType, realtime);
                }
            }
            finally
            {
                isUpdating = false;
                ApplyQueues();
            }
        }

        public void Clear()
        {
            _updatees.Clear();
            _queuedAdds.Clear();
            _queuedRemoves.Clear();
        }

        internal bool Serves(UpdateType types, bool onRealTime) => realtime == onRealTime && types.Contains(updateType);

        private void ApplyQueues()
        {
            foreach (var added in _queuedAdds)
                _updatees.Add(added);
            foreach (var removed in _queuedRemoves)
                _updatees.Remove(removed);
            _queuedAdds.Clear();
            _queuedRemoves.Clear();
        }
    }
}
