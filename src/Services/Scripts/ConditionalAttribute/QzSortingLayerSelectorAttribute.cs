namespace PocketArcade.Services;

/// <summary>Tells an inspector to offer the sorting layers as the member's choices.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class QzSortingLayerSelectorAttribute : Attribute;
