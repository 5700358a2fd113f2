namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The menu's controller: the level, the diamonds to spend and the value of the gun in each place.</summary>
public sealed class scr_jb_menucon : Behaviour
{
    const int MostDiamonds = 99;

    /// <summary>The board's slots, in the order of <see cref="Progress.PlaceKeys"/>.</summary>
    public required Slot[] slots;
    public int levelNumber;
    public int total_coins;

    GameController board = null!;

    public int m1_value => ValueOf(0);
    public int m2_value => ValueOf(1);
    public int m3_value => ValueOf(2);
    public bool HasMountedGun => m1_value > 0 || m2_value > 0 || m3_value > 0;

    public static scr_jb_menucon Of(Scene scene) => scene.Tagged(Tags.MenuController).Get<scr_jb_menucon>();

    public int ValueOf(int place) => slots[place].currentItem?.id + 1 ?? Progress.Empty;

    /// <summary>Saves the diamonds and every place. A gun that is being carried counts as still in its slot.</summary>
    public void Save()
    {
        Store.SetInt(ShooterKeys.Diamonds, total_coins);
        var carried = board.carryingItem;
        for (int place = 0; place < slots.Length; place++)
            Store.SetInt(Progress.PlaceKeys[place], carried?.slotId == slots[place].id ? carried.itemId + 1 : ValueOf(place));
    }

    protected override void OnCreate() =>
        (levelNumber, total_coins) = (Progress.Level(Store), Store.GetInt(ShooterKeys.Diamonds, 0, 0, int.MaxValue));

    protected override void OnStart() => board = Scene.Tagged(Tags.Controller).Get<GameController>();

    protected override void OnFrame() => total_coins = Math.Min(total_coins, MostDiamonds);
}
