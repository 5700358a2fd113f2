namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>A dropped die, which lies on the board until the key of a choice comes up again.</summary>
public sealed class scr_dice_common : Behaviour
{
    Node player = null!;

    protected override void OnStart() => player = Scene.Tagged(Tags.Walker);

    protected override void OnFrame()
    {
        bool penalty = player.Child("Cube").Get<scr_wq_playerCube>().value_under == Tags.Penalty;
        if (Input.KeyReleased(Key.A) || (!penalty && (Input.KeyReleased(Key.S) || Input.KeyReleased(Key.D))))
            Node.Destroy();
    }
}
