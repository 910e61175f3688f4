namespace Tumblix.Content;

/// <summary>
/// A stretch of course. It builds forward (+z) from the site's cursor, which stands on the edge of the floor before it,
/// marks the line a runner takes, and leaves the cursor on its own far edge.
/// </summary>
internal delegate void Piece(Site site);
