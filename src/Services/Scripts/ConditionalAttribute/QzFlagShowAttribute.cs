namespace PocketArcade.Services;

/// <summary>Tells an inspector to show the member only while a flags field has one of some flags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class QzFlagShowAttribute(string sourceField, params int[] shownAt) : Attribute
{
    public string SourceField { get; } = sourceField;
    public IReadOnlyList<int> ShownAt { get; } = shownAt;
}
