namespace PocketArcade.Services;

/// <summary>Tells an inspector to show the member without letting it be edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class QzReadOnlyAttribute : Attribute;
