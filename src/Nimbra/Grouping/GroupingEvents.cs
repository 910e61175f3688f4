namespace Nimbra;

/// <summary>Raised with the groupee whose value changed.</summary>
public sealed class GroupeeEvent : Signal<AGroupee>;

/// <summary>Raised with the grouper whose group value may have changed.</summary>
public sealed class GrouperEvent : Signal<AGrouper>;
