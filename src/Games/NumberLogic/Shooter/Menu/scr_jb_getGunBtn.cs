/*
 * Offers the purchase afresh in each frame, and on a click takes the price and has the board place
 * the gun. The play button and the merging lesson read the active flag that Offer sets here, and
 * hold back while it is true.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Buys a gun worth 1 for diamonds, while the board has room for it.</summary>
public sealed class scr_jb_getGunBtn : MenuButton
{
    public const string ClickState = "getGunButtonClick";

    public required int gun_value_in_coins;

    GameController con = null!;

    protected override void OnStart()
    {
        base.OnStart();
        con = Scene.Tagged(Tags.Controller).Get<GameController>();
    }

    protected override void OnFrame()
    {
        Offer(menuCon.total_coins >= gun_value_in_coins && !con.AllSlotsOccupied());
        if (!WasClicked)
            return;
        ShowClick(ClickState, Node.Position);
        menuCon.total_coins -= gun_value_in_coins;
        con.PlaceRandomItem();
    }
}
