namespace Orvane;

/// <summary>Asks an inspector to show the field as a date and time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayAsDateTimeAttribute : Attribute
{
    public string format = "yyyy-MM-dd HH:mm:ss,fff";
}

/// <summary>Asks an inspector to show the field as plain text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayAsStringAttribute : Attribute;

/// <summary>Asks an inspector for a button with this caption.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field)]
public sealed class ButtonAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}
