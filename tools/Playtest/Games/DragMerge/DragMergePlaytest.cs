/*
 * Plays the workbench as two merges, the second of which uses what the first one made. Merge drags
 * one item onto another and returns only when the expected result can be found by name, so the
 * next step can pick it up. After the knife has settled and the win is reported, F is pressed for
 * a last picture.
 */
using PocketArcade.PhysicsPuzzles.DragMerge;

namespace PocketArcade.Playtest;

/// <summary>Drags the water onto the plant, then the tree onto the axe, and waits for the knife to come to rest.</summary>
public sealed class DragMergePlaytest : GamePlaytest
{
    const float MergeSeconds = 3;

    public override GameDefinition Definition => DragMergeGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.Wait(0.8f);
        player.Shot("start");
        Merge(player, ItemNames.Water, ItemNames.Plant, ItemNames.Copy(ItemNames.Tree));
        player.Wait(0.1f);
        player.Shot("tree");
        Merge(player, ItemNames.Copy(ItemNames.Tree), ItemNames.Axe, ItemNames.Copy(ItemNames.Log));
        var knife = player.Scene.Named(ItemNames.Copy(ItemNames.Knife)).Child(ItemNames.Base);
        var rest = player.Scene.Get<scr_xu_con>().right_slot_trans_true;
        // The positions must match exactly, so a knife that stops merely near the slot runs into
        // the timeout.
        player.WaitUntil(() => knife.Position == rest.Position, MergeSeconds, "the knife at rest");
        player.Report("workbench", won: true, player.Seconds);
        player.Shot("end");
        player.Key(Key.F);
        player.Wait(0.5f);
        player.Shot("failure");
    }

    static void Merge(Player player, string item, string onto, string made)
    {
        var moved = player.Scene.Named(item).Child(ItemNames.Base);
        // Read once, before the press: the drag heads for where the target stood then.
        var target = player.Scene.Named(onto).Child(ItemNames.Base).Position;
        player.Press(moved.Position);
        player.MoveTo(target, 0.5f);
        player.Shot($"carrying {item}");
        player.Release();
        if (!player.TryWaitUntil(() => player.Scene.FindNamed(made) is not null, MergeSeconds))
            throw player.Failure($"Dropping {item} on {onto} made no {made}");
    }
}
