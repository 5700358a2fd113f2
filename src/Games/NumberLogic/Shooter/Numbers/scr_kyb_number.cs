namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A number holder whose debris comes with the block that the grid put in it.</summary>
public sealed class scr_kyb_number : NumberHolder
{
    public Node? parts;

    protected override Node Debris => parts!;

    protected override void OnStart()
    {
        base.OnStart();
        parts = Node.FindChild($"{NumberGrid.NumberName}/obj/parts");
        parts?.Active = false;
    }
}
