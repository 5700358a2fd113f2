/*
 * Turns the diamonds in hand into the strongest set of guns, then starts the level. Refit buys and
 * merges until neither is possible, and only then mounts, since MountBest ranks the guns that are
 * left. Guns are compared by ValueOf and sets of them by Power, the product of the best few
 * values.
 */
using PocketArcade.NumberLogic.Shooter;

namespace PocketArcade.Playtest;

/// <summary>Works the merge-gun menu: spends every diamond, merges while three guns remain, mounts the best and plays.</summary>
sealed class Gunsmith(Player player)
{
    readonly Slot[] slots = player.Scene.Get<GameController>().slots;

    IEnumerable<Slot> Filled => slots.Where(slot => slot.state == SlotState.Full);

    public void Refit(string shotName)
    {
        var buy = player.Scene.Get<scr_jb_getGunBtn>();
        player.Wait(0.5f);
        player.Shot($"{shotName}-arrived");
        // A merge leaves a slot free, so buying is tried again after each one.
        do
        {
            while (buy.active)
                player.Tap(buy);
        }
        while (MergeLowestPair());

        for (int place = 0; place < Progress.GunPlaces; place++)
            MountBest(place);
        player.Wait(0.5f);
        player.Shot($"{shotName}-ready");
        player.Tap(player.Scene.Get<scr_jb_playButton>());
        player.WaitUntil(() => player.Scene.Index == Progress.LevelScene, timeout: 2);
    }

    // Guns multiply, so a pair among the best three is worth more apart, unless the next best is nearly as good.
    bool MergeLowestPair()
    {
        int[] values = [.. Filled.Select(ValueOf)];
        foreach (var equals in Filled.GroupBy(ValueOf).Where(group => group.Count() > 1).OrderBy(group => group.Key))
        {
            // Takes two of the pair's value out and puts one of the next value in. With three
            // places, 3 3 2 2 becomes 3 3 3, and 27 beats 18, so it merges; 3 3 3 1 would become 4
            // 3 1, and 12 is less than 27, so it does not.
            var merged = values.Where(value => value != equals.Key).Concat(Enumerable.Repeat(equals.Key, equals.Count() - 2));
            if (values.Length <= Progress.GunPlaces || Power(merged.Append(equals.Key + 1)) < Power(values))
                continue;
            player.Drag(equals.Last(), equals.First());
            return true;
        }
        return false;
    }

    void MountBest(int place)
    {
        var target = slots[place];
        // Guns mounted in earlier places are left alone. On a tie the target comes first and is
        // kept, which spares a drag.
        var best = slots.Skip(place).Where(slot => slot == target || slot.id >= Progress.GunPlaces).MaxBy(ValueOf)!;
        if (best == target)
            return;
        // The gun in the way is parked in an empty slot first, so one must be free.
        if (target.state == SlotState.Full)
            player.Drag(target, slots.Last(slot => slot.state == SlotState.Empty));
        player.Drag(best, target);
    }

    static int Power(IEnumerable<int> values) => values.OrderDescending().Take(Progress.GunPlaces).Aggregate(1, (a, b) => a * b);

    /// <summary>
    /// An empty slot counts 0 and a gun of id 0 counts 1, so the weakest gun does not turn a
    /// product into 0.
    /// </summary>
    static int ValueOf(Slot slot) => slot.currentItem?.id + 1 ?? 0;
}
