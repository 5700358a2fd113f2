namespace PocketArcade.Engine;

/// <summary>Marks a property that a copy of a live object does not inherit.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
