namespace Nimbra;

/// <summary>What a mask says of one pixel.</summary>
public sealed class PixelData
{
    public bool isCarved;
}
