namespace PocketArcade.Services;

/// <summary>Tells an inspector to hide the member while an enum field has one of some values.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class QzEnumShowAttribute(string sourceField, params int[] hiddenAt) : Attribute
{
    public string SourceField { get; } = sourceField;
    public IReadOnlyList<int> HiddenAt { get; } = hiddenAt;
}
