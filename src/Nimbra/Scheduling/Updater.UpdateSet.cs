namespace Nimbra;

public sealed partial class Updater
{
    /// <summary>The members of one pass on one time base. Changes made during the pass take effect after it.</summary>
    public sealed class UpdateSet(UpdateType updateType, bool realtime)
    {
        public readonly UpdateType updateType = updateType;
        public readonly bool realtime = realtime;

        private readonly HashSet<IUpdatee> updatees = new(ReferenceEqualityComparer.Instance);
        private readonly HashSet<IUpdatee> queuedAdds = new(ReferenceEqualityComparer.Instance);
        private readonly HashSet<IUpdatee> queuedRemoves = new(ReferenceEqualityComparer.Instance);

        public bool isUpdating { get; private set; }

        public bool Contains(IUpdatee u) =>
            (updatees.Contains(u) || queuedAdds.Contains(u)) && !queuedRemoves.Contains(u);

        public void Add(IUpdatee u)
        {
            queuedRemoves.Remove(u);
            (isUpdating ? queuedAdds : updatees).Add(u);
        }

        public void Remove(IUpdatee u)
        {
            queuedAdds.Remove(u);
            if (isUpdating)
                queuedRemoves.Add(u);
            else
                updatees.Remove(u);
        }

        public void Update(float dt)
        {
            isUpdating = true;
            try
            {
                foreach (var updatee in updatees)
                {
                    if (!queuedRemoves.Contains(updatee))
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
            updatees.Clear();
            queuedAdds.Clear();
            queuedRemoves.Clear();
        }

        internal bool Serves(UpdateType types, bool onRealTime) => realtime == onRealTime && types.Contains(updateType);

        private void ApplyQueues()
        {
            foreach (var added in queuedAdds)
                updatees.Add(added);
            foreach (var removed in queuedRemoves)
                updatees.Remove(removed);
            queuedAdds.Clear();
            queuedRemoves.Clear();
        }
    }
}
