namespace PocketArcade.Services;

/// <summary>Tells an inspector to offer the tags as the member's choices.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class QzTagSelectorAttribute : Attribute
{
    public bool UseDefaultTagFieldDrawer { get; set; }
}
