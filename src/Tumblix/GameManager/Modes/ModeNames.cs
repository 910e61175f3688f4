namespace Tumblix;

/// <summary>The display names of the modes that have rules of their own.</summary>
public static class ModeNames
{
    public const string VaroDovavur = "Varo Dovavur";
    public const string RazoZodo = "Razo Zodo";
    public const string Pogo = "Pogo";
}
