namespace Tumblix;

/// <summary>The display names of the modes, by which some rules tell them apart.</summary>
public static class ModeNames
{
    public const string VaroDovavur = "Varo Dovavur";
    public const string RazoZodo = "Razo Zodo";
    public const string GlassBridge = "Glass Bridge";
    public const string Lava = "Lava";
    public const string Pogo = "Pogo";
    public const string Skateboard = "Skateboard";
}
