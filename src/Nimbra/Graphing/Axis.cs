namespace Nimbra.Graphing;

/// <summary>One axis of a graph: its label, its range, where it is divided, and how its values are written.</summary>
[Serializable]
public class Axis
{
    [Serializable]
    public class Divide
    {
        public enum Type
        {
            Count = 0,
            Value = 1,
            Pixel = 2,
        }

        // A division step that leaves more marks than this is a mistake, and drawing it would never end. So is one
        // too small to move a value as far from zero as the axis is, which would add the same mark for ever.
        private const int MostMarks = 10000;

        [Designer]
        public Type type = Type.Pixel;

        [Designer]
        public int count = 5;

        [Designer]
        public double value = 5;

        [Designer]
        public float pixels = 50;

        /// <summary>The marks from min to max with their positions in the rectangle; larger values sit higher.</summary>
        public Dictionary<double, float> DoDivide(double min, double max, Rect rect, bool isHorizontal)
        {
            var extent = isHorizontal ? rect.Width : rect.Height;
            var step = type switch
            {
                Type.Count => (max - min) / (count + 1),
                Type.Value => value,
                _ => (max - min) / (extent / pixels),
            };
            Dictionary<double, float> marks = [];
            if (!(step > 0))
            {
                Add(min);
                Add(max);
                return marks;
            }
            if (type == Type.Pixel)
            {
                // The last mark may pass the maximum.
                for (var (d, i) = (min, 0); d < max + step && i < MostMarks; d += step, i++)
                    Add(d);
                return marks;
            }
            for (var (d, i) = (min, 0); d < max - 0.001 * (max - min) && i < MostMarks; d += step, i++)
                Add(d);
            Add(max);
            return marks;

            void Add(double d)
            {
                var share = (float)((d - min) / (max - min));
                marks[d] = isHorizontal ? rect.XMin + rect.Width * share : rect.YMax - rect.Height * share;
            }
        }
    }

    [Designer]
    public string label = "";

    [Designer]
    public double min;

    [Designer]
    public double max = 10;

    [Designer]
    public Divide divide = new();

    /// <summary>How a value is written by its mark; the drawer's short number format when absent.</summary>
    public Func<double, string>? displayValueNameFunc;

    public Axis() { }

    public Axis(string label) => this.label = label;

    public Dictionary<double, float> DoDivide(Rect rect, bool isHorizontal) =>
        divide.DoDivide(min, max, rect, isHorizontal);
}
