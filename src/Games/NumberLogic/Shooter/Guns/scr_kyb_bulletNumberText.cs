namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The damage that a bullet does, shown on it.</summary>
public sealed class scr_kyb_bulletNumberText : Behaviour
{
    public const string NodeName = "number_text";

    public int number_value = 8;

    public static scr_kyb_bulletNumberText Of(Node bullet) => bullet.Child(NodeName).Get<scr_kyb_bulletNumberText>();

    protected override void OnStart() => Get<Label>().Show($"{number_value}");
}
