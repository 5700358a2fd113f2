/*
 * Rewrites the label in each frame from the menu controller's count, padded to two digits, so 7
 * reads 07.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The diamonds left to spend.</summary>
public sealed class scr_jb_txtTotalCoins : Behaviour
{
    Label label = null!;
    scr_jb_menucon menuCon = null!;

    protected override void OnStart() => (label, menuCon) = (Get<Label>(), scr_jb_menucon.Of(Scene));

    protected override void OnFrame() => label.Show($"{menuCon.total_coins:D2}");
}
