/*
 * Links the store and the board in both directions: OnStart creates an item for each filled place,
 * and OnFrame has the menu controller save at intervals.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Puts the saved guns back on the board, then saves the menu every second.</summary>
public sealed class scr_jb_playerPrefsInit : Behaviour
{
    const float SaveInterval = 1;

    public float save_timer;

    scr_jb_menucon menuCon = null!;

    protected override void OnStart()
    {
        menuCon = scr_jb_menucon.Of(Scene);
        foreach (var (place, slot) in menuCon.slots.Index())
        {
            // The store holds an item's id plus 1, so a saved 1 comes back as item 0.
            if (Progress.GunIn(Store, place) is var value and not Progress.Empty)
                slot.CreateItem(value - 1);
        }
    }

    protected override void OnFrame()
    {
        save_timer += Time.Delta;
        if (save_timer <= SaveInterval)
            return;
        menuCon.Save();
        save_timer = 0;
    }
}
