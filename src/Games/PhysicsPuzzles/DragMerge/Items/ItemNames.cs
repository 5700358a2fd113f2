namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>The names by which items find one another, and the names of their parts.</summary>
public static class ItemNames
{
    public const string Plant = "item_plant", Water = "item_water", Axe = "item_axe";
    public const string Tree = "item_tree", Log = "item_log", Nails = "item_nails", Knife = "item_knife", Chair = "item_chair";

    public const string Base = "ItemBase", ModelHolder = "item_model_holder", TextAnchor = "txt_anchor", Text = "txt_item";
    public const string Ring = "ring", RingPlain = "plain", RingGreen = "green";

    public const string SlotTag = "target";

    /// <summary>The name the engine gives a copy of a template.</summary>
    public static string Copy(string template) => template + "(Clone)";
}
