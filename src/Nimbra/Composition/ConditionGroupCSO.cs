namespace Nimbra.Composition;

/// <summary>A condition that only gathers others as its children; it never holds by itself.</summary>
public class ConditionGroupCSO : AConditionCSO;
