using PocketArcade.PhysicsPuzzles.StoneScrape;

namespace PocketArcade.Playtest.StoneScrape;

/// <summary>
/// Chips a level's crust by pointer alone: for each stone it presses, drags the cursor until its ray points at the stone,
/// and lets go, giving the gold time to recover between strokes.
/// </summary>
public sealed class Chiseller(Player player)
{
    const float TravelSeconds = 0.15f, CrackTimeout = 0.6f, Recovered = 1.6f, FallSeconds = 0.8f;

    /// <summary>Where each stroke begins: low in the middle, clear of the buttons, with room to drag every way.</summary>
    static readonly Vector2 Pad = new(540, 860);

    readonly scr_global_con con = player.Scene.Tagged(ScrapeTags.Controller).Get<scr_global_con>();
    readonly scr_cursor cursor = player.Scene.Get<scr_cursor>();

    public bool Won => con.fx_confetti is { Active: true } && !con.gold_is_broken;

    Vector2 finger;

    /// <summary>Presses, and drags until the cursor points at the place. The finger stays down.</summary>
    public void PressOn(Vector3 place)
    {
        player.Press(finger = Pad);
        DragTo(place);
    }

    /// <summary>Drags the finger that is down until the cursor points at the place.</summary>
    public void DragTo(Vector3 place)
    {
        var eye = player.Scene.Camera.Node.Position;
        var through = eye + (place - eye) * ((scr_cursor.Depth - eye.Z) / (place.Z - eye.Z));
        var aimed = new Vector2(cursor.clamped_target_pos_x, cursor.clamped_target_pos_y);
        player.MoveTo(finger += (through.XY - aimed) * cursor.sensitivity, TravelSeconds);
    }

    /// <summary>Cracks one stone, and lets go once it is cracked.</summary>
    public void Chip(scr_stone stone)
    {
        PressOn(stone.Node.Position);
        player.TryWaitUntil(() => stone.this_stone_hit, CrackTimeout);
        player.Release();
        if (con.health < Recovered)
            player.WaitUntil(() => con.health >= Recovered, 3, "the gold to recover");
    }

    /// <summary>Cracks the stones that are still whole, in the order given, until the confetti shows.</summary>
    public void Clear(IEnumerable<scr_stone> order)
    {
        foreach (var stone in order)
        {
            if (Won || con.gold_is_broken)
                return;
            if (!stone.this_stone_hit && InReach(stone))
                Chip(stone);
        }
        player.Wait(FallSeconds);
    }

    /// <summary>The stones of the crust that count towards the win, from the top row down.</summary>
    public IEnumerable<scr_stone> TopDown() =>
        player.Scene.All<scr_stone>().OrderByDescending(stone => stone.Node.Position.Y).ThenBy(stone => stone.Node.Position.X);

    // Whether the stone still stands where the cursor can point at it, and the ray would meet it first.
    bool InReach(scr_stone stone)
    {
        var eye = player.Scene.Camera.Node.Position;
        var hit = player.Game.Physics.Raycast(new Ray(eye, stone.Node.Position - eye), layerMask: Layers.Mask(ScrapeTags.CrustLayer));
        return hit?.Node == stone.Node;
    }
}
