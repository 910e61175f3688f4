namespace Tumblix.Content;

/// <summary>
/// The hues that mean the same in every theme. Each comes with a pattern, for those who cannot tell them apart.
/// </summary>
internal static class Signals
{
    /// <summary>With white stripes or spikes.</summary>
    public static readonly Color Kills = Color.Hex(0xF5283F);

    /// <summary>With chevrons.</summary>
    public static readonly Color Moves = Color.Hex(0xFF9A1F);

    /// <summary>With dots.</summary>
    public static readonly Color Vanishes = Color.Hex(0xB743F0);

    /// <summary>With rings.</summary>
    public static readonly Color Bounces = Color.Hex(0x14C8F0);

    /// <summary>With a diamond, on a button and on what it works.</summary>
    public static readonly Color Switches = Color.Hex(0x8FE01E);

    /// <summary>The colour of the patterns.</summary>
    public static readonly Color Chalk = Color.Hex(0xFFFBF0);

    /// <summary>The harmless housings and axles of machines.</summary>
    public static readonly Color Machine = Color.Hex(0x5560B8);

    /// <summary>Slots, hatches and the dark squares of a chequered flag.</summary>
    public static readonly Color Soot = Machine.Darker(0.6f);

    public static readonly Color Gold = Color.Hex(0xFFD23A);
}
