namespace PocketArcade.RunnerAction.CashStack;

/// <summary>The tags and names that the vault scene's components find one another by.</summary>
public static class CashTags
{
    /// <summary>The object that carries the six extra stacks.</summary>
    public const string ExtraStacks = "aaa";

    public const string Door = "Door";
    public const string Floor = "Floor";
    public const string Death = "death";

    public const string LooseBills = "cashRB";
    public const string Model = "cashModel";
    public const string Bill = "hundredDollarBills";

    /// <summary>The float on the character's model animator that sets how fast its push cycle runs.</summary>
    public const string Speed = "spd";
}
