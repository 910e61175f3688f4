namespace Nimbra;

public static partial class RiggingUtils
{
    /// <summary>How strongly each bone moves each vertex, in the order the influences were added.</summary>
    public class VertexRigData
    {
        public OrderedDictionary<int, OrderedDictionary<Transform, float>> data = [];

        /// <summary>A negative weight is ignored; a bone given again replaces its weight.</summary>
        public void AddInfluence(int index, Transform t, float weight)
        {
            if (weight < 0)
                return;
            if (!data.TryGetValue(index, out var influences))
                data[index] = influences = [];
            influences[t] = weight;
        }

        public void RemoveInfluence(int index, Transform t) => GetInfluences(index)?.Remove(t);

        public void ClearInfluence(int index) => data.Remove(index);

        /// <summary>-1 when the vertex or the bone has none.</summary>
        public float GetInfluence(int index, Transform t) =>
            GetInfluences(index) is { } influences && influences.TryGetValue(t, out var weight) ? weight : -1;

        /// <summary>The stored influences themselves, not a copy.</summary>
        public OrderedDictionary<Transform, float>? GetInfluences(int index) => data.GetValueOrDefault(index);

        /// <summary>Makes a vertex's weights add up to one, unless they add up to nothing.</summary>
        public void NormalizeInfluences(int index)
        {
            if (GetInfluences(index) is not { Count: > 0 } influences)
                return;
            var sum = influences.Values.Sum();
            if (sum == 0)
                return;
            foreach (var bone in influences.Keys.ToArray())
                influences[bone] /= sum;
        }

        /// <summary>Keeps the heaviest influences until their weights reach one, cutting the last to fit.</summary>
        public void TrimInfluences(int index)
        {
            if (GetInfluences(index) is not { } influences)
                return;
            var (sum, trimmed) = (0f, new OrderedDictionary<Transform, float>());
            // A stable sort, so that equal weights keep the order they were added in.
            foreach (var (bone, weight) in influences.OrderByDescending(pair => pair.Value).ToArray())
            {
                if (sum >= 1)
                    continue;
                sum += weight;
                trimmed[bone] = sum > 1 ? weight - (sum - 1) : weight;
            }
            influences.Clear();
            foreach (var (bone, weight) in trimmed)
                influences[bone] = weight;
        }

        /// <summary>Takes over another's vertices, sharing its influence dictionaries rather than copying them.</summary>
        public void Append(VertexRigData other)
        {
            foreach (var (index, influences) in other.data)
                data[index] = influences;
        }

        /// <summary>The living bones in the order they first appear, and where each one stands in that list.</summary>
        public void GenerateIndexMap(out Transform[] bones, out Dictionary<Transform, int> indexMap)
        {
            List<Transform> found = [];
            indexMap = [];
            foreach (var (_, influences) in data)
            {
                if (influences is null)
                    continue;
                foreach (var bone in influences.Keys)
                    if (bone != null && !indexMap.ContainsKey(bone))
                    {
                        indexMap[bone] = found.Count;
                        found.Add(bone);
                    }
            }
            bones = [.. found];
        }
    }
}
