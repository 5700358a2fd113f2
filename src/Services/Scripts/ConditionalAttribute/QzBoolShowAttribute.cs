namespace PocketArcade.Services;

/// <summary>Tells an inspector to show the member only while a bool field has a value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class QzBoolShowAttribute(string sourceField, bool value) : Attribute
{
    public string SourceField { get; } = sourceField;
    public bool Value { get; } = value;
}
