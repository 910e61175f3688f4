namespace Nimbra.Composition;

/// <summary>A reward of coins, which grants nothing in a game without a currency.</summary>
public class VariableCoinRewardCSO : ARewardCSO;
