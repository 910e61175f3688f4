namespace Nimbra;

/// <summary>Composed assets by identifier.</summary>
public sealed class ComposedSODictionary : Dictionary<string, ComposedSO>;
