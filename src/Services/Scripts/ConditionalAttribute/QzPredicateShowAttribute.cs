namespace PocketArcade.Services;

/// <summary>Tells an inspector to show the member only while a named predicate holds.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class QzPredicateShowAttribute(string predicate) : Attribute
{
    public string Predicate { get; } = predicate;
}
