namespace Nimbra;

/// <summary>The regions that one conversion of a mask found, each with its pixels and contour loops.</summary>
public sealed class TexMeshData
{
    /// <summary>The source of a texture conversion; null for a grid.</summary>
    public Texture? rawTexture;

    /// <summary>Room for per-pixel data; no conversion fills it.</summary>
    public PixelData[,]? rawData;

    /// <summary>In the order of their seed pixels.</summary>
    public List<PixelRegion> regions = [];

    /// <summary>One connected patch of pixels that are not carved.</summary>
    public sealed class PixelRegion
    {
        /// <summary>Width and height of the whole mask.</summary>
        public Vector2Int size;
        public int area;

        /// <summary>The pixels for which the inside check holds.</summary>
        public int innerArea;

        /// <summary>In the order the fill reached them.</summary>
        public List<Vector2Int> coordList = [];

        /// <summary>Declared for lookups; the conversion leaves it null.</summary>
        public HashSet<Vector2Int>? coordSet;

        public List<Vector2Int> edgeList = [];

        /// <summary>The simplified outer loop; a loop closes from its last point to its first.</summary>
        public List<Vector2Int> outLoop = [];

        /// <summary>The simplified holes; null when the region has only one loop.</summary>
        public List<List<Vector2Int>>? inLoops;

        public List<Vector2Int> outLoopRaw = [];

        public List<List<Vector2Int>>? inLoopsRaw;

        /// <summary>
        /// Each pixel as its lower-left corner in the unit square, the last column and row pushed to the far edge, so
        /// that a region touching both borders spans the whole square.
        /// </summary>
        public IEnumerable<Vector2> PixelToNormalized(IEnumerable<Vector2Int> pixels)
        {
            foreach (var pixel in pixels)
            {
                var ex = pixel.X == size.X - 1 ? 1 : 0;
                var ey = pixel.Y == size.Y - 1 ? 1 : 0;
                yield return new Vector2((float)(pixel.X + ex) / size.X, (float)(pixel.Y + ey) / size.Y);
            }
        }
    }
}
